namespace Quillmoor.Game;

/// <summary>Obstacles in one straight row at a fixed step, rebuilt when the mission changes.</summary>
public sealed class ObstaclesGeneratorLines : ObstacleField
{
    public override void Init()
    {
        var level = GameModel.Level;
        if (level == CurrentLevel) return;
        Invoke(CreateNewObstacles, DelayTime);
        CurrentLevel = level;
    }

    protected override (float Along, float Across) MainPassOffset(int i) => (Spacing * i + SpacingFactor * i, 0f);
}
