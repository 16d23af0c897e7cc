using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The game's own full-screen advert, which the desktop shows wherever an advert network would. The game
/// stands still while it is open. Its view listens to <see cref="Opened"/>, draws a card and calls
/// <see cref="Close"/> when the player closes it.
/// </summary>
public static class HouseInterstitial
{
    private static float _timeScaleBefore = 1f;

    /// <summary>Raised with the name of the network whose advert it stands for.</summary>
    public static event Action<string>? Opened;

    public static bool IsOpen { get; private set; }
    public static string Network { get; private set; } = "";

    /// <summary>
    /// Opens it and stops the game's time. With no view listening nothing opens and false is returned, so
    /// the game never freezes behind an advert nobody can see or close.
    /// </summary>
    public static bool Open(string network)
    {
        if (IsOpen) return false;
        if (Opened is null)
        {
            Log.Info($"house interstitial for {network} not shown: no view to show it");
            return false;
        }
        _timeScaleBefore = Time.TimeScale;
        Time.TimeScale = 0f;
        IsOpen = true;
        Network = network;
        Opened(network);
        return true;
    }

    /// <summary>Gives the game back the time scale it had before.</summary>
    public static void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Time.TimeScale = _timeScaleBefore;
    }

    /// <summary>Back to the state of a new run, listeners dropped. Only tests call it.</summary>
    internal static void Reset()
    {
        Opened = null;
        IsOpen = false;
        Network = "";
        _timeScaleBefore = 1f;
    }
}
