/*
 * Runs spawner spots in a stepped world, counts enemies by the name a template copy carries, and
 * compares that with GameModel.EnemiesSpawned. Random draws are scripted through Push, so the
 * order in which the spots consume them decides what appears. The last test needs no spot and asks
 * EnemyPath directly.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class LevelEnemySpawnerTests : IDisposable
{
    private static readonly string[] Kinds =
    {
        "EnemyMeleeA", "EnemyMeleeB", "EnemyMeleeC", "EnemyMeleeD", "EnemyMeleeE", "EnemyMeleePurple", "EnemyPurple", "EnemyOrange",
    };

    private readonly WorldFixture _w = new(r =>
    {
        // Each asset builds a bare object named after its kind, which is what lets Spawned find
        // copies by name. EnemyRed is not in this list, so SpawnedAll adds it separately.
        foreach (var kind in Kinds) r.AddAsset("Game/" + kind, () => new GameObject(kind));
    });

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The position is set in the initializer, before the spawner is added, so the component never
    /// exists at the origin, where the x limit would rule it out.
    /// </summary>
    private static void Spot(float x, float z) => new GameObject("Spot") { Transform = { Position = new Vector3(x, 3f, z) } }.AddComponent<LevelEnemySpawner>();

    private int Spawned(string kind) => _w.CountNamed(kind + AssetTemplate.CopySuffix);

    private int SpawnedAll() => Kinds.Sum(Spawned) + _w.CountNamed("EnemyRed" + AssetTemplate.CopySuffix);

    [Theory]
    [InlineData(0.2f, 5)]
    [InlineData(0.9f, 6)]
    public void On_mission_one_five_spots_fill_the_quota_and_a_sixth_spawns_on_a_coin_flip(float flip, int expected)
    {
        for (int i = 0; i < 6; i++) Spot(-650f, 40f + i * 5f); // their delays draw 0: all fire in the next frame, in order
        _w.Random.Push(Enumerable.Repeat(0f, 5 * 6).ToArray()); // the five enemies' kind draws
        // The zeros above cover six draws for each of five enemies; the sixth spot then meets the
        // flip. At 0.2 the count stays at 5, at 0.9 it reaches 6.
        _w.Random.Push(flip, 0f);

        _w.Run(0.2f);

        Assert.Equal(expected, SpawnedAll());
        Assert.Equal(expected, GameModel.EnemiesSpawned);
    }

    [Fact]
    public void On_mission_forty_a_spot_past_the_cap_still_puts_out_its_two_extra_enemies()
    {
        GameModel.Mission = 40;
        // With 31 already counted the spot's ordinary enemy is withheld, so only the two extras
        // exist as objects while the counter goes from 31 to 33.
        GameModel.EnemiesSpawned = 31;
        Spot(-650f, 60f);

        _w.Run(0.2f);

        Assert.Equal(33, GameModel.EnemiesSpawned);
        Assert.Equal(2, SpawnedAll());
    }

    /// <summary>
    /// Both limits are exclusive: a spot exactly at x = -400 or z = -550 spawns nothing, and one a
    /// single unit inside both spawns one.
    /// </summary>
    [Theory]
    [InlineData(-400f, 60f, 0)]
    [InlineData(-650f, -550f, 0)]
    [InlineData(-401f, -549f, 1)]
    public void Only_a_spot_west_of_x_minus_400_and_north_of_z_minus_550_spawns(float x, float z, int expected)
    {
        Spot(x, z);

        _w.Run(0.2f);

        Assert.Equal(expected, SpawnedAll());
        Assert.Equal(expected, GameModel.EnemiesSpawned);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(0.99f)]
    public void Every_enemy_of_mission_one_is_the_club_stickman(float draws)
    {
        _w.Random.Push(draws);
        for (int i = 0; i < 4; i++) Spot(-650f, 40f + i * 5f);

        _w.Run(0.2f);

        Assert.Equal(4, Spawned("EnemyMeleeA"));
    }

    /// <summary>
    /// Each row scripts the draws EnemyPath takes in turn. The level 4 rows share four draws of 0.1
    /// and part at the fifth: 0.9 then 0.9 gives D, 0.9 then 0.1 then 0.9 gives B, 0.1 then 0.9
    /// gives C. Adding or reordering a draw in EnemyPath therefore shifts these results.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 0.9f }, "Game/EnemyMeleePurple")]
    [InlineData(15, new[] { 0.9f }, "Game/EnemyPurple")]
    [InlineData(11, new[] { 0.9f }, "Game/EnemyOrange")]
    [InlineData(6, new[] { 0.9f }, "Game/EnemyRed")]
    [InlineData(4, new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.9f, 0.9f }, "Game/EnemyMeleeD")]
    [InlineData(4, new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.9f, 0.1f, 0.9f }, "Game/EnemyMeleeB")]
    [InlineData(4, new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.9f }, "Game/EnemyMeleeC")]
    [InlineData(8, new[] { 0.1f }, "Game/EnemyMeleeE")]
    public void Later_missions_bring_stronger_kinds(int level, float[] draws, string expected)
    {
        _w.Random.Push(draws);
        Assert.Equal(expected, LevelEnemySpawner.EnemyPath(level));
    }
}
