namespace Quillmoor.Engine;

/// <summary>
/// The analytics service the game logs its events to. Plain events, events with text parameters, and timed
/// events that are started and ended under the same name.
/// </summary>
public interface IAnalyticsService
{
    void LogEvent(string eventName);
    void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
    void StartTimedEvent(string eventName);
    void EndTimedEvent(string eventName);
}
