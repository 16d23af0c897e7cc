/*
 * Holds one address per privacy page, read from the "privacyPages" object of the settings file and
 * looked up by SettingsLink when a policy button is pressed.
 */
namespace Quillmoor.Game;

/// <summary>The web address of each privacy page.</summary>
public sealed class PrivacyPageSettings
{
    public string Maker { get; init; } = "";
    public string Google { get; init; } = "";
    public string Chartboost { get; init; } = "";
    public string Vungle { get; init; } = "";
    public string AppLovin { get; init; } = "";
    public string FlurryOptOut { get; init; } = "";
    public string VendorAds { get; init; } = "";

    /// <summary>
    /// An unset page gives "", which SettingsLink logs and does not open; an enum value without an
    /// arm here throws.
    /// </summary>
    public string Address(PrivacyPage page) => page switch
    {
        PrivacyPage.Maker => Maker,
        PrivacyPage.Google => Google,
        PrivacyPage.Chartboost => Chartboost,
        PrivacyPage.Vungle => Vungle,
        PrivacyPage.AppLovin => AppLovin,
        PrivacyPage.FlurryOptOut => FlurryOptOut,
        PrivacyPage.VendorAds => VendorAds,
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, null),
    };
}
