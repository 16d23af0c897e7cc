using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A scattered obstacle field, rebuilt only when the mission changes so a retry keeps the same field.</summary>
public sealed class ObstaclesGenerator : ObstacleField
{
    /// <summary>Rebuild on every initialisation, whatever the mission.</summary>
    public bool ForceRefresh { get; set; }

    public override void Init()
    {
        var level = GameModel.Level;
        if (level != CurrentLevel)
        {
            Invoke(CreateNewObstacles, DelayTime);
            if (!ForceRefresh) CurrentLevel = level;
        }
        else if (ForceRefresh)
        {
            Invoke(CreateNewObstacles, DelayTime);
        }
    }

    protected override (float Along, float Across) MainPassOffset(int i)
    {
        var r1 = GameRandom.Value;
        var r2 = GameRandom.Value;
        return (Spacing * i + r1 * i * SpacingFactor, r2 * ZDistMax);
    }
}
