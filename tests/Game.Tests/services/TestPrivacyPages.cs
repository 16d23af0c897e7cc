namespace Quillmoor.Game.Tests;

/// <summary>An address for every privacy page, each its own, one of them plain http.</summary>
public static class TestPrivacyPages
{
    public static readonly PrivacyPageSettings Settings = new()
    {
        Maker = "https://maker.test/privacy", Google = "https://google.test/", Chartboost = "https://chartboost.test/",
        Vungle = "https://vungle.test/", AppLovin = "https://applovin.test/", FlurryOptOut = "https://flurry.test/opt-out",
        VendorAds = "http://vendor.test/",
    };

    /// <summary>The addresses in the order of <see cref="PrivacyPage"/>.</summary>
    public static string[] InPageOrder => Enum.GetValues<PrivacyPage>().Select(Settings.Address).ToArray();
}
