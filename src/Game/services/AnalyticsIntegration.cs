using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The gate through which the match controllers and the consent screens start the analytics service and log to it.</summary>
public static class AnalyticsIntegration
{
    private static bool _inited;

    /// <summary>Starts the service once per run, with its diagnostic logging off. The Amazon build has no key of its own here.</summary>
    public static void Init()
    {
        if (_inited) return;
        _inited = true;
        World.Current.Analytics.Start(GameModel.IsAmazon ? "" : ServiceSettings.Current.AnalyticsKeyGooglePlay, logging: false);
    }

    public static void LogEvent(string eventName) => World.Current.Analytics.LogEvent(eventName);

    /// <summary>Back to the state of a new run. Only tests call it.</summary>
    internal static void Reset() => _inited = false;
}
