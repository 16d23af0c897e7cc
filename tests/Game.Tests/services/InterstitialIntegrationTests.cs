/*
 * Checks when InterstitialIntegration starts the advert networks, when a request leads to an
 * advert, and which network supplies it. Three recording networks write into one list, and the
 * "ADS " lines of the world's log show the decisions in between. StartSceneObject stands for a
 * scene start and Requests for the game asking for an advert, three times in vain and then with an
 * attempt to show. Build, mission and developer settings have to be set before StartSceneObject,
 * because the start already acts on them.
 */
using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class InterstitialIntegrationTests : IDisposable
{
    /// <summary>
    /// The first day on which adverts are allowed, so tests that leave the date alone run with
    /// adverts permitted.
    /// </summary>
    private static readonly DateTime February2019 = new(2019, 2, 1, 12, 0, 0);

    private readonly GameTestWorld _game = new();
    /// <summary>
    /// Shared by the three networks, so comparing the list checks the order between networks as
    /// well as the calls themselves.
    /// </summary>
    private readonly List<string> _calls = new();
    private readonly RecordingAdvertNetwork _chartboost, _appLovin, _vendor;

    public InterstitialIntegrationTests()
    {
        SetDate(February2019);
        _chartboost = new RecordingAdvertNetwork("Chartboost", _calls);
        _appLovin = new RecordingAdvertNetwork("AppLovin", _calls);
        _vendor = new RecordingAdvertNetwork("VendorAds", _calls);
        _game.World.Chartboost = _chartboost;
        _game.World.AppLovin = _appLovin;
        _game.World.VendorAds = _vendor;
        ServiceSettings.Current = new ServiceSettings
        {
            Chartboost = new AdvertNetworkSettings { Id = "cb-id", Signature = "cb-sig" },
            AppLovin = new AdvertNetworkSettings { Id = "al-key" },
            VendorAds = new AdvertNetworkSettings { Id = "va-id" },
        };
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Can be called in the middle of a test: the date is looked at again on later requests, not
    /// fixed when the scene object starts.
    /// </summary>
    private void SetDate(DateTime date) => _game.World.DeviceClock = new DeviceClock(date, CultureInfo.InvariantCulture);

    private string[] AdsLog() => _game.World.Log.Lines.Where(l => l.StartsWith("ADS ", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Adds a new object and steps the world once so that its start code runs. Calling it twice
    /// imitates two scene starts that share the static state of InterstitialIntegration.
    /// </summary>
    private void StartSceneObject()
    {
        new GameObject("Ads").AddComponent<InterstitialIntegration>();
        _game.Step();
    }

    private void Requests(int count)
    {
        for (int i = 0; i < count; i++) InterstitialIntegration.ShowInterstial();
    }

    [Fact]
    public void Requests_one_to_three_only_log_and_every_fourth_tries_to_show()
    {
        StartSceneObject();
        // Drops the lines logged by the start, so the expected list below holds the requests
        // alone.
        _game.World.Log.Clear();
        _chartboost.Ready = true;

        // Requests 1 to 3 log a refusal, 4 logs the ready states and shows Chartboost, and 5 is
        // refused again because a new round of four has begun.
        Requests(5);

        Assert.Equal(new[]
        {
            "ADS Don't display Interstitial",
            "ADS Don't display Interstitial",
            "ADS Don't display Interstitial",
            "ADS ShowInterstialGameOverSurvival",
            "ADS hasCachedChartboost = True",
            "ADS hasCachedApplovin = False",
            "ADS Show Quillmoor GooglePlay ChartboostAndroid!",
            "ADS Don't display Interstitial",
        }, AdsLog());
        // Looks for exactly one entry equal to this text, so the start and cache calls already in
        // the list do not matter.
        Assert.Single(_calls, "Chartboost show");
    }

    /// <summary>
    /// The whole date has to be compared: 31 December 2018 is refused despite its late month, and
    /// 15 January 2020 is allowed despite its early one.
    /// </summary>
    [Theory]
    [InlineData(2018, 12, 31, false)]
    [InlineData(2019, 1, 15, false)]
    [InlineData(2019, 1, 31, false)]
    [InlineData(2019, 2, 1, true)]
    [InlineData(2019, 12, 31, true)]
    [InlineData(2020, 1, 15, true)]
    public void Adverts_are_allowed_from_the_first_of_February_2019(int year, int month, int day, bool allowed)
    {
        SetDate(new DateTime(year, month, day));
        Assert.Equal(allowed, InterstitialIntegration.AdDateReached());
    }

    [Fact]
    public void Before_February_2019_requests_leave_the_counter_still()
    {
        SetDate(new DateTime(2019, 1, 15));
        StartSceneObject();
        // Seven is one round of four plus three. Had these requests counted, the very next one
        // would try to show, and the three refusals expected below would not appear.
        Requests(7);
        Assert.Empty(AdsLog());
        Assert.Empty(_calls);

        // The seven requests did not count: only the fourth from now on tries to show.
        SetDate(February2019);
        Requests(3);
        Assert.Equal(3, AdsLog().Count(l => l == "ADS Don't display Interstitial"));
        Requests(1);
        Assert.Contains("ADS ShowInterstialGameOverSurvival", AdsLog());
    }

    [Fact]
    public void In_the_developer_build_nothing_starts_and_requests_do_not_count()
    {
        // Must be set before the scene object starts, since the networks would otherwise be
        // started there. Four requests would reach an attempt to show in a normal build, so the
        // empty log proves that they are not counted.
        _game.World.DeveloperMode = true;
        StartSceneObject();
        Requests(4);
        Assert.Empty(AdsLog());
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_player_past_mission_60_never_has_the_networks_started_and_sees_no_advert()
    {
        // The desktop's own networks, which, never started, have nothing to show.
        var networks = new[] { new HouseAdvertNetwork("Chartboost", true, false), new HouseAdvertNetwork("AppLovin", true, false), new HouseAdvertNetwork("VendorAds", true, true) };
        (_game.World.Chartboost, _game.World.AppLovin, _game.World.VendorAds) = (networks[0], networks[1], networks[2]);
        // Gives HouseInterstitial a view. Without one no advert opens anyway, and IsOpen being
        // false would prove nothing about the networks.
        HouseInterstitial.Opened += _ => { };
        // The lowest mission past 60, set before the start because the start decides whether the
        // networks are started.
        GameModel.Mission = 61;

        StartSceneObject();
        StartSceneObject();
        Requests(4);

        Assert.All(networks, n => Assert.False(n.Started));
        Assert.False(HouseInterstitial.IsOpen);
        Assert.DoesNotContain("ADS inited Quillmoor GooglePlay", AdsLog());
        // The request counter still runs for this player: the fourth request asks the networks,
        // and they have nothing because they were never started.
        Assert.Contains("ADS hasCachedChartboost = False", AdsLog());
    }

    [Fact]
    public void The_networks_start_once_with_the_builds_identifiers_and_cache_at_every_start()
    {
        StartSceneObject();
        StartSceneObject();

        // The first start gives the three start lines and one pair of cache lines; the second adds
        // just the other pair. VendorAds is never told to cache.
        Assert.Equal(new[]
        {
            "VendorAds start [va-id] []",
            "Chartboost start [cb-id] [cb-sig]",
            "AppLovin start [al-key] []",
            "Chartboost cache",
            "AppLovin cache",
            "Chartboost cache",
            "AppLovin cache",
        }, _calls);
        // The "inited" line belongs to the one-time start of the networks, while ReturnedFromGame
        // is logged at both scene starts.
        Assert.Equal(new[]
        {
            "ADS inited Quillmoor GooglePlay",
            "ADS ReturnedFromGame = False",
            "ADS ReturnedFromGame = False",
        }, AdsLog());
    }

    [Fact]
    public void The_Amazon_build_starts_Chartboost_without_identifiers_and_never_AppLovin()
    {
        GameModel.IsAmazon = true;
        StartSceneObject();

        // The settings from the constructor still hold identifiers, so the empty brackets show
        // that this build does not pass them on.
        Assert.Equal(new[] { "VendorAds start [] []", "Chartboost start [] []", "Chartboost cache" }, _calls);
        Assert.Equal("Quillmoor Amazon", InterstitialIntegration.NAME);
    }

    [Fact]
    public void A_start_that_is_allowed_to_show_makes_one_request_and_clears_the_flag()
    {
        // The flag turns the start itself into a request. That request is the first of a round of
        // four, so it logs a refusal rather than showing, and clearing the flag keeps the next
        // start from asking again.
        InterstitialIntegration.AllowShowInterstitial = true;
        StartSceneObject();

        Assert.Equal(new[] { "ADS inited Quillmoor GooglePlay", "ADS ReturnedFromGame = True", "ADS Don't display Interstitial" }, AdsLog());
        Assert.False(InterstitialIntegration.AllowShowInterstitial);
    }

    /// <summary>
    /// The Google Play rows take away one ready network at a time to show the fallback. The Amazon
    /// rows leave the other two ready, to show that they are passed over even when Chartboost has
    /// nothing. AppLovin is the one told to cache again after showing.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, string[]> NetworkOrder => new()
    {
        // Amazon, vendor ready, AppLovin ready, Chartboost ready: the network calls of the fourth request.
        { false, true, true, true, new[] { "VendorAds show" } },
        { false, false, true, true, new[] { "AppLovin show", "AppLovin cache" } },
        { false, false, false, true, new[] { "Chartboost show" } },
        { false, false, false, false, new string[0] },
        { true, true, true, true, new[] { "Chartboost show" } },
        { true, true, true, false, new string[0] },
    };

    [Theory]
    [MemberData(nameof(NetworkOrder))]
    public void Google_Play_prefers_the_vendor_then_AppLovin_then_Chartboost_and_Amazon_uses_only_Chartboost(
        bool amazon, bool vendor, bool appLovin, bool chartboost, string[] expected)
    {
        GameModel.IsAmazon = amazon;
        StartSceneObject();
        // Forgets the start and cache calls, leaving the list to what the requests cause.
        _calls.Clear();
        (_vendor.Ready, _appLovin.Ready, _chartboost.Ready) = (vendor, appLovin, chartboost);

        Requests(4);

        Assert.Equal(expected, _calls);
        // The line ends in the bool's own text, "True" or "False", and is expected on Google Play
        // but not on Amazon, where AppLovin is not consulted.
        Assert.Equal(!amazon, AdsLog().Contains("ADS hasCachedApplovin = " + appLovin));
    }
}
