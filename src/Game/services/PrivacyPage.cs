namespace Quillmoor.Game;

/// <summary>The privacy pages the policy screen links to.</summary>
public enum PrivacyPage
{
    Maker,
    Google,
    Chartboost,
    Vungle,
    AppLovin,
    FlurryOptOut,
    VendorAds,
}
