using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The inside room's spawner: while enabled (the hero is in the room) it adds an enemy of a random side now and then.</summary>
public sealed class InnerDoorSpawnEnemies : Behaviour
{
    private const int LongestPause = 24;

    private float _timer;
    private float _timerMax = 10f;

    public SpawnPoint? SpawnPoint { get; set; }

    protected override void Start()
    {
        _timerMax = GameRandom.RangeInclusive(0, LongestPause);
        _timer = 0f;
    }

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer <= _timerMax) return;
        _timerMax = GameRandom.RangeInclusive(0, LongestPause);
        _timer = 0f;
        if (!SpawnPoint) return;
        SpawnPoint!.SetRandomTeam();
        SpawnPoint.SpawnEnemy();
    }
}
