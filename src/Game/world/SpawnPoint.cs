using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A scene point that may put one enemy into the world when it starts; doors and the inside room make it act again.</summary>
public sealed class SpawnPoint : Behaviour
{
    // At most this many living gunners of one side before a spawn of that side is skipped.
    private const int SideCap = 3;

    /// <summary>Side of the enemy to create: 1 blue, 2 red, anything else a unit of the default pool.</summary>
    public int Team { get; set; }

    /// <summary>Probability that the point creates an enemy when it starts.</summary>
    public float Chance { get; set; } = 0.5f;

    protected override void Start()
    {
        if (Chance > GameRandom.Value) SpawnEnemy();
    }

    public void SetTeam(int index) => Team = index;

    public void SetRandomTeam() => Team = GameRandom.RangeInclusive(0, 2);

    public void SpawnEnemy()
    {
        var at = Transform.Position;
        if (Team is 1 or 2)
        {
            if (GameModel.TeamCounts[Team] > SideCap) return;
            GameFactory.CreateEnemy(at, Team)?.GetComponent<EnemyStickman>()?.SetInsideRoom();
            return;
        }

        var unit = UnitsRegistry.GetRandomUnit();
        var enemy = GameFactory.CreateGameObject(GameFactory.ENEMY_STICKMAN_PATH + unit, at);
        if (enemy) enemy!.Name += "SpawnPoint";
    }
}
