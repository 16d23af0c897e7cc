using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Counts each stickman the player kills into <see cref="PlayerStatistics"/>, for as long as its match scene runs.</summary>
public sealed class StatisticsTally : Behaviour
{
    protected override void OnEnable() => GameModel.OnKillStickman += OnKillStickman;

    protected override void OnDisable() => GameModel.OnKillStickman -= OnKillStickman;

    private static void OnKillStickman() => PlayerStatistics.StickmenKilled += 1;
}
