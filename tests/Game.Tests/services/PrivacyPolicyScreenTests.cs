/*
 * Plays through the consent screens on three small scenes: one that asks for agreement at the
 * start, one with just the banner, and one with the bare behaviour. Input goes in as clicks, keys
 * or gamepad buttons through MatchWorld, and results are read from the active screens, the stored
 * consent, the analytics calls and the recorded browser. On the asking scene the start screen
 * appears after a delay, stops time, and gives way to team selection once accepted. On the banner
 * scene the banner and the policy screen replace one another.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>The consent screens worked as a player works them: clicks, keys and the gamepad on the real screens.</summary>
public sealed class PrivacyPolicyScreenTests : IDisposable
{
    private const string AskingScene = "Asking";
    private const string BannerScene = "BannerOnly";
    private const string BareScene = "Bare";

    private readonly MatchWorld _match = new(r =>
    {
        r.AddScene(AskingScene, () => ConsentScreens.Build(selectTeamUI: UiKit.Canvas("Sides").GameObject));
        r.AddScene(BannerScene, () => ConsentScreens.Build(startScreen: false));
        // The consent behaviour with none of its screens: no start screen, no banner, no opt-out box.
        r.AddScene(BareScene, () => new GameObject("Policy").AddComponent<PrivacyPolicy>());
    });
    private readonly RecordingBrowser _browser = new();

    public PrivacyPolicyScreenTests() => _match.World.UrlOpener = _browser;

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// Looked up again at each use, because loading a scene brings a new PrivacyPolicy. A reference
    /// kept from before a Load would belong to the previous scene.
    /// </summary>
    private static PrivacyPolicy Policy => PrivacyPolicy.Instance!;

    private GameObject StartScreen => Policy.StartPolicy!;

    /// <summary>Loads the asking scene and runs until its start screen shows; returns the scene time it showed at.</summary>
    private float ShowStartScreen()
    {
        _match.Load(AskingScene);
        // Gives up after 60 steps, so a screen that never appears makes an assertion fail instead
        // of hanging the run.
        for (int guard = 0; !StartScreen.ActiveSelf && guard < 60; guard++) _match.Step();
        // Read before the extra step, so the value is the moment of appearing.
        float shownAt = _match.SceneTime;
        _match.Step();
        return shownAt;
    }

    /// <summary>
    /// The box governs four things that must change together: which arrow shows, A before the tick
    /// and B after it, how faint the accept button is, and whether it can be pressed.
    /// </summary>
    private void AssertStartScreen(bool agreed)
    {
        Assert.Equal(!agreed, Policy.StartPolicyArrowA!.ActiveSelf);
        Assert.Equal(agreed, Policy.StartPolicyArrowB!.ActiveSelf);
        Assert.Equal(agreed ? 1f : 0.3f, Policy.AcceptStartPolicyGroup!.Alpha);
        Assert.Equal(agreed, Policy.AcceptStartPolicyButton!.IsInteractable);
    }

    /// <summary>
    /// Accepting has to do all of this at once: store the consent, let time run again, and swap the
    /// start screen for team selection.
    /// </summary>
    private void AssertAccepted()
    {
        Assert.True(PrivacyConsent.StartPolicyAccepted);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(StartScreen.ActiveSelf);
        Assert.True(Policy.SelectTeamUI!.ActiveSelf);
        Assert.Contains("event [OnClickAcceptStartPolicy]", _match.Analytics);
    }

    [Fact]
    public void A_fresh_profile_is_asked_0_2_s_into_the_scene_which_stands_still_until_the_box_is_ticked_and_the_policy_accepted()
    {
        _match.Load(AskingScene);
        // Just short of the 0.2 second delay, when the screen must still be hidden and time
        // running.
        _match.RunUntil(0.18f);
        Assert.False(StartScreen.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);

        float shownAt = ShowStartScreen();
        // The screen can appear only on a step, so the limit allows one and a half steps of 1/60
        // second: anything from 0.2 to 0.225 passes.
        Assert.InRange(shownAt, 0.2f, 0.2f + 1.5f / 60f);
        _match.Run(0.5f);
        // Half a second of running adds nothing to the scene time while the scale is 0, so exact
        // equality is right here.
        Assert.Equal(shownAt, _match.SceneTime);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(Policy.SelectTeamUI!.ActiveSelf);
        Assert.True(Policy.IsPolicyActive());
        AssertStartScreen(agreed: false);

        // A press while the box is unticked must neither store consent nor close the screen.
        _match.Click(Policy.AcceptStartPolicyButton!.GameObject);
        Assert.False(PrivacyConsent.StartPolicyAccepted);
        Assert.True(StartScreen.ActiveSelf);

        _match.Click(Policy.StartPolicyToggle!.GameObject);
        AssertStartScreen(agreed: true);
        // Unticking has to take the permission away again. The click after it ticks the box once
        // more, which the accept press below needs.
        _match.Click(Policy.StartPolicyToggle!.GameObject);
        AssertStartScreen(agreed: false);
        _match.Click(Policy.StartPolicyToggle!.GameObject);

        _match.Click(Policy.AcceptStartPolicyButton!.GameObject);
        AssertAccepted();

        // The acceptance is stored, so this load must not ask again. One second is well past the
        // delay after which the screen would have appeared.
        _match.Load(AskingScene);
        _match.Run(1f);
        Assert.False(StartScreen.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Policy.IsPolicyActive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_screen_works_with_the_keys_or_the_gamepad_from_the_agreement_box(bool gamepad)
    {
        ShowStartScreen();
        var nav = StartScreen.GetComponent<UiNavigation>()!;
        Assert.Same(Policy.StartPolicyToggle, nav.Focused);

        Next(gamepad); // the accept button cannot be pressed yet, so the highlight passes it by
        Assert.Equal("ButtonReadPolicy", nav.Focused!.Name);
        // The highlight wraps round: with the accept button skipped, two moves lead from the box
        // to the read button and back.
        Next(gamepad);
        Assert.Same(Policy.StartPolicyToggle, nav.Focused);

        Press(gamepad);
        AssertStartScreen(agreed: true);
        _match.PressBack(); // nothing to go back to: the screen stays
        Assert.True(StartScreen.ActiveSelf);

        // The tick has made the accept button pressable, so the same move from the box now stops
        // there instead of at the read button.
        Next(gamepad);
        Assert.Same(Policy.AcceptStartPolicyButton, nav.Focused);
        Press(gamepad);
        AssertAccepted();
    }

    /// <summary>
    /// Tab and the pad's down button count as the same move here, which lets one test body serve
    /// both devices.
    /// </summary>
    private void Next(bool gamepad)
    {
        if (gamepad) _match.Press(GamepadButton.DpadDown);
        else _match.Press(Key.Tab);
    }

    private void Press(bool gamepad)
    {
        if (gamepad) _match.Press(GamepadButton.South);
        else _match.Press(Key.Enter);
    }

    [Fact]
    public void The_opt_out_is_stored_and_sent_again_at_the_next_start_with_the_box_ticked_and_in_a_scene_without_the_box()
    {
        _match.Load(BannerScene);
        Assert.True(_match.World.Analytics.Tracking);

        _match.Click(_match.Named("ButtonPrivacy"));
        Assert.True(Policy.IsUIActive());
        Assert.False(Policy.UIBanner!.ActiveSelf);
        _match.Click(Policy.OptOutToggle!.GameObject);
        Assert.True(PrivacyConsent.OptedOut);
        Assert.False(_match.World.Analytics.Tracking);
        Assert.True(_match.World.LimitUserTracking);

        // Both services are set against the stored opt-out before each load, so the load itself
        // must correct them. BareScene has no opt-out box, which proves that the stored value is
        // used and not the state of a box.
        foreach (var scene in new[] { BannerScene, BareScene })
        {
            _match.World.Analytics.Tracking = true;
            _match.World.LimitUserTracking = false;
            _match.Load(scene);
            Assert.False(_match.World.Analytics.Tracking);
            Assert.True(_match.World.LimitUserTracking);
        }
        // The loop ended on the scene without a box, so the banner scene is loaded again to see
        // the box restored as ticked.
        _match.Load(BannerScene);
        Assert.True(Policy.OptOutToggle!.IsOn);

        _match.Click(_match.Named("ButtonPrivacy"));
        // The box starts ticked from the stored choice, so this one click opts back in.
        _match.Click(Policy.OptOutToggle!.GameObject);
        Assert.False(PrivacyConsent.OptedOut);
        Assert.True(_match.World.Analytics.Tracking);
    }

    [Fact]
    public void The_policy_screen_turns_to_its_links_each_opening_its_page_and_back_and_escape_closes_it()
    {
        ServiceSettings.Current = new ServiceSettings { PrivacyPages = TestPrivacyPages.Settings };
        _match.Load(BannerScene);
        _match.Click(_match.Named("ButtonPrivacy"));
        Assert.Equal(new[] { "event [ActivatePolicyGUI]" }, _match.Analytics);

        _match.Click(_match.Named("ButtonShowLinks"));
        Assert.True(Policy.PolicyLinks!.ActiveSelf);
        Assert.False(Policy.MainText!.ActiveSelf);
        // The clicks follow the order of TestPrivacyPages.InPageOrder, against which the opened
        // addresses are compared; the two have to change together.
        foreach (var button in new[]
        {
            "ButtonMakerPolicy", "ButtonGooglePolicy", "ButtonChartboostPolicy", "ButtonVunglePolicy",
            "ButtonAppLovinPolicy", "ButtonFlurryOptOut", "ButtonVendorAdsPolicy",
        })
            _match.Click(_match.Named(button));
        Assert.Equal(TestPrivacyPages.InPageOrder, _browser.Opened);

        _match.Click(_match.Named("ButtonShowText"));
        Assert.True(Policy.MainText!.ActiveSelf);
        Assert.False(Policy.PolicyLinks!.ActiveSelf);

        _match.PressBack();
        Assert.False(Policy.IsUIActive());
        Assert.True(Policy.UIBanner!.ActiveSelf);
    }

    [Fact]
    public void Only_tab_reaches_the_banner_over_a_running_game_and_the_press_that_opens_the_policy_does_not_also_close_it()
    {
        _match.Load(BannerScene);
        var banner = Policy.UIBanner!.GetComponent<UiNavigation>()!;

        // With nothing highlighted on the banner, Down and Space are left to the running game and
        // must neither move a highlight nor open the policy.
        _match.Press(Key.Down);
        _match.Press(Key.Space);
        Assert.Null(banner.Focused);
        Assert.False(Policy.IsUIActive());

        // Twice: a screen shown again starts from its first highlight, the banner from none.
        for (int round = 0; round < 2; round++)
        {
            _match.Press(Key.Tab);
            Assert.Equal("ButtonPrivacy", banner.Focused!.Name);
            // Opening puts the highlight on ButtonClose, which Enter also presses. If the same
            // press were handled twice, the policy would already be closed at the next check.
            _match.Press(Key.Enter);
            Assert.True(Policy.IsUIActive());
            Assert.Equal("ButtonClose", Policy.UI!.GetComponent<UiNavigation>()!.Focused!.Name);

            _match.Press(Key.Enter);
            Assert.False(Policy.IsUIActive());
            Assert.True(Policy.UIBanner!.ActiveSelf);
        }
    }

    [Fact]
    public void Refusing_logs_its_event_and_quits()
    {
        _match.Load(BannerScene);
        _match.Click(_match.Named("ButtonPrivacy"));
        _match.Click(_match.Named("ButtonRefuse"));

        // Takes the last entry because opening the policy has already logged an event of its own.
        Assert.Equal("event [OnButtonOptOutQuit]", _match.Analytics[^1]);
        Assert.True(_match.World.QuitRequested);
    }
}
