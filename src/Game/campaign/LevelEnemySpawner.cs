using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A level's enemy spot: shortly after the level loads it puts out one enemy, or none once the level holds
/// enough, and more on late missions. Every spot of a match shares <see cref="GameModel.EnemiesSpawned"/>.
/// </summary>
public sealed class LevelEnemySpawner : Behaviour
{
    private const float MaxDelay = 0.1f;
    private const int Cap = 30;
    private const int MissionAllowance = 14;

    // The level's enemies live in this part of the world; a spot outside it is decoration.
    private const float RegionMaxX = -400f;
    private const float RegionMinZ = -550f;

    // Scattered so that a level's spots fire in no fixed order.
    protected override void Awake() => Invoke(LateSpawn, GameRandom.Value * MaxDelay);

    private void LateSpawn()
    {
        int mission = GameModel.Mission;
        Log.Info(" GameModel.EnemiesSpawned  =" + GameModel.EnemiesSpawned);
        if (GameModel.EnemiesSpawned < mission + MissionAllowance && GameModel.EnemiesSpawned < Cap)
        {
            int quota = mission < 6 ? 5 : 10;
            if (GameModel.EnemiesSpawned < quota || GameRandom.Value > 0.5f) SpawnEnemy();
        }
        for (int extra = (int)(mission * 0.05f); extra > 0; extra--) SpawnEnemy();
    }

    private void SpawnEnemy()
    {
        var at = Transform.Position;
        if (at.X >= RegionMaxX || at.Z <= RegionMinZ) return;
        GameFactory.CreateGameObject(EnemyPath(GameModel.Level), at);
        GameModel.EnemiesSpawned += 1;
    }

    /// <summary>The kind for level <paramref name="level"/>: later levels bring stronger kinds, each on a coin flip.</summary>
    public static string EnemyPath(int level)
    {
        if (GameRandom.Value > 0.5f && level > 16) return "Game/EnemyMeleePurple";
        if (GameRandom.Value > 0.5f && level > 13) return "Game/EnemyPurple";
        if (GameRandom.Value > 0.5f && level > 10) return "Game/EnemyOrange";
        if (GameRandom.Value > 0.5f && level > 5) return "Game/EnemyRed";
        float r1 = GameRandom.Value, r2 = GameRandom.Value;
        if (r1 > 0.5f)
        {
            if (r2 > 0.5f && level > 3) return "Game/EnemyMeleeD";
            if (GameRandom.Value > 0.5f && level > 1) return "Game/EnemyMeleeB";
        }
        else if (r2 > 0.5f && level > 3)
        {
            return "Game/EnemyMeleeC";
        }
        return level < 8 ? "Game/EnemyMeleeA" : "Game/EnemyMeleeE";
    }
}
