using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Beside an outside door: it draws its pause like the inside room's spawner but spawns nothing; the door
/// switches it off when the hero goes in.
/// </summary>
public sealed class OuterDoorSpawnEnemies : Behaviour
{
    private float _timerMax = 10f;

    public SpawnPoint? SpawnPoint { get; set; }

    /// <summary>Seconds until a spawn would be due.</summary>
    public float TimerMax => _timerMax;

    protected override void Start()
    {
        _timerMax = GameRandom.RangeInclusive(0, 24);
    }
}
