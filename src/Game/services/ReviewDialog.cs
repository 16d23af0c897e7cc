namespace Quillmoor.Game;

/// <summary>
/// The in-game dialog that asks for a store review, opened by the desktop's review prompt. Its view
/// listens to <see cref="Opened"/> and answers with <see cref="Review"/> or <see cref="Later"/>.
/// </summary>
public static class ReviewDialog
{
    /// <summary>Raised with the title and the message to show.</summary>
    public static event Action<string, string>? Opened;

    public static bool IsOpen { get; private set; }

    /// <summary>False when no view is listening: then the prompt has not been seen and should not count as given.</summary>
    public static bool Open(string title, string message)
    {
        if (IsOpen || Opened is null) return false;
        IsOpen = true;
        Opened(title, message);
        return true;
    }

    /// <summary>The player agreed: the game's store page opens.</summary>
    public static void Review()
    {
        IsOpen = false;
        SettingsLink.Open(ServiceSettings.Current.StorePage, "store page");
    }

    public static void Later() => IsOpen = false;

    /// <summary>Back to the state of a new run, listeners dropped. Only tests call it.</summary>
    internal static void Reset()
    {
        Opened = null;
        IsOpen = false;
    }
}
