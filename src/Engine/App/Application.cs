namespace Quillmoor.Engine;

/// <summary>The running application: quitting, the browser, and whether this is a developer build.</summary>
public static class Application
{
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>True only when the game was started with the developer switch; stands in for the editor.</summary>
    public static bool IsEditor => World.Current.DeveloperMode;

    /// <summary>Opens an absolute http or https address; anything else is refused and logged, and false returned.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"refused to open '{address}': only http and https addresses are opened");
            return false;
        }
        World.Current.UrlOpener.Open(uri);
        return true;
    }
}
