/*
 * Checks what the match HUD shows for the state held in GameModel: health, armour, clock, scores,
 * food, ammunition, blood overlay and capture circle. A test sets the model, then raises an event
 * or steps a frame, and reads the widgets of GameUIView. The model is static and outlives the
 * scene, so the side and the match start have to be set before the HUD scene loads.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class GameUIViewTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// Looked up anew at each use, because the instance exists only once the HUD scene has loaded.
    /// </summary>
    private GameUIView View => GameUIView.Instance!;

    /// <summary>
    /// The side and the fresh match come before the load, so the HUD's objects start with both in
    /// place. Values that a test sets itself go in after this call, so the match start can't
    /// overwrite them.
    /// </summary>
    private void ShowHud(int team = 1)
    {
        GameModel.PlayerTeam = team;
        GameModel.StartGame();
        _match.Load(MatchWorld.HudScene);
    }

    /// <summary>
    /// The text follows the raw value while the bar is clamped: -0.05 reads "-05" over an empty
    /// bar. 0.456 rounds up to 46, and 0.04 is padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(0.456f, "46")]
    [InlineData(-0.05f, "-05")]
    [InlineData(1f, "100")]
    [InlineData(0.04f, "04")]
    public void Health_reads_as_a_whole_percentage_of_at_least_two_digits(float health, string shown)
    {
        ShowHud();
        Array.Fill(GameModel.HealthParts, health);

        GameModel.OnHealthChangedInvoke();

        Assert.Equal(shown, View.HealthText!.Text);
        Assert.Equal(Math.Clamp(health, 0f, 1f), View.HealthBar!.FillAmount, 3);
    }

    /// <summary>
    /// Armour differs from health here: the event also writes the corrected 0 back to the model, so
    /// later reads don't see the negative value.
    /// </summary>
    [Fact]
    public void A_negative_armour_is_shown_as_zero_and_put_back_to_zero()
    {
        ShowHud();
        GameModel.Armor = -0.2f;

        GameModel.OnHealthChangedInvoke();

        Assert.Equal("00", View.ArmorText!.Text);
        Assert.Equal(0f, GameModel.Armor);
    }

    /// <summary>
    /// Seconds are cut, not rounded: 419.6 s is 6 x 60 + 59.6 and stays at 06:59 instead of turning
    /// to 07:00. Minutes are padded to two digits as well.
    /// </summary>
    [Theory]
    [InlineData(403f, "06:43")]
    [InlineData(839f, "13:59")]
    [InlineData(419.6f, "06:59")]
    [InlineData(0f, "00:00")]
    public void The_battle_clock_shows_minutes_and_seconds(float seconds, string shown)
    {
        ShowHud();
        GameModel.MatchTimer = seconds;

        _match.Step();

        Assert.Equal(shown, View.MatchTimeText!.Text);
    }

    [Fact]
    public void Scores_and_survival_time_read_as_the_hud_writes_them()
    {
        ShowHud();
        GameModel.ScoreRed = 12;
        GameModel.ScoreBlue = 7;
        GameModel.TimeSurvived = 12.34f;

        _match.Step();
        // The survival time is refreshed by a call of its own here, and 12.34 comes out with one
        // decimal.
        View.UpdateTimeSurvived();

        Assert.Equal("RED:12", View.ScoreRedText!.Text);
        Assert.Equal("BLUE:7", View.ScoreBlueText!.Text);
        Assert.Equal("Survived\n12.3", View.TextTimeSurvived!.Text);
        Assert.Equal("Day 1", View.MissionText!.Text);
    }

    /// <summary>
    /// Empty starts a little above zero, as 0.005 already counts. The marker then replaces the
    /// bar's fill while the bar itself stays. At zero health both bar and marker are hidden,
    /// although food is left.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 1f, true, true)]
    [InlineData(0.5f, 1f, true, false)]
    [InlineData(0.5f, 0f, false, false)]
    public void The_food_bar_marks_an_empty_stomach_and_goes_away_with_the_hero(float food, float health, bool barShown, bool emptyShown)
    {
        ShowHud();
        GameModel.Food = food;
        Array.Fill(GameModel.HealthParts, health);

        _match.Step();

        Assert.Equal(barShown, View.FoodBar!.GameObject.ActiveSelf);
        Assert.Equal(emptyShown, View.FoodBarEmpty!.ActiveSelf);
        if (barShown) Assert.Equal(!emptyShown, View.FoodBar.Fill!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The two widgets follow different rules. On side 1, Pistol2 hides the bar but keeps the
    /// button, while None hides the button but keeps the bar. Side 0 has no bar and keeps its
    /// button even with None.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponTypes.Pistol2, false, true)]
    [InlineData(1, WeaponTypes.Ak47, true, true)]
    [InlineData(2, WeaponTypes.Ak47, true, true)]
    [InlineData(0, WeaponTypes.Ak47, false, true)]
    [InlineData(1, WeaponTypes.None, true, false)]
    [InlineData(0, WeaponTypes.None, false, true)]
    public void The_ammunition_bar_and_shoot_button_follow_the_weapon_and_the_side(int team, WeaponTypes weapon, bool ammoBar, bool shootButton)
    {
        ShowHud(team);

        GameModel.CollectWeaponInvoke(weapon);

        Assert.Equal(ammoBar, View.AmmoBar!.GameObject.ActiveSelf);
        Assert.Equal(shootButton, View.WeaponShootButton!.ActiveSelf);
    }

    /// <summary>
    /// The share is rounds divided by the capacity of the active weapon, so 70 rounds giving 0.5
    /// means a capacity of 140 for the Ak47.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.Ak47, 70f, 0.5f)]
    [InlineData(WeaponTypes.Sniper, 3f, 0f)]
    public void The_ammunition_bar_is_the_share_of_the_held_weapons_capacity(WeaponTypes weapon, float rounds, float share)
    {
        ShowHud();
        GameModel.ActiveWeapon = weapon;
        GameModel.Ammo = rounds;

        _match.Step();

        Assert.Equal(share, View.AmmoBar!.Value, 3);
    }

    [Fact]
    public void The_zombie_side_sees_its_own_health_bar_only()
    {
        ShowHud(team: 0);

        Assert.False(View.HealthBar!.GameObject.ActiveSelf);
        Assert.False(View.FoodBar!.GameObject.ActiveSelf);
        Assert.False(View.AmmoBar!.GameObject.ActiveSelf);
        Assert.True(View.HealthBarZombie!.GameObject.ActiveSelf);

        // In the hero's HP row, and the food row goes with its caption.
        var heroRow = View.HealthBar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        var zombieRow = View.HealthBarZombie.GameObject.GetComponent<RectTransform>()!;
        // Position and size are compared together, so the zombie bar has to take over the exact
        // place of the row that holds the hero's bar.
        Assert.Equal((heroRow.AnchoredPosition, heroRow.SizeDelta), (zombieRow.AnchoredPosition, zombieRow.SizeDelta));
        Assert.Null(GameObject.Find("FoodCaption"));
    }

    /// <summary>
    /// A hit sets the overlay to full and it loses about 1 a second: 0.5 is left after half a
    /// second. The second hit brings it back to exactly 1, so hits don't add up beyond full. The
    /// last run takes 1.02 s to get one frame past the end of the fade.
    /// </summary>
    [Fact]
    public void Two_hits_half_a_second_apart_leave_the_blood_overlay_full_and_it_fades_within_a_second()
    {
        ShowHud();
        var blood = _match.The<BloodScreen>().BloodImage!;
        Assert.Equal(0f, blood.Alpha);

        GameModel.DecreaseHealthByAttack(0.1f);
        _match.Run(0.5f);
        Assert.InRange(blood.Alpha, 0.45f, 0.55f);
        GameModel.DecreaseHealthByAttack(0.1f);
        Assert.Equal(1f, blood.Alpha);

        _match.Run(1.02f);
        Assert.Equal(0f, blood.Alpha);
    }

    [Fact]
    public void Gentler_flashes_tone_down_the_blood_overlay_and_the_door_flash()
    {
        // Set before the HUD loads, so the overlay and the flash start with the setting in place.
        GameSettings.ReduceFlashes.Value = true;
        ShowHud();

        GameModel.DecreaseHealthByAttack(0.1f);
        var flash = _match.Named("WhiteFadeIn").GetComponent<WhiteFadeIn>()!;
        // Switching the object on is what starts the door flash. No frame is stepped before the
        // checks, so both values are read at their peak, before fading lowers them.
        flash.GameObject.SetActive(true);

        Assert.Equal(BloodScreen.ToneDown, _match.The<BloodScreen>().BloodImage!.Alpha);
        Assert.Equal(BloodScreen.ToneDown, flash.Flash!.Color.A);
    }

    /// <summary>
    /// A part at 1 is white and one at 0.5 takes the Mid colour. For the other values green and
    /// blue equal the health itself, so 0.9 gives (1, 0.9, 0.9). The value isn't clamped: -0.2
    /// passes into the colour as it is.
    /// </summary>
    [Fact]
    public void The_health_indicator_colours_each_part_by_what_is_left_of_it()
    {
        ShowHud();
        var indicator = _match.The<HealthIndicator>();
        GameModel.HealthParts[0] = 1f;
        GameModel.HealthParts[1] = 0.9f;
        GameModel.HealthParts[2] = 0.5f;
        GameModel.HealthParts[3] = 0.33f;
        GameModel.HealthParts[4] = -0.2f;

        GameModel.OnHealthChangedInvoke();

        Assert.Equal(Color.White, indicator.Images[0].Color);
        Assert.Equal(new Color(1f, 0.9f, 0.9f), indicator.Images[1].Color);
        Assert.Equal(indicator.Mid, indicator.Images[2].Color);
        Assert.Equal(new Color(1f, 0.33f, 0.33f), indicator.Images[3].Color);
        Assert.Equal(new Color(1f, -0.2f, -0.2f), indicator.Images[4].Color);
    }

    [Fact]
    public void A_kill_updates_the_counter_and_flashes_the_level_for_a_third_of_a_second()
    {
        ShowHud();
        GameModel.StickmenKilled = 12;

        GameModel.OnKillStickmanInvoke();

        Assert.Equal("x12", View.LabelStickmanKills!.Text!.Text);
        Assert.Equal("LVL 1", View.LevelText!.Text);
        Assert.Equal(View.ColorLevelTextWhite, View.LevelText.Color);
        // 0.4 s is 24 frames, a little more than the 20 of a third of a second, so the flash is
        // over whichever frame it ends on.
        _match.Run(0.4f);
        Assert.Equal(View.ColorLevelText, View.LevelText.Color);
    }

    /// <summary>
    /// The circle first takes blue's share outright: one base of two is 0.5. Two more blue bases
    /// make it 3 of 4, or 0.75, and the fill is caught on its way there, between 0.55 and 0.65.
    /// </summary>
    [Fact]
    public void The_capture_circle_appears_after_0_4_s_at_blues_share_and_then_eases_towards_it()
    {
        GameModel.StartGame();
        _match.Load(MatchWorld.HudScene);
        Assert.False(View.CaptureCircleFull!.ActiveSelf);

        // Bases are added only after the match start, which replaces the list and would drop
        // earlier ones.
        AddBase(1);
        AddBase(2);
        _match.RunUntil(0.45f);
        Assert.True(View.CaptureCircleFull.ActiveSelf);
        Assert.Equal(0.5f, View.BlueCapture!.FillAmount, 3);

        AddBase(1);
        AddBase(1);
        _match.RunUntil(1.2f);
        _match.Run(0.25f);
        Assert.InRange(View.BlueCapture.FillAmount, 0.55f, 0.65f);
    }

    /// <summary>
    /// Puts a base straight into the model's list without building it on the battlefield. It is
    /// disabled so that its own frame code leaves the side and the list as the test set them.
    /// </summary>
    private static void AddBase(int team)
    {
        var b = new GameObject("Base").AddComponent<OuterBase>();
        b.Enabled = false;
        b.TeamIndex = team;
        GameModel.OuterBases.Add(b);
    }
}
