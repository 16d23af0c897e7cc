/*
 * Checks the house adverts that stand in for real networks on the desktop: when a network has one
 * ready, and how showing it stops game time. A HouseAdvertNetwork is started, cached and shown,
 * and HouseInterstitial then raises Opened, holds the open state and sets Time.TimeScale until
 * Close. The constructor subscribes to Opened, which makes the test the view that an advert needs
 * before it can open. The last test takes the whole path, from the installed desktop services
 * through InterstitialIntegration to the opened advert.
 */
using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class HouseInterstitialTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly List<string> _opened = new();

    public HouseInterstitialTests() => HouseInterstitial.Opened += _opened.Add;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_network_has_an_advert_once_started_and_cached_and_showing_it_freezes_the_game_until_closed()
    {
        var network = new HouseAdvertNetwork("AppLovin", enabled: true, cachesItself: false);
        // Caching before Start must have no effect, not even a delayed one: the network is still
        // not ready after Start, and the same call works afterwards.
        network.Cache();
        network.Start("key", "");
        Assert.False(network.IsReady);

        network.Cache();
        Assert.True(network.IsReady);
        // Half speed rather than 1, so the check after Close proves that the earlier scale is
        // restored and not simply set to 1.
        Time.TimeScale = 0.5f;
        network.Show();

        Assert.Equal(new[] { "AppLovin" }, _opened);
        Assert.True(HouseInterstitial.IsOpen);
        Assert.Equal(0f, Time.TimeScale);
        // Showing uses up the cached advert, and without cachesItself another Cache call is needed
        // for the next one.
        Assert.False(network.IsReady);

        HouseInterstitial.Close();
        Assert.False(HouseInterstitial.IsOpen);
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void A_network_that_caches_itself_is_ready_again_after_each_advert()
    {
        var network = new HouseAdvertNetwork("VendorAds", enabled: true, cachesItself: true);
        network.Start("", "");
        network.Show();
        HouseInterstitial.Close();
        Assert.True(network.IsReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_network_switched_off_in_the_settings_never_has_an_advert(bool cachesItself)
    {
        var network = new HouseAdvertNetwork("Chartboost", enabled: false, cachesItself);
        network.Start("", "");
        network.Cache();
        network.Show();
        Assert.False(network.IsReady);
        Assert.Empty(_opened);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Without_a_view_the_game_does_not_freeze_and_the_advert_is_kept()
    {
        // Delegates made from the same method of the same list compare equal, so this removes the
        // handler that the constructor added and leaves no view.
        HouseInterstitial.Opened -= _opened.Add;
        var network = new HouseAdvertNetwork("Chartboost", enabled: true, cachesItself: false);
        network.Start("", "");
        network.Cache();

        network.Show();

        Assert.False(HouseInterstitial.IsOpen);
        Assert.Equal(1f, Time.TimeScale);
        // An advert that nobody could display is not used up, so a later Show can still present
        // it.
        Assert.True(network.IsReady);
    }

    [Fact]
    public void On_the_desktop_the_fourth_defeat_shows_the_vendors_house_advert()
    {
        // The date has to be on or after 1 February 2019, or the requests below would not count at
        // all.
        _game.World.DeviceClock = new DeviceClock(new DateTime(2024, 5, 1), CultureInfo.InvariantCulture);
        using var folder = new TempFolder();
        DesktopServices.Install(new ServiceSettings(), folder.Path);
        new GameObject("Ads").AddComponent<InterstitialIntegration>();
        _game.Step();

        // Three requests only move the counter and the fourth shows, so four is the smallest
        // number that opens an advert.
        for (int i = 0; i < 4; i++) InterstitialIntegration.ShowInterstial();

        Assert.Equal(new[] { "VendorAds" }, _opened);
        Assert.Equal(0f, Time.TimeScale);
    }
}
