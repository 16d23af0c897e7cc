/*
 * Records analytics calls in memory so that tests can look for them afterwards; GameTestWorld
 * gives each world its own recorder. Tests match the recorded strings exactly, so changing a
 * format here breaks their expectations.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>Keeps every analytics call as one line: the kind of call, the event name and its parameters.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Calls { get; } = new();
    /// <summary>
    /// Kept apart from Calls, so starting the service adds no line there.
    /// </summary>
    public List<(string ApiKey, bool Logging)> Starts { get; } = new();
    public bool Tracking { get; set; } = true;

    public void Start(string apiKey, bool logging) => Starts.Add((apiKey, logging));

    public void LogEvent(string eventName) => Calls.Add($"event [{eventName}]");

    /// <summary>
    /// Gives, for example, "event [X] a=1,b=2", with pairs in the dictionary's enumeration order.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add($"event [{eventName}] {string.Join(",", parameters.Select(p => p.Key + "=" + p.Value))}");

    public void StartTimedEvent(string eventName) => Calls.Add($"start [{eventName}]");

    public void EndTimedEvent(string eventName) => Calls.Add($"end [{eventName}]");
}
