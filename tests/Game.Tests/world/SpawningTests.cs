/*
 * Checks when spawn points create enemies, using the plain enemy objects from WorldFixture and
 * counting copies by name. Enemies that a point creates from its unit list carry an extra name
 * ending, which Spawned looks for; the blue and red gunners are counted by their own names. The
 * limit per side is read from the static GameModel.TeamCounts.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class SpawningTests : IDisposable
{
    private readonly WorldFixture _w = new();

    public void Dispose() => _w.Dispose();

    private int Spawned()
    {
        var count = 0;
        foreach (var unit in Enum.GetNames<UnitTypes>()) count += _w.CountNamed("Enemy" + unit + AssetTemplate.CopySuffix + "SpawnPoint");
        return count;
    }

    private static SpawnPoint Point(int team, float chance)
    {
        var point = new GameObject("Spawn").AddComponent<SpawnPoint>();
        point.Team = team;
        point.Chance = chance;
        return point;
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void A_point_rolls_its_chance_once_at_start(float chance, int expected)
    {
        // 0.999 is below a chance of 1 and above a chance of 0. Running on for a second shows that
        // the roll is not repeated.
        _w.Random.Push(0.999f);
        Point(0, chance);
        _w.Run(1f);
        Assert.Equal(expected, Spawned());
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(2, 4, 0)]
    public void A_side_spawns_while_it_has_at_most_three_living_gunners(int team, int alive, int expected)
    {
        // Chance 0 keeps the point from spawning by itself, so what is counted comes from the
        // direct call.
        var point = Point(team, 0f);
        _w.Step();
        // Set after the first step and right before the call: 3 living gunners still allow one
        // more, 4 do not.
        GameModel.TeamCounts[team] = alive;
        point.SpawnEnemy();
        Assert.Equal(expected, _w.CountNamed((team == 1 ? "EnemyBlue" : "EnemyRed") + AssetTemplate.CopySuffix));
    }

    [Fact]
    public void The_inside_room_spawner_with_no_pause_spawns_on_its_first_frame_and_waits_while_disabled()
    {
        var point = Point(1, 0f);
        var room = new GameObject("Room").AddComponent<InnerDoorSpawnEnemies>();
        room.SpawnPoint = point;
        room.Enabled = false;
        _w.Run(1f);
        Assert.Equal(0, Spawned());

        // The pause drawn at start is 0 s; the spawn then draws the zombie side.
        room.Enabled = true;
        _w.Step();
        // The point was created for side 1, so 0 shows that the room spawner changed its side
        // before spawning.
        Assert.Equal(0, point.Team);
        Assert.Equal(1, Spawned());
    }

    [Fact]
    public void The_enemy_spawner_resets_the_side_counters()
    {
        // Non-zero values in each slot, so a counter that is skipped would show.
        GameModel.TeamCounts = new[] { 1, 2, 3, 4 };
        new GameObject("Spawner").AddComponent<EnemySpawner>();
        _w.Step();
        Assert.Equal(new int[4], GameModel.TeamCounts);
    }
}
