/*
 * Checks how the player's privacy choices are stored, passed on to the services and acted upon.
 * PrivacyConsent keeps the choices in Prefs and turns the opt-out into settings on analytics, the
 * device-wide tracking limit and the three advert networks, which AssertTracking compares in one
 * go. A hook on scene loads applies the stored choice again, whatever the scene contains. The
 * remaining tests cover the agreement steps and SettingsLink, whose web addresses end up in a
 * recording browser.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class PrivacyConsentTests : IDisposable
{
    private const string PlainScene = "Plain";

    /// <summary>
    /// The scenes are empty on purpose. AgreedScene must exist because agreeing to the policy loads
    /// it.
    /// </summary>
    private readonly GameTestWorld _game = new(content =>
    {
        content.AddScene(PlainScene, () => { });
        content.AddScene(PrivacyConsent.AgreedScene, () => { });
    });
    private readonly List<string> _networkCalls = new();
    private readonly RecordingAdvertNetwork[] _networks;
    private readonly RecordingBrowser _browser = new();

    public PrivacyConsentTests()
    {
        _networks = new[] { "Chartboost", "AppLovin", "VendorAds" }.Select(n => new RecordingAdvertNetwork(n, _networkCalls)).ToArray();
        (_game.World.Chartboost, _game.World.AppLovin, _game.World.VendorAds) = (_networks[0], _networks[1], _networks[2]);
        _game.World.UrlOpener = _browser;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One choice has to reach all these places together, and LimitUserTracking has the opposite
    /// sense: it is true when tracking is off.
    /// </summary>
    private void AssertTracking(bool on)
    {
        Assert.Equal(on, _game.World.Analytics.Tracking);
        Assert.Equal(!on, _game.World.LimitUserTracking);
        Assert.All(_networks, n => Assert.Equal(on, n.Consent));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_opt_out_box_is_stored_and_sent_to_every_service(bool optedOut, int stored)
    {
        // Sets the opposite first, so the second call is a real change and the checks cannot pass
        // on default values.
        PrivacyConsent.SetOptedOut(!optedOut);
        PrivacyConsent.SetOptedOut(optedOut);

        Assert.Equal(stored, Prefs.GetInt(PrivacyConsent.OPT_OUT_TOGGLE));
        Assert.Equal(optedOut, PrivacyConsent.OptedOut);
        AssertTracking(!optedOut);
    }

    [Fact]
    public void The_stored_choice_is_applied_again_at_every_scene_load_whatever_the_scene_holds()
    {
        // Registered before the load that it should act on. The lines after it store an opt-out
        // but set the services to the contrary, so only the scene load can bring them back in
        // line.
        PrivacyConsent.ApplyAtEverySceneStart(_game.World);
        Prefs.SetInt(PrivacyConsent.OPT_OUT_TOGGLE, 1);
        _game.World.Analytics.Tracking = true;
        _game.World.LimitUserTracking = false;
        foreach (var n in _networks) n.Consent = true;

        SceneManager.LoadScene(PlainScene); // a scene without any consent screen or box
        _game.Step();
        AssertTracking(false);

        // Writes the stored value without SetOptedOut, so the services still have tracking off
        // until the next load reads it.
        Prefs.SetInt(PrivacyConsent.OPT_OUT_TOGGLE, 0);
        SceneManager.LoadScene(PlainScene);
        _game.Step();
        AssertTracking(true);
    }

    [Fact]
    public void Accepting_the_start_policy_is_stored_unfreezes_the_scene_and_is_logged()
    {
        Assert.False(PrivacyConsent.StartPolicyAccepted);
        // Freezes time as the start screen does, so that the 1 checked below has to come from
        // accepting.
        Time.TimeScale = 0f;

        PrivacyConsent.AcceptStartPolicy();

        Assert.True(PrivacyConsent.StartPolicyAccepted);
        Assert.Equal(1, Prefs.GetInt(PrivacyConsent.AGREED_START_POLICY));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(new[] { "event [OnClickAcceptStartPolicy]" }, _game.Analytics.Calls);
    }

    [Fact]
    public void Agreeing_to_the_policy_is_stored_and_leads_to_the_menu_and_a_reset_clears_it()
    {
        PrivacyConsent.AgreePolicy();
        _game.Step();
        Assert.Equal(1, Prefs.GetInt(PrivacyConsent.AGREED_POLICY));
        Assert.Equal("Menu", _game.World.ActiveScene);

        PrivacyConsent.AgreePolicyReset();
        Assert.Equal(0, Prefs.GetInt(PrivacyConsent.AGREED_POLICY));
    }

    [Fact]
    public void Refusing_logs_its_event_and_quits()
    {
        PrivacyConsent.RefuseAndQuit();
        Assert.Equal(new[] { "event [OnButtonOptOutQuit]" }, _game.Analytics.Calls);
        Assert.True(_game.World.QuitRequested);
    }

    [Fact]
    public void Each_privacy_link_opens_its_own_page_from_the_settings()
    {
        ServiceSettings.Current = new ServiceSettings { PrivacyPages = TestPrivacyPages.Settings };

        // Enum.GetValues returns the values in numeric order, and the addresses below follow it. A
        // new page needs its address at the matching place.
        foreach (var page in Enum.GetValues<PrivacyPage>()) SettingsLink.Open(page);

        Assert.Equal(new[]
        {
            "https://maker.test/privacy", "https://google.test/", "https://chartboost.test/", "https://vungle.test/",
            "https://applovin.test/", "https://flurry.test/opt-out", "http://vendor.test/",
        }, _browser.Opened);
    }

    /// <summary>
    /// The last two rows are well-formed absolute addresses, so parsing alone would accept them;
    /// the scheme has to decide. Plain http passes as well as https, as the vendor address in the
    /// test above shows.
    /// </summary>
    [Theory]
    [InlineData("", "no address is set for the Google privacy page")]
    [InlineData("file:///etc/passwd", "refused to open")]
    [InlineData("javascript:alert(1)", "refused to open")]
    public void A_missing_or_non_web_address_opens_nothing_and_says_why(string address, string logged)
    {
        ServiceSettings.Current = new ServiceSettings { PrivacyPages = new PrivacyPageSettings { Google = address } };

        SettingsLink.Open(PrivacyPage.Google);

        Assert.Empty(_browser.Opened);
        Assert.True(_game.World.Log.Contains(logged));
    }
}
