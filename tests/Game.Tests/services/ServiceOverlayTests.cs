/*
 * Drives the house interstitial and the review dialog through a simulated match world and checks
 * what the player sees and what closes them. The constructor swaps in a recording browser, creates
 * the overlay once and then loads the menu, so the tests work with views that have already lived
 * through a scene load. They open a view through its static entry point, step the world so that it
 * is drawn, then send keys, clicks or back presses. Time.TimeScale and ServiceSettings.Current are
 * static state that the tests set themselves.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>The house interstitial and the review dialog on the overlay that outlives scene loads.</summary>
public sealed class ServiceOverlayTests : IDisposable
{
    private const string AskingScene = "Asking";

    private readonly MatchWorld _match = new(r => r.AddScene(AskingScene, () => ConsentScreens.Build()));
    private readonly RecordingBrowser _browser = new();
    private readonly HouseInterstitialView _advert;

    public ServiceOverlayTests()
    {
        _match.World.UrlOpener = _browser;
        // The overlay is created before the first load; the view fetched here is used through
        // later loads, which works only because the overlay is not destroyed with a scene.
        ServiceOverlay.Create();
        _advert = _match.The<HouseInterstitialView>();
        _match.Load("Menu");
    }

    public void Dispose() => _match.Dispose();

    private GameObject Advert => _advert.Screen!;

    [Theory]
    [InlineData("escape")]
    [InlineData("click")]
    [InlineData("enter")]
    public void The_interstitial_stops_the_game_and_can_be_closed_only_once_its_countdown_has_run_in_real_time(string close)
    {
        // A scale other than 1 makes the last assertion meaningful: closing has to put back the
        // earlier value, not simply set 1.
        Time.TimeScale = 0.5f;
        Assert.True(HouseInterstitial.Open("Chartboost"));
        _match.Step();
        Assert.True(Advert.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("5", _advert.CountdownText!.Text);
        Assert.False(_advert.CloseButton!.ActiveSelf);

        // The time scale is 0 here, so the countdown can only move on unscaled time. With 0.2
        // seconds left the text still reads 1, because the remainder is rounded up.
        _match.Run(HouseInterstitialView.CountdownSeconds - 0.2f);
        Assert.Equal("1", _advert.CountdownText!.Text);
        // The three ways of closing are tried early, and none may work; the click goes to the
        // countdown because the close button is still hidden.
        _match.PressBack();
        _match.Press(Key.Enter);
        _match.Click(_advert.Countdown!);
        Assert.True(HouseInterstitial.IsOpen);

        _match.Run(0.2f);
        Assert.True(_advert.CloseButton!.ActiveSelf);
        Assert.False(_advert.Countdown!.ActiveSelf);
        switch (close)
        {
            case "escape": _match.PressBack(); break;
            case "click": _match.Click(_advert.CloseButton!); break;
            default: _match.Press(Key.Enter); break;
        }

        Assert.False(Advert.ActiveSelf);
        Assert.False(HouseInterstitial.IsOpen);
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void Each_advert_shows_the_next_card_in_whatever_scene_is_running()
    {
        var shown = new List<string>();
        // Four rounds are one more than the three cards, so the last round shows the order
        // wrapping to the first card. Even rounds run in the menu, odd ones in the HUD scene.
        for (int i = 0; i < 4; i++)
        {
            _match.Load(i % 2 == 0 ? "Menu" : MatchWorld.HudScene);
            HouseInterstitial.Open("VendorAds");
            _match.Step();
            shown.Add(Assert.Single(_advert.Cards, c => c.ActiveSelf).Name);
            // The countdown must have run out before the back press, or the advert would stay open
            // into the next round.
            _match.Run(HouseInterstitialView.CountdownSeconds + 0.1f);
            _match.PressBack();
        }

        Assert.Equal(new[] { "CardCampaign", "CardJourney", "CardStore", "CardCampaign" }, shown);
    }

    [Theory]
    [InlineData("ButtonReview", true)]
    [InlineData("ButtonLater", false)]
    [InlineData(null, false)]
    public void The_review_dialog_shows_the_prompt_and_review_opens_the_store_page_while_later_and_escape_only_close_it(string? button, bool opened)
    {
        ServiceSettings.Current = new ServiceSettings { StorePage = "https://store.test/quillmoor" };
        var view = _match.The<ReviewDialogView>();

        Assert.True(ReviewDialog.Open(Review.Request.Title, Review.Request.Message));
        _match.Step();
        Assert.True(view.Dialog!.ActiveSelf);
        Assert.Equal("hey there!", view.Title!.Text);
        Assert.Equal("Please review the game if you like it!", view.Message!.Text);

        // A null button stands for the escape case, which has no widget to click.
        if (button is null) _match.PressBack();
        else _match.Click(_match.Named(button));

        Assert.False(view.Dialog!.ActiveSelf);
        Assert.False(ReviewDialog.IsOpen);
        Assert.Equal(opened ? new[] { "https://store.test/quillmoor" } : [], _browser.Opened);
    }

    [Fact]
    public void Keys_go_to_the_dialog_on_top_of_the_start_screen_and_the_press_that_closes_it_does_not_reach_the_screen_beneath()
    {
        ServiceSettings.Current = new ServiceSettings { StorePage = "https://store.test/quillmoor" };
        _match.Load(AskingScene);
        ReviewDialog.Open(Review.Request.Title, Review.Request.Message);
        var agree = PrivacyPolicy.Instance!.StartPolicyToggle!;
        _match.Run(0.5f);
        // The start policy has to be showing beneath the dialog; otherwise a toggle that stays off
        // would prove nothing about where the key went.
        Assert.True(PrivacyPolicy.Instance!.StartPolicy!.ActiveSelf);

        _match.Press(Key.Space);
        Assert.False(ReviewDialog.IsOpen);
        Assert.Single(_browser.Opened);
        Assert.False(agree.IsOn);

        // The same key now reaches the toggle, so the earlier press was kept from it by the dialog
        // and not by a lack of focus.
        _match.Press(Key.Space);
        Assert.True(agree.IsOn);
    }
}
