using Quillmoor.Engine;

namespace Quillmoor.Game;

// Thin wrappers over the analytics service. All but the plain event carry the decorated name, which tells
// the version and difficulty apart in the reports.
public static partial class GameModel
{
    public static void LogFlurryEvent(string eventName) => Analytics.LogEvent(eventName);

    public static void LogFlurryEventParams(string eventName, IReadOnlyDictionary<string, string> paramsDict) =>
        Analytics.LogEvent(DecoratedEventName(eventName), paramsDict);

    public static void LogFlurryTimedEventStart(string eventName) => Analytics.StartTimedEvent(DecoratedEventName(eventName));

    public static void LogFlurryTimedEventEnd(string eventName) => Analytics.EndTimedEvent(DecoratedEventName(eventName));

    private static IAnalyticsService Analytics => World.Current.Analytics;

    // VERSION ends in a blank, so two blanks stand before the bracket.
    private static string DecoratedEventName(string eventName) => VERSION + " ( " + GetDifficultyName() + " ) " + eventName;
}
