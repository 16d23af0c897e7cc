/*
 * Checks the main menu: level list, hero figure, analytics, scene changes, keys, consent prompt
 * and quit prompt. MenuWorld opens the menu scene and steps its frames, while progress and
 * settings live in static state that a test sets before opening, because the menu reads them as it
 * starts. Many tests run the scene to 1 s before they click, since the opening animation and the
 * curtain play until then.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// The looks of the newest unlocked tile and of a locked one. Colours are compared with their
    /// alpha, so a locked tile must also be half transparent.
    /// </summary>
    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly MenuWorld _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Sorted by level, so the checks don't depend on the order in which the scene search finds the
    /// tiles.
    /// </summary>
    private LevelButton[] LevelButtons() => _menu.All<LevelButton>().OrderBy(b => b.LevelIndex).ToArray();

    /// <summary>
    /// A locked tile is known by having no Button component at all, not by a disabled one. With 15
    /// levels unlocked no tile is locked, and the last check has nothing to look at.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    public void Only_the_unlocked_levels_can_be_pressed_and_the_newest_is_green(int unlocked)
    {
        GameModel.LevelUnlocked = unlocked;
        _menu.Open();
        _menu.Click("ButtonLevels");
        _menu.Step(); // the tiles take their look as the list first shows

        var buttons = LevelButtons();
        Assert.Equal(15, buttons.Length);
        Assert.Equal(Enumerable.Range(1, unlocked), buttons.Where(b => b.GetComponent<Button>() != null).Select(b => b.LevelIndex));
        Assert.Equal(new[] { unlocked }, buttons.Where(b => b.Image!.Color == Green).Select(b => b.LevelIndex));
        Assert.All(buttons.Where(b => b.LevelIndex > unlocked), b => Assert.Equal(Grey, b.Image!.Color));
    }

    [Fact]
    public void A_locked_level_does_nothing_when_clicked()
    {
        _menu.Open();
        _menu.The<MainMenuController>().OnButtonLevels();
        // The list scrolls by itself for up to 4 s. Waiting until 5 s keeps the tile from moving
        // away under the click.
        _menu.RunUntil(5f);

        _menu.Click("Level2");

        Assert.Equal("Menu", _menu.Scene);
        Assert.DoesNotContain(_menu.Analytics.Calls, c => c.Contains("OnButtonLoadLevel"));
    }

    [Theory]
    [InlineData(1, 0.1f)]   // already above the middle: stops at once
    [InlineData(5, 2.5f)]   // reaches the middle on the way
    [InlineData(15, 4f)]    // never gets there: gives up after 4 s
    public void The_level_list_scrolls_up_towards_the_newest_level_for_at_most_4_s(int unlocked, float stopsBy)
    {
        GameModel.LevelUnlocked = unlocked;
        _menu.Open();
        var content = _menu.The<MainMenuController>().LevelsScroll!.Content!;
        float start = content.AnchoredPosition.Y;

        // Sampled just after the expected stop and again at 8 s; equal heights prove that the
        // scrolling has ended by the first sample.
        _menu.RunUntil(stopsBy + 0.05f);
        float stopped = content.AnchoredPosition.Y;
        _menu.RunUntil(8f);

        Assert.Equal(stopped, content.AnchoredPosition.Y);
        Assert.InRange(start - stopped, 0f, 25f * stopsBy + 0.5f); // up at 25 units a second
        // With 15 levels the scroll runs its full time: 4 s at 25 units is 100. The range leaves
        // room for about a frame or two at either end.
        if (unlocked == 15) Assert.InRange(start - stopped, 98.5f, 100.5f);
    }

    [Theory]
    [InlineData(false, "google-play-key")]
    [InlineData(true, "amazon-key")]
    public void Analytics_start_with_the_store_builds_key_and_LaunchApp_is_logged_once_per_run(bool amazon, string key)
    {
        // The store and the keys have to be in place before the menu opens, as that is when
        // analytics start.
        GameModel.IsAmazon = amazon;
        ServiceSettings.Current = new ServiceSettings { AnalyticsKeyGooglePlay = "google-play-key", AnalyticsKeyAmazon = "amazon-key" };

        _menu.Open();
        _menu.Open(); // back from a match

        // Both lists hold one entry although the menu was opened twice: the second opening neither
        // starts analytics again nor logs another launch.
        Assert.Equal(new[] { (key, false) }, _menu.Analytics.Starts);
        Assert.Equal(new[] { "event [LaunchApp]" }, _menu.Analytics.Calls);
    }

    [Fact]
    public void The_drawn_hero_weapon_is_never_the_empty_hand_or_the_sniper_rifle()
    {
        var all = Enum.GetValues<WeaponTypes>();
        // One draw from the middle of each weapon's share of the range.
        var drawn = all.Select((_, i) => MainMenuController.DrawHeroWeapon(new ScriptedRandom((i + 0.5f) / all.Length))).ToArray();

        // The draws for None and Sniper are turned into MachineGun and the rest stay as drawn, so
        // MachineGun comes up for three equal shares of the range instead of one.
        Assert.Equal(all.Select(w => w is WeaponTypes.None or WeaponTypes.Sniper ? WeaponTypes.MachineGun : w), drawn);
    }

    [Fact]
    public void The_hero_takes_its_weapon_just_after_the_start_and_shows_only_that_model_and_its_arms()
    {
        _menu.Open();
        var view = _menu.The<MainMenuController>().WeaponsView!;
        _menu.RunUntil(0.1f);

        // Activity is taken through the whole hierarchy here, so a model also counts as hidden
        // when a parent is switched off. Single below fails on no weapon as well as on two.
        var held = view._weaponsFiringEffects.Where(e => e!.GameObject.ActiveInHierarchy).Select(e => e!.WeaponType).ToArray();
        var weapon = Assert.Single(held);
        Assert.NotEqual(WeaponTypes.Sniper, weapon);
        var figure = view.Transform.Parent!;
        // The active arm sets are compared as a list with the one that belongs to the weapon, so
        // arms left over from another weapon would fail the test.
        Assert.Equal(new[] { WeaponsModel.WeaponArmsDict![weapon] },
            Enum.GetValues<ArmTypes>().Where(a => figure.Find(FigureBones.ArmSetPath(a))!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_worn_helmet_and_armour_show_on_the_hero_and_follow_the_store()
    {
        // Worn before the menu opens, so the hero has to pick the helmet up at its start. The
        // armour further down changes while the menu is open.
        GameModel.SetActiveHelmet(HelmetTypes.HelmetB);
        _menu.Open();
        var hero = _menu.The<MenuHero>();
        Assert.Equal(new[] { HelmetTypes.HelmetB }, hero.Helmets.Where(h => h.Value.ActiveSelf).Select(h => h.Key));
        Assert.DoesNotContain(hero.Armors, a => a.Value.ActiveSelf);

        GameModel.SetActiveArmor(ArmorTypes.ArmorE);
        // Raised by hand, since no store button is pressed here; the hero has to show the new
        // armour without a frame in between.
        GameModel.OnMainMenuSelectItemInvoke();

        Assert.Equal(new[] { ArmorTypes.ArmorE }, hero.Armors.Where(a => a.Value.ActiveSelf).Select(a => a.Key));
    }

    [Fact]
    public void The_story_button_shows_the_loading_panel_logs_and_loads_Survival()
    {
        _menu.Open();
        // Lets the opening finish, so the click meets a menu that has come to rest.
        _menu.RunUntil(1f);

        _menu.Click("ButtonSurvival");

        Assert.Equal("Survival", _menu.Scene);
        Assert.Contains("event [v1.01 MAIN MENU OnButtonSurvival]", _menu.Analytics.Calls);
    }

    [Fact]
    public void Levels_then_level_1_loads_the_campaign_with_its_first_level()
    {
        // A null entry is enough, as the test only asks whether loading a level empties the list.
        GameModel.EnemiesList.Add(null!); // left over from an earlier match
        _menu.Open();
        _menu.RunUntil(1f);

        _menu.Click("ButtonLevels");
        var controller = _menu.The<MainMenuController>();
        Assert.True(controller.LevelsUI!.ActiveSelf);
        Assert.False(controller.MainMenuUI!.ActiveSelf);
        _menu.Click("Level1");

        // The first load of the world is left out, then the order is checked: the campaign scene
        // loads before the level that goes with it.
        Assert.Equal(new[] { "Menu", "GameLevels", "Level1" }, _menu.World.ScenesLoaded.Skip(1).TakeLast(3));
        Assert.Equal(1, GameModel.LevelIndex);
        Assert.Empty(GameModel.EnemiesList);
        Assert.Contains("event [v1.01 MAIN MENU OnButtonLoadLevel 1]", _menu.Analytics.Calls);
    }

    /// <summary>
    /// The focus starts on the story button, so Down reaches the levels button and the first Enter
    /// opens the list. The focus is then on the newest level, 3, and the second Enter loads it. The
    /// active scene is GameLevels, with the level's number kept in the model.
    /// </summary>
    [Fact]
    public void The_keys_walk_the_menu_from_the_story_button_and_open_the_level_list_on_the_newest_level()
    {
        GameModel.LevelUnlocked = 3;
        _menu.Open();
        _menu.RunUntil(1f);

        _menu.Press(Key.Down);
        _menu.Press(Key.Enter);
        _menu.Press(Key.Enter);

        Assert.Equal("GameLevels", _menu.Scene);
        Assert.Equal(3, GameModel.LevelIndex);
    }

    [Fact]
    public void Back_from_the_level_list_shows_the_main_panel_again()
    {
        _menu.Open();
        _menu.RunUntil(1f);
        _menu.Click("ButtonLevels");

        _menu.Click("ButtonBack");

        var controller = _menu.The<MainMenuController>();
        Assert.True(controller.MainMenuUI!.ActiveSelf);
        Assert.False(controller.LevelsUI!.ActiveSelf);
        Assert.False(controller.LoadingUI!.ActiveSelf);
    }

    /// <summary>
    /// The request is a static flag, so it survives the scene change from the match. The menu
    /// clears it when it opens, otherwise the second opening would land on the level list again.
    /// </summary>
    [Fact]
    public void Back_from_a_matchs_levels_button_opens_the_level_list_once()
    {
        MainMenuController.LoadLevelMenuOnStart = true;
        _menu.Open();

        var controller = _menu.The<MainMenuController>();
        Assert.True(controller.LevelsUI!.ActiveSelf);
        Assert.False(controller.MainMenuUI!.ActiveSelf);
        Assert.False(MainMenuController.LoadLevelMenuOnStart);

        _menu.Open();
        Assert.True(_menu.The<MainMenuController>().MainMenuUI!.ActiveSelf);
    }

    [Fact]
    public void The_version_label_tells_the_store_build_when_pressed()
    {
        _menu.Open();
        _menu.RunUntil(1f);
        var label = _menu.The<MainMenuController>().TextVersion!;
        Assert.Equal("v1.01", label.Text);

        _menu.Click("ButtonVersion");

        Assert.Equal("v1.01 GooglePlay", label.Text);
    }

    /// <summary>
    /// Scrolling by hand is off while the opening runs and comes on as the animator is switched
    /// off.
    /// </summary>
    [Fact]
    public void The_opening_ends_by_letting_the_level_list_scroll_by_hand()
    {
        _menu.Open();
        var controller = _menu.The<MainMenuController>();
        Assert.False(controller.LevelsScroll!.Enabled);

        _menu.RunUntil(1f);

        Assert.True(controller.LevelsScroll.Enabled);
        Assert.False(controller.Animator!.Enabled);
    }

    [Fact]
    public void The_curtain_fades_out_in_a_second_and_is_gone()
    {
        _menu.Open();
        // The image is fetched while the curtain still exists; the reference is needed later to
        // see that its object was destroyed.
        var curtain = _menu.The<UILoading>().Image!;
        _menu.RunUntil(0.5f);
        // The fade is even over one second, so about half the alpha is left at 0.5 s.
        Assert.InRange(curtain.Color.A, 0.45f, 0.55f);

        _menu.RunUntil(1.1f);

        Assert.True(curtain.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_fresh_install_is_asked_for_consent_over_the_menu_and_the_store_hides_the_same_banner()
    {
        Prefs.SetInt(PrivacyConsent.AGREED_START_POLICY, 0);
        _menu.Open();
        // Frames are counted instead of running to a scene time, because the prompt sets the time
        // scale to 0 and the scene clock then stands still. 20 frames are a third of a second.
        for (int i = 0; i < 20; i++) _menu.Step();

        var policy = PrivacyPolicy.Instance!;
        Assert.True(policy.StartPolicy!.ActiveInHierarchy);
        Assert.Equal(0f, Time.TimeScale);
        // The store must hold the very same banner object as the policy, not a second one, or
        // hiding it there would leave the other on screen.
        Assert.Same(policy.UIBanner, _menu.The<WeaponStoreTabs>().PrivacyBanner);
    }

    /// <summary>
    /// The first back press opens the prompt and the second closes it without quitting. On the
    /// third, Left moves the focus to the quitting choice and Enter confirms it, so leaving takes a
    /// deliberate move.
    /// </summary>
    [Fact]
    public void The_back_key_asks_before_it_quits_and_the_menu_undoes_a_pause_left_over_from_a_match()
    {
        // Stands for a match left while paused. Opening the menu has to set the scale back to 1,
        // or its timed steps would not advance.
        Time.TimeScale = 0f;
        _menu.Open();
        Assert.Equal(1f, Time.TimeScale);

        _menu.PressBack();
        Assert.False(_menu.World.QuitRequested);
        _menu.PressBack();
        Assert.Null(GameObject.Find(QuitPrompt.Name));
        Assert.False(_menu.World.QuitRequested);

        _menu.PressBack();
        _menu.Press(Key.Left);
        _menu.Press(Key.Enter);
        Assert.True(_menu.World.QuitRequested);
    }
}
