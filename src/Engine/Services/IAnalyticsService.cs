namespace Quillmoor.Engine;

/// <summary>
/// The analytics service the game logs its events to. Plain events, events with text parameters, and timed
/// events that are started and ended under the same name.
/// </summary>
/// <remarks>
/// Two switches that are easily confused: <c>logging</c> at start is the service's own diagnostic output,
/// while <see cref="Tracking"/> decides whether events are recorded at all; the player's opt-out turns it off.
/// </remarks>
public interface IAnalyticsService
{
    void Start(string apiKey, bool logging);
    bool Tracking { get; set; }
    void LogEvent(string eventName);
    void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
    void StartTimedEvent(string eventName);
    void EndTimedEvent(string eventName);
}
