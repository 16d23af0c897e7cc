using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Opens a web address taken from the settings in the player's browser.</summary>
public static class SettingsLink
{
    /// <summary>An address left empty in the settings opens nothing; the log says which one is missing.</summary>
    public static void Open(string address, string what)
    {
        if (address.Length == 0)
        {
            Log.Warning($"no address is set for the {what}");
            return;
        }
        Application.OpenUrl(address);
    }

    public static void Open(PrivacyPage page) => Open(ServiceSettings.Current.PrivacyPages.Address(page), $"{page} privacy page");
}
