/*
 * Pins down how the campaign controller starts, wins, loses, pauses and leaves a level. Each test
 * opens a level through CampaignWorld, then raises a win or defeat through GameModel, calls a
 * panel's handler on the controller, or lets time pass. It reads the outcome from the visible
 * panel, the time scale, the unlocked level, the loaded scenes and the recorded analytics. Scene
 * changes need steps after the request before their result can be checked.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameControllerLevelsTests : IDisposable
{
    /// <summary>
    /// The enemy in each level keeps it from being won for want of enemies while a test is doing
    /// something else.
    /// </summary>
    private readonly CampaignWorld _c = new(levelsHoldAnEnemy: true);

    public void Dispose() => _c.Dispose();

    [Fact]
    public void The_campaign_scene_brings_its_level_on_top_and_starts_the_match()
    {
        // Cleared first, so that finding it true later proves that opening the level set it.
        GameModel.GameStarted = false;
        _c.Open(3);

        Assert.Equal(new[] { "GameLevels", "Level3" }, _c.World.ScenesLoaded.TakeLast(2));
        Assert.Equal(3, GameModel.LevelIndexOld);
        Assert.True(GameModel.GameStarted);
        Assert.Equal("Game", _c.Panel);
        Assert.Contains("event [v1.01  Level 3 StartGame]", _c.Game.Analytics.Calls);
    }

    /// <summary>
    /// Replaying level 3 with 7 unlocked leaves 7, while winning level 7 itself opens 8. Level 15
    /// has nothing after it, so the number stays and the Complete panel shows instead.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 7, "Win")]
    [InlineData(7, 7, 8, "Win")]
    [InlineData(14, 14, 15, "Win")]
    [InlineData(15, 15, 15, "Complete")]
    public void A_win_unlocks_the_next_level_at_most_once_and_never_past_fifteen(int level, int unlocked, int expected, string panel)
    {
        GameModel.LevelUnlocked = unlocked;
        _c.Open(level);

        GameModel.OnGameWinInvoke();

        Assert.Equal(expected, GameModel.LevelUnlocked);
        Assert.Equal(panel, _c.Panel);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Theory]
    [InlineData(14, "Level15")]
    [InlineData(15, "Level15")]
    public void Next_level_goes_on_to_the_following_one_and_replays_the_last(int level, string loaded)
    {
        _c.Open(level);
        GameModel.OnGameWinInvoke();

        _c.Controller.OnNextLevel();
        // One step brings in the campaign scene and the next completes the level's arrival, as in
        // Open. The win had stopped time, so the scale of 1 below shows that moving on restored
        // it.
        _c.Step();
        _c.Step();

        Assert.Equal(loaded, _c.World.ScenesLoaded[^1]);
        Assert.True(_c.Controller.IsPlaying);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// An enemy killed at 1 s is noticed missing once 5 s have passed, so the win comes at 5 + 2 =
    /// 7 s. Killed at 6 s, it is noticed at once and the win comes at 8 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 7f)]
    [InlineData(6f, 8f)]
    public void With_every_enemy_dead_the_win_comes_two_seconds_after_the_first_empty_frame_past_five_seconds(float killAt, float winAt)
    {
        _c.Open(1);
        _c.RunUntil(killAt);
        _c.KillEnemy();

        // The checks sit 0.05 s, or three frames, on either side of the expected moment.
        _c.RunUntil(winAt - 0.05f);
        Assert.True(_c.Controller.IsPlaying);
        _c.RunUntil(winAt + 0.05f);
        Assert.True(_c.Controller.IsWon);
        Assert.Equal(2, GameModel.LevelUnlocked);
    }

    [Fact]
    public void A_level_without_enemies_is_won_about_seven_seconds_in()
    {
        // Needs a world of its own, because the shared one puts an enemy in every level.
        using var empty = new CampaignWorld();
        empty.Open(1);
        empty.RunUntil(6.95f);
        Assert.True(empty.Controller.IsPlaying);
        empty.RunUntil(7.05f);
        Assert.True(empty.Controller.IsWon);
    }

    [Theory]
    [InlineData("playing", "Pause", "GameLevels")]
    [InlineData("paused", "Pause", "Menu")]
    [InlineData("won", "Win", "Menu")]
    [InlineData("lost", "Pause", "GameLevels")]
    public void The_back_key_pauses_a_level_in_play_or_lost_and_leaves_for_the_menu_otherwise(string state, string panel, string scene)
    {
        _c.Open(2);
        switch (state)
        {
            case "paused": _c.Controller.OnPauseGame(); break;
            case "won": GameModel.OnGameWinInvoke(); break;
            case "lost":
                GameModel.OnGameOverInvoke();
                // Runs on to 2 s so that the back key is pressed with the defeat panel already
                // showing.
                _c.RunUntil(2f);
                Assert.Equal("Over", _c.Panel);
                break;
        }

        _c.PressBack();

        Assert.Equal(scene, _c.World.ActiveScene);
        // Panels belong to the campaign scene, so the panel column is compared only in the rows
        // that stay there.
        if (scene == "GameLevels")
        {
            Assert.Equal(panel, _c.Panel);
            Assert.Equal(0f, Time.TimeScale);
        }
    }

    // The first end is final: a win already on its way when the hero dies must not show the won panel or unlock a level.
    [Fact]
    public void No_win_follows_a_defeat_neither_the_one_already_due_nor_a_later_one()
    {
        _c.Open(4);
        _c.KillEnemy();
        // The empty level has been noticed just after 5 s and its win is due at about 7 s, so the
        // defeat at 5.5 s falls in between. Running to 9 s passes the moment when that win would
        // have come.
        _c.RunUntil(5.5f);
        GameModel.OnGameOverInvoke();

        _c.RunUntil(9f);
        GameModel.OnGameWinInvoke();

        Assert.True(_c.Controller.IsLost);
        Assert.Equal("Over", _c.Panel);
        Assert.Equal(1, GameModel.LevelUnlocked);
        // A win sets the time scale to 0, so 1 shows that neither win took effect.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_death_after_the_win_changes_nothing()
    {
        _c.Open(4);
        GameModel.OnGameWinInvoke();

        GameModel.OnGameOverInvoke();
        // The win froze time. Without this, the level clock would stand still and RunUntil would
        // spin to its guard limit instead of giving a late defeat time to act.
        Time.TimeScale = 1f;
        _c.RunUntil(3f);

        Assert.True(_c.Controller.IsWon);
        Assert.Equal("Win", _c.Panel);
        Assert.DoesNotContain("event [v1.01  Level 4 SetGameOver]", _c.Game.Analytics.Calls);
    }

    [Fact]
    public void Restarting_over_and_over_keeps_one_music_object()
    {
        _c.Open(5);
        for (int i = 0; i < 3; i++)
        {
            // The music object survives scene loads, so a restart that made another without
            // checking would leave four after the opening and three restarts.
            _c.Controller.OnRestart();
            _c.Step();
            _c.Step();
        }

        Assert.Equal(1, _c.CountNamed("Music"));
        Assert.Equal("Level5", _c.World.ScenesLoaded[^1]);
    }

    [Theory]
    [InlineData("OnLoadMenu", "Menu")]
    [InlineData("OnLoadSurvival", "Survival")]
    public void The_panels_lead_out_to_the_menu_and_the_story(string button, string scene)
    {
        _c.Open(6);
        // Set above zero so that the 0 below proves that leaving cleared it.
        GameModel.LevelAttempts = 3;

        if (button == "OnLoadMenu") _c.Controller.OnLoadMenu();
        else _c.Controller.OnLoadSurvival();
        _c.Step();

        Assert.Equal(scene, _c.World.ActiveScene);
        Assert.Equal(0, GameModel.LevelAttempts);
        // The handler's name is also the event's text, so one string both picks the call and
        // checks its log line.
        Assert.Contains("event [v1.01  Level 6 " + button + "]", _c.Game.Analytics.Calls);
    }
}
