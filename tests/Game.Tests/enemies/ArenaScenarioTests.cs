/*
 * Runs whole battles to check that units fight, die and leave the shared lists in order. Arena
 * builds a seeded world with the player and enemy assets, and Live counts the components that
 * exist in it. One test plays a minute and compares GameModel with the living units; the other
 * steps 300 units and prints frame times.
 */
using System.Diagnostics;
using Quillmoor.Engine;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;
using Xunit.Abstractions;

namespace Quillmoor.Game.Tests;

/// <summary>The enemy assets let loose on the arena with the hero, headless, for a minute of play.</summary>
public sealed class ArenaScenarioTests(ITestOutputHelper output)
{
    private const string Scene = "Arena";

    private static GameTestWorld Arena(int zombies, int soldiersPerSide)
    {
        var test = new GameTestWorld(registry =>
        {
            PlayerAssets.Register(registry);
            EnemyAssets.Register(registry);
            registry.AddScene(Scene, () => EnemyScenes.BuildArena(zombies, soldiersPerSide, seed: 5));
        });
        // Both random sources are seeded before the scene loads, so its setup already draws from
        // them and a run can be repeated.
        test.World.Random = new SeededRandom(11);
        test.World.RandomFactory = new RandomFactory(11);
        test.World.LoadFirstScene(Scene);
        return test;
    }

    private static List<T> Live<T>(World world) where T : class
    {
        var found = new List<T>();
        world.FindComponents(found);
        return found;
    }

    [Fact]
    public void Zombies_and_two_sides_of_soldiers_fight_die_and_are_removed_in_a_minute_around_the_hero()
    {
        using var test = Arena(zombies: 30, soldiersPerSide: 4);
        test.Step();
        test.Step();
        // Four soldiers on each of two sides make 8, and with 30 zombies 38 units.
        Assert.Equal((30, 8), (Live<EnemyStickmanZombie>(test.World).Count, Live<EnemyStickman>(test.World).Count));
        Assert.Equal(38, GameModel.EnemiesList.Count);

        int bodiesSeen = 0;
        for (int second = 0; second < 60; second++)
        {
            for (int f = 0; f < 60; f++) test.Step();
            // Bodies remove themselves after a while, so the highest count is kept instead of the
            // one at the end.
            bodiesSeen = Math.Max(bodiesSeen, Live<DestroyAfterTime>(test.World).Count);
        }

        var units = Live<EnemyBase>(test.World);
        Assert.True(units.Count < 38, $"{units.Count} units still stand after a minute");
        Assert.True(Live<EnemyStickmanZombie>(test.World).Count < 30);
        Assert.True(bodiesSeen > 0);
        // A hero who died and was removed counts as hurt too.
        Assert.True(!GameModel.Player || GameModel.Health < 1f, "nobody hurt the hero");
        // A dead unit must leave the list as well as the world, or the two counts drift apart.
        Assert.Equal(units.Count, GameModel.EnemiesList.Count);
        Assert.All(GameModel.EnemiesList, e => Assert.True(e));
        // The two team counts cover the soldiers and not the zombies.
        Assert.Equal(GameModel.TeamCounts[1] + GameModel.TeamCounts[2], Live<EnemyStickman>(test.World).Count);
    }

    [Fact]
    public void Three_hundred_units_play_for_ten_seconds()
    {
        // 280 zombies and two sides of 10 make the 300.
        using var test = Arena(zombies: 280, soldiersPerSide: 10);
        var frames = new List<double>(600);
        var clock = new Stopwatch();
        for (int f = 0; f < 600; f++)
        {
            clock.Restart();
            test.Step();
            frames.Add(clock.Elapsed.TotalMilliseconds);
        }
        frames.Sort();
        // The list is sorted, so index 300 of 600 is the median and 594 the 99th percentile. The
        // times are printed and not asserted, as they depend on the machine.
        output.WriteLine($"300 units, 600 frames: median {frames[300]:F2} ms, 99th percentile {frames[594]:F2} ms, mean {frames.Average():F2} ms per frame");

        // More than half must still stand, so the measured frames carried a heavy load to the end.
        Assert.True(GameModel.EnemiesList.Count > 150);
        Assert.True(Live<EnemyBase>(test.World).Count < 300);
    }
}
