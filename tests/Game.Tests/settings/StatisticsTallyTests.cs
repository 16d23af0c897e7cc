/*
 * Checks that stickman kills are added to the stored count while the match HUD scene is loaded,
 * and no longer once another scene replaces it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StatisticsTallyTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_match_hud_counts_every_stickman_killed_into_the_profile_and_stops_with_its_scene()
    {
        PlayerStatistics.StickmenKilled = 3;
        _match.Load(MatchWorld.HudScene);

        GameModel.OnKillStickmanInvoke();
        GameModel.OnKillStickmanInvoke();
        // A zombie kill must leave the count alone: 3 stored plus 2 stickmen gives 5.
        GameModel.OnKillZombieInvoke();
        Assert.Equal(5, Prefs.GetInt("SETTINGS_STATISTICS_STICKMEN_KILLED"));

        _match.Load("Menu");
        GameModel.OnKillStickmanInvoke();
        Assert.Equal(5, PlayerStatistics.StickmenKilled);
    }
}
