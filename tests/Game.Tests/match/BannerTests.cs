/*
 * Runs the match HUD's messages, banners, counters and panels in a scene loaded afresh for each
 * test. The tests call the HUD's singletons directly, advance the game by frames or seconds, and
 * look at which objects are active and what their labels say. Only the modal message stops time,
 * so its tests also check that TimeScale comes back to 1. Elsewhere the checks sit just before and
 * just after the moment a banner should vanish.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class BannerTests : IDisposable
{
    private readonly MatchWorld _match = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no banner or time scale set
    /// through one scene is carried on by its objects into the next test.
    /// </summary>
    public BannerTests() => _match.Load(MatchWorld.HudScene);

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_modal_message_stops_the_game_until_its_button_and_a_second_one_replaces_the_text()
    {
        var message = NotificationUI.Instance!;
        Assert.False(message.Window!.ActiveSelf);

        message.ShowNotification("Not enough Coins!");
        _match.Step();
        // The second message arrives while the first is still open. It takes over the same window,
        // so the single click below is enough to close it and set time going; messages do not
        // queue.
        message.ShowNotification("Not enough Coins for the repair!");
        _match.Run(0.5f);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("Not enough Coins for the repair!", message.Text!.Text);
        Assert.True(message.Window.ActiveSelf);
        Assert.Equal(1f, message.Window.Transform.Find("Panel")!.GetComponent<Engine.UI.CanvasGroup>()!.Alpha); // faded in though time stands still

        _match.Click(message.Window.Transform.Find("Panel/Ok")!.GameObject);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(message.Window.ActiveSelf);
    }

    [Fact]
    public void The_kill_pickup_and_level_up_banners_pop_up_without_stopping_the_game_and_go_away_after_their_fade()
    {
        var picture = new Sprite("Coin", new Texture("Coin", 4, 4));
        NotificationKillUI.Instance!.ShowNotification("Killed Zombie");
        NotificationCollectGoldUI.Instance!.ShowNotification("+25", picture);
        // Xp starts just short of 1, so a single award is enough to bring up the level-up banner
        // checked below. The random value is queued first because the award may draw as soon as it
        // is called.
        GameModel.Xp = 0.99f;
        _match.Random.Push(0.5f);
        GameModel.AddPlayerXp();

        _match.Run(1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("Killed Zombie", NotificationKillUI.Instance.Text!.Text);
        Assert.Same(picture, NotificationCollectGoldUI.Instance.Image!.Sprite);
        Assert.True(NotificationKillUI.Instance.Window!.ActiveSelf);
        Assert.True(NotificationCollectGoldUI.Instance.Window!.ActiveSelf);
        Assert.True(NotificationLevelUPUI.Instance!.Window!.ActiveSelf);

        // The kill banner is closed by its button and the other two are left alone, which covers
        // both ways out. Those two are still up after 1 s and gone after 1 + 2.1 = 3.1 s.
        NotificationKillUI.Instance.OnButtonOk();
        Assert.False(NotificationKillUI.Instance.Window.ActiveSelf);
        _match.Run(2.1f);
        Assert.False(NotificationCollectGoldUI.Instance.Window.ActiveSelf);
        Assert.False(NotificationLevelUPUI.Instance.Window.ActiveSelf);
    }

    /// <summary>
    /// 999 and 1000 sit on either side of the change from size 80 to 45. Zero still counts as one
    /// digit and keeps the large size.
    /// </summary>
    [Theory]
    [InlineData(999, "x999", 80f)]
    [InlineData(1000, "x1000", 45f)]
    [InlineData(0, "x0", 80f)]
    public void A_kill_counter_shrinks_its_text_from_four_digits(int kills, string text, float size)
    {
        var label = GameUIView.Instance!.LabelZombieKills!;

        label.SetNumber(kills);

        Assert.Equal(text, label.Text!.Text);
        Assert.Equal(size, label.Text.FontSize);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_over_panel_tells_the_time_the_best_time_and_the_levels(bool record)
    {
        // The model is filled before the panel is switched on, since the panel writes its texts on
        // activation. Times are rounded to one decimal, not cut: 80.06 becomes 80.1, while 12.34
        // becomes 12.3.
        GameModel.TimeSurvived = 12.34f;
        GameModel.HighScore = 80.06f;
        GameModel.NewHighScore = record;
        var panel = GameUIView.Instance!.UiGameOver!;

        panel.SetActive(true);

        var ui = panel.GetComponent<GameOverUI>()!;
        Assert.Equal("12.3 Seconds", ui.SecondsAmountText!.Text);
        Assert.Equal("Your Top Score: 80.1 seconds", ui.HighScoreText!.Text);
        Assert.Equal("15 Levels", ui.PlayLevelsText!.Text);
        Assert.Equal(record, ui.NewRecordText!.ActiveSelf);
    }

    /// <summary>
    /// The main weapon's condition falls to 0.96 in both rows. Its ammunition falls only in the
    /// second, where the pistol was in hand; with the rifle itself in hand it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.Ak47, 0.96f, 1f)]
    [InlineData(WeaponTypes.Pistol1, 0.96f, 0.97f)]
    public void Completing_a_mission_wears_the_main_weapon_and_its_ammunition_when_another_was_in_hand(
        WeaponTypes held, float condition, float ammo)
    {
        // The main weapon and the weapon in hand are separate settings, so the rifle remains the
        // main weapon while the pistol is held.
        GameModel.SetActiveMainWeapon(WeaponTypes.Ak47);
        GameModel.ActiveWeapon = held;
        _match.Random.Push(0.4f, 0.3f);

        GameUIView.Instance!.SetMissionCompleteUI();
        _match.Step();

        Assert.Equal(2, GameModel.Mission);
        Assert.Equal(condition, GameModel.GetGunCondition(WeaponTypes.Ak47), 4);
        Assert.Equal(ammo, GameModel.GetWeaponAmmo(WeaponTypes.Ak47), 4);
        _match.Run(0.1f);
        Assert.Equal("SelectTeam", _match.Scene);
        // Checked again after the scene change: the mission is booked once, not a second time on
        // the way out.
        Assert.Equal(2, GameModel.Mission);
    }

    [Fact]
    public void The_start_countdown_plays_once_shown_and_then_hides_itself()
    {
        var countdown = GameUIView.Instance!.StartGame321!;
        Assert.False(countdown.ActiveSelf);

        GameUIView.Instance.ShowStartGame321();
        _match.Run(1.5f);
        // Still visible at 1.5 s and hidden by 1.5 + 1.6 = 3.1 s, so the countdown has to end
        // between the two.
        Assert.True(countdown.ActiveSelf);
        _match.Run(1.6f);

        Assert.False(countdown.ActiveSelf);
    }

    [Fact]
    public void The_door_flash_plays_at_the_start_and_again_whenever_it_is_switched_on()
    {
        // The object is kept in a local because it is switched off and on again below. After being
        // switched on it is still there at 1.9 s and gone at 2.1 s, which shows that the flash
        // starts over rather than resuming where it ended.
        var flash = WhiteFadeIn.Instance!.GameObject;
        _match.Run(2.1f);
        Assert.False(flash.ActiveSelf);

        flash.SetActive(true);
        _match.Run(1.9f);
        Assert.True(flash.ActiveSelf);
        _match.Run(0.2f);

        Assert.False(flash.ActiveSelf);
    }

    [Fact]
    public void The_zombie_tip_stays_hidden_until_asked()
    {
        // The tip can be reached while hidden because only its Visuals child is inactive, not the
        // component that holds the instance.
        var tip = ZombieTip.Instance!;
        Assert.False(tip.Visuals!.ActiveSelf);

        tip.ShowTip();

        Assert.True(tip.Visuals.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_message_and_the_zombie_tip_are_answered_without_a_mouse(bool gamepad)
    {
        var message = NotificationUI.Instance!;
        message.ShowNotification("Not enough Coins!");
        // A frame passes between showing and pressing, so the press reaches a window that is
        // already open.
        _match.Step();
        // The message is answered here with the cancelling input, East or back, and the tip below
        // with the confirming one, South or Enter.
        if (gamepad) _match.Press(GamepadButton.East);
        else _match.PressBack();
        Assert.False(message.Window!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);

        var tip = ZombieTip.Instance!;
        tip.ShowTip();
        _match.Step();
        if (gamepad) _match.Press(GamepadButton.South);
        else _match.Press(Key.Enter);
        Assert.False(tip.Visuals!.ActiveSelf);
    }
}
