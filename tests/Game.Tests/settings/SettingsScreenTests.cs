/*
 * Exercises the settings screen and the statistics screen opened from it, using the real menu with
 * key presses and clicks. Widgets are found by the names of their objects, and results are checked
 * in the widget, the stored setting and, for volume, the audio itself. Back presses close one
 * screen at a time and must not reach the main menu, where they would ask to quit.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class SettingsScreenTests : IDisposable
{
    private readonly MenuWorld _menu = new();

    public void Dispose() => _menu.Dispose();

    private GameObject Screen => _menu.Named("SettingsScreen");

    /// <summary>
    /// Two steps down from the menu's first button reach the settings. Focus then starts on the
    /// first settings row, which the key test relies on.
    /// </summary>
    private void OpenSettingsByKeys()
    {
        _menu.Open();
        _menu.RunUntil(1f);
        _menu.Press(Key.Down);
        _menu.Press(Key.Down);
        _menu.Press(Key.Enter);
    }

    [Fact]
    public void The_keys_open_the_settings_from_the_menu_move_a_slider_flip_a_switch_and_back_closes_without_quitting()
    {
        OpenSettingsByKeys();
        Assert.True(Screen.ActiveSelf);
        Assert.False(PrivacyPolicy.Instance!.UIBanner!.ActiveSelf); // out of the screen's corner

        // The first row is the master volume, and one press to the left leaves it at 0.9. Eight
        // steps down then reach the fullscreen switch, so these counts follow the order of the
        // rows.
        _menu.Press(Key.Left);
        for (int i = 0; i < 8; i++) _menu.Press(Key.Down);
        _menu.Press(Key.Enter);
        _menu.PressBack();

        Assert.Equal(0.9f, GameSettings.MasterVolume.Value, 3);
        Assert.True(GameSettings.Fullscreen.Value);
        Assert.False(Screen.ActiveSelf);
        Assert.True(PrivacyPolicy.Instance!.UIBanner!.ActiveSelf);
        Assert.False(_menu.World.QuitRequested);
        Assert.Equal(0.9f, _menu.World.Audio.EffectsVolume, 3);
    }

    [Fact]
    public void The_screen_shows_what_is_stored_and_reset_puts_every_widget_and_setting_back()
    {
        // Both values are stored before the screen opens, so its widgets have to pick them up from
        // storage.
        GameSettings.FieldOfView.Value = 80f;
        GameSettings.ReduceFlashes.Value = true;
        OpenSettingsByKeys();

        var fov = _menu.Named("FieldOfView").GetComponentInChildren<Slider>()!;
        var flashes = _menu.Named("ReduceFlashes").GetComponentInChildren<Toggle>()!;
        Assert.Equal(80f, fov.Value);
        Assert.Equal("80", _menu.Named("FieldOfView").Transform.Find("Value")!.GetComponent<Label>()!.Text);
        Assert.True(flashes.IsOn);

        _menu.Click("Reset");

        // These are the same widget objects as before the reset, so reset has to update the
        // widgets already on screen.
        Assert.Equal(60f, fov.Value);
        Assert.False(flashes.IsOn);
        Assert.Equal(60f, GameSettings.FieldOfView.Value);
        Assert.False(Prefs.HasKey(GameSettings.ReduceFlashes.Key));
    }

    [Fact]
    public void The_statistics_show_the_players_record_and_back_returns_to_the_settings()
    {
        GameModel.HighScore = 125.4f;
        GameModel.ZombiesKilled = 40;
        PlayerStatistics.StickmenKilled = 7;
        GameModel.Mission = 3;
        GameModel.LevelUnlocked = 4;
        GameModel.Coins = 90;
        OpenSettingsByKeys();

        _menu.Click("Statistics");
        var values = _menu.The<StatisticsView>().Values.Select(v => v.Text);

        // The high score is in seconds and its fraction is dropped: 125.4 becomes 2 minutes and 5
        // seconds. Mission 3 is shown as 2, one fewer than the stored number, and the unlocked
        // level is shown against a total of 15.
        Assert.Equal(new[] { "2:05", "40", "7", "2", "4 of 15", "90" }, values);
        _menu.PressBack();
        Assert.False(_menu.Named("StatisticsScreen").ActiveSelf);
        Assert.True(Screen.ActiveSelf);
        Assert.False(_menu.World.QuitRequested);
    }
}
