/*
 * Follows a match through the controller: first launch, map, play, pause, win, game over and the
 * ways out to other scenes. Most tests enter through StartPlaying, which skips the journey map;
 * those about the map load the scene themselves. RunUntil goes to a time counted from the scene's
 * load, while Run adds a duration, so the two are mixed with care around reloads. Results are read
 * from GameModel, the HUD view, the analytics list, the log and the list of loaded scenes.
 * GameModel is static and keeps its values across a reload, which several tests rely on.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class GameControllerTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// Looked up on each use, because tests that load the scene again must reach the new controller
    /// and not the one before it.
    /// </summary>
    private GameController Controller => GameController.Instance!;
    private GameUIView View => GameUIView.Instance!;

    /// <summary>
    /// Without the map the match starts about 0.11 s after the scene does, so 0.2 s is just past
    /// the start. Values a test needs at the start must be set before this call; values set after
    /// it act on a match already running.
    /// </summary>
    private void StartPlaying()
    {
        GameModel.NeedShowMap = false;
        _match.Load("Survival");
        _match.RunUntil(0.2f);
    }

    [Fact]
    public void The_first_start_draws_the_difficulty_gives_the_pistol_and_logs_the_launch_with_the_count_before_it_grows()
    {
        // The draw of 0.3 makes the difficulty easy. It must be queued before the load, since the
        // controller draws while starting.
        _match.Random.Push(0.3f);
        _match.Load("Survival");

        Assert.True(GameModel.IsEasyMode);
        Assert.True(GameModel.GetWeaponPurchased(WeaponTypes.Pistol1));
        Assert.Equal(WeaponTypes.Pistol1, GameModel.GetActivePistol());
        // The stored count is already 2 although the event below reports 1: the launch is logged
        // first and counted afterwards.
        Assert.Equal(2, GameModel.AppLaunchCount);
        Assert.Equal(new[]
        {
            "event [Set Difficulty = Easy]",
            "event [Installed App]",
            "event [LaunchApp]",
            "event [v1.01  ( Easy ) LaunchAppCount = ] LaunchAppCount=1",
            "event [StartGame]",
        }, _match.Analytics);
        Assert.Single(_match.Game.Analytics.Starts);
    }

    [Fact]
    public void Later_starts_draw_nothing_and_log_no_launch_but_still_count_the_start()
    {
        _match.Random.Push(0.3f);
        _match.Load("Survival");
        _match.Analytics.Clear();
        // A second draw of the difficulty would meet 0.9 instead of 0.3, so the mode staying easy
        // shows that the stored choice is kept.
        _match.Random.Push(0.9f);

        _match.Load("Survival");

        Assert.True(GameModel.IsEasyMode);
        Assert.Equal(3, GameModel.AppLaunchCount);
        Assert.Equal(new[] { "event [StartGame]" }, _match.Analytics);
    }

    [Fact]
    public void A_finish_reached_early_wins_when_the_first_check_fires_three_seconds_in_and_only_once()
    {
        int wins = 0;
        StartPlaying();
        GameModel.OnGameWin += () => wins++;
        // With the panel in place the scene is left within 0.15 s of the win, as the next test
        // shows, and the controller's own step would never be seen.
        View.MissionComplete = null; // let the controller's own won step run to its end
        GameModel.EnteredWinTrigger = true;

        _match.RunUntil(2.95f);
        Assert.Equal(0, wins);

        _match.RunUntil(3.1f);
        Assert.Equal(1, wins);
        Assert.Single(_match.Analytics, c => c == "event [Completed Mission 1]");
        // Counted after the win, so the checks below see only the load that follows it. That load
        // falls between 6 s and 6.2 s, about three seconds after the win.
        int loads = _match.World.ScenesLoaded.Count;

        _match.RunUntil(6f);
        Assert.Equal(1, wins);
        Assert.Equal(loads, _match.World.ScenesLoaded.Count);
        _match.Run(0.2f);
        Assert.Equal(loads + 1, _match.World.ScenesLoaded.Count);
        Assert.Equal(2, GameModel.Mission);
    }

    [Fact]
    public void A_win_shows_the_mission_complete_panel_which_books_the_mission_and_leaves_for_the_side_selection()
    {
        StartPlaying();
        GameModel.EnteredWinTrigger = true;

        _match.RunUntil(3.05f);
        Assert.True(View.MissionComplete!.ActiveSelf);
        _match.Run(0.15f);

        Assert.Equal("SelectTeam", _match.Scene);
        Assert.Equal(2, GameModel.Mission);
    }

    [Fact]
    public void Two_deaths_in_one_frame_give_one_game_over_an_advert_request_at_0_7_s_and_a_reload_at_1_s()
    {
        StartPlaying();
        GameModel.TimeSurvived = 40f;
        // The bare scene has no enemies, so a spawner is added by hand to see that game over
        // switches it off.
        var spawner = new GameObject("Spawner").AddComponent<EnemySpawner>();
        Controller.EnemySpawner = spawner;
        int loads = _match.World.ScenesLoaded.Count;

        GameModel.OnGameOverInvoke();
        // The second death must change nothing: one event here, and further down one advert
        // request and one reload.
        GameModel.OnGameOverInvoke();

        Assert.Single(_match.Analytics, c => c == "event [Game Over Mission 1]");
        Assert.False(spawner.Enabled);
        Assert.False(View.UiGame!.ActiveSelf);
        Assert.Equal(40f, GameModel.HighScore, 3);
        Assert.True(GameModel.NewHighScore);

        // The runs add up to 0.65, 0.75, 0.95 and 1.05 s after the deaths, which brackets the
        // request at 0.7 s and the reload at 1 s.
        _match.Run(0.65f);
        Assert.False(_match.World.Log.Contains("ADS Don't display Interstitial"));
        _match.Run(0.1f);
        Assert.Single(_match.World.Log.Lines, l => l.Contains("ADS Don't display Interstitial"));
        _match.Run(0.2f);
        Assert.Equal(loads, _match.World.ScenesLoaded.Count);
        _match.Run(0.1f);
        Assert.Equal(loads + 1, _match.World.ScenesLoaded.Count);
        Assert.Single(_match.World.Log.Lines, l => l.Contains("ADS Don't display Interstitial"));
    }

    /// <summary>
    /// The first row is the tie: 10 against 10 keeps the old score and does not count as a record.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 10f, false)]
    [InlineData(10.5f, 10f, 10.5f, true)]
    [InlineData(3f, 10f, 10f, false)]
    public void Only_a_strictly_longer_survival_is_a_new_high_score(float survived, float best, float stored, bool isNew)
    {
        StartPlaying();
        GameModel.HighScore = best;
        GameModel.TimeSurvived = survived;

        GameModel.OnGameOverInvoke();

        Assert.Equal(stored, GameModel.HighScore, 3);
        Assert.Equal(isNew, GameModel.NewHighScore);
    }

    [Fact]
    public void The_back_key_skips_the_map_then_pauses_then_quits()
    {
        // NeedShowMap is left alone here, so the match is still waiting on the map at 0.2 s, when
        // a match without the map would have begun.
        _match.Load("Survival");
        _match.RunUntil(0.2f);
        Assert.False(GameModel.GameStarted);
        Assert.True(View.MapUI!.ActiveSelf);

        // One key does a different job in each state, so the order of presses is the test: map to
        // play, play to pause, pause to the quit question, question back to pause.
        _match.PressBack();
        Assert.True(GameModel.GameStarted);
        Assert.True(View.UiGame!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);

        _match.PressBack();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(View.UiGamePause!.ActiveSelf);
        Assert.False(View.UiGame.ActiveSelf);
        Assert.False(_match.World.QuitRequested);

        // Back while paused asks first; back again keeps the match, paused.
        _match.PressBack();
        Assert.NotNull(GameObject.Find(QuitPrompt.Name));
        Assert.False(_match.World.QuitRequested);
        _match.PressBack();
        Assert.Null(GameObject.Find(QuitPrompt.Name));
        Assert.True(View.UiGamePause.ActiveSelf);
        Assert.False(_match.World.QuitRequested);

        _match.PressBack();
        // Left moves to the answer that quits before Enter confirms it.
        _match.Press(Key.Left);
        _match.Press(Key.Enter);
        Assert.True(_match.World.QuitRequested);
    }

    [Fact]
    public void The_pad_opens_the_settings_from_the_pause_view_and_back_closes_them_without_quitting()
    {
        StartPlaying();
        _match.PressBack();
        var nav = View.UiGamePause!.GetComponent<UiNavigation>()!;
        // Four steps down is the distance to Settings in the pause view. A button added above it
        // changes the count, and the focus check below then fails first.
        for (int i = 0; i < 4; i++) _match.Press(GamepadButton.DpadDown);
        Assert.Equal("Settings", nav.Focused?.GameObject.Name);
        _match.Press(GamepadButton.South);
        var settings = _match.Named(SettingsScreen.Name);
        Assert.True(settings.ActiveSelf);

        _match.Press(GamepadButton.DpadLeft); // the volume slider has the focus
        // Back must close only the topmost screen. The pause view stays open below and no quit is
        // requested.
        _match.Press(GamepadButton.Back);

        Assert.Equal(0.9f, _match.World.Audio.EffectsVolume, 3);
        Assert.False(settings.ActiveSelf);
        Assert.True(View.UiGamePause!.ActiveSelf);
        Assert.False(_match.World.QuitRequested);
    }

    [Fact]
    public void A_match_in_play_pauses_when_the_window_loses_focus_and_a_paused_one_stays_paused()
    {
        StartPlaying();

        Controller.OnFocusLost();
        Assert.Equal(0f, Time.TimeScale);
        // A second loss of focus must neither resume the match nor open the quit question, as
        // pressing back while paused would.
        Controller.OnFocusLost();

        Assert.True(View.UiGamePause!.ActiveSelf);
        Assert.False(_match.World.QuitRequested);
    }

    [Fact]
    public void Resuming_from_the_pause_menu_brings_back_time_and_the_game_view()
    {
        StartPlaying();
        _match.PressBack();

        _match.Click(View.UiGamePause!.Transform.Find("Panel/Resume")!.GameObject);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(View.UiGame!.ActiveSelf);
        Assert.False(View.UiGamePause.ActiveSelf);
    }

    [Fact]
    public void Restart_reloads_without_the_map_and_counts_an_attempt_while_a_game_over_reload_shows_the_map_again()
    {
        _match.Load("Survival");
        Controller.OnRestart();
        // The reload asked for by OnRestart takes effect in this frame; only then does the scene
        // time of 0.2 s below belong to the new match.
        _match.Step();
        _match.RunUntil(0.2f);

        Assert.Equal(1, GameModel.LevelAttempts);
        Assert.Contains("event [OnRestart]", _match.Analytics);
        Assert.True(GameModel.GameStarted);
        Assert.False(View.MapUI!.ActiveSelf);

        // Restart went without the map, so the flag is switched on again by hand. The second half
        // then shows that a game over reload leaves it on.
        GameModel.NeedShowMap = true;
        GameModel.OnGameOverInvoke();
        // Game over reloads after 1 s, so 1.1 s ends inside the new scene.
        _match.Run(1.1f);
        _match.RunUntil(0.2f);

        Assert.False(GameModel.GameStarted);
        Assert.True(View.MapUI!.ActiveSelf);
    }

    [Fact]
    public void The_menu_and_levels_buttons_reset_the_attempts_and_leave_the_match()
    {
        StartPlaying();
        GameModel.LevelAttempts = 3;
        Controller.OnLoadLevels();
        _match.Step();

        Assert.Equal(0, GameModel.LevelAttempts);
        Assert.True(MainMenuController.LoadLevelMenuOnStart);
        Assert.Equal("Menu", _match.Scene);

        // The first button has left the match, so a new one is loaded before the other is tried.
        // They differ in where they lead: Menu with the levels flag set, or SelectTeam.
        StartPlaying();
        GameModel.LevelAttempts = 3;
        Controller.OnLoadMenu();
        _match.Step();

        Assert.Equal(0, GameModel.LevelAttempts);
        Assert.Equal("SelectTeam", _match.Scene);
    }

    [Fact]
    public void The_battle_clock_runs_down_in_play_awards_random_points_and_at_zero_opens_the_victory_scene()
    {
        GameModel.RedBlueScoreStartSet = true; // keep the seeding out of the way: the scores and clock are the test's
        // The clock starts with play at about 0.11 s, not with the scene. At 6.9 s it reads 12 -
        // 6.79 = 5.21, shown as 00:05, and it reaches zero near 12.11 s, before the last check at
        // 12.5 s.
        GameModel.MatchTimer = 12f;
        StartPlaying();
        int red = GameModel.ScoreRed, blue = GameModel.ScoreBlue;

        _match.RunUntil(6.9f);
        Assert.Equal((red, blue), (GameModel.ScoreRed, GameModel.ScoreBlue));
        Assert.InRange(GameModel.MatchTimer, 5f, 5.5f);
        Assert.Equal("00:05", View.MatchTimeText!.Text);

        _match.RunUntil(7.4f);
        Assert.Equal((red, blue + 1), (GameModel.ScoreRed, GameModel.ScoreBlue));

        _match.RunUntil(12.5f);
        Assert.Equal("TeamVictory", _match.Scene);
    }

    [Fact]
    public void The_clock_stands_still_on_the_journey_map()
    {
        GameModel.RedBlueScoreStartSet = true;
        // Five seconds on the clock against six on the map: had it been running, it would have
        // reached zero and opened the victory scene.
        GameModel.MatchTimer = 5f;
        _match.Load("Survival");

        _match.RunUntil(6f);

        Assert.Equal("Survival", _match.Scene);
        Assert.Equal(5f, GameModel.MatchTimer, 3);
    }

    [Fact]
    public void Friendly_speech_tells_the_stickmen_and_shows_the_bubble()
    {
        int heard = 0;
        StartPlaying();
        GameModel.OnFriendlySpeech += () => heard++;

        Controller.OnSpeechFriendly();

        Assert.Equal(1, heard);
        Assert.True(View.ImageFriendlySpeech!.Enabled);
        Assert.True(_match.World.Log.Contains("OnSpeechFriendly"));
    }
}
