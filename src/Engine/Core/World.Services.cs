namespace Quillmoor.Engine;

// Outside services the game talks to, replaced by the desktop or a test.
public sealed partial class World
{
    public IAnalyticsService Analytics { get; set; } = new DroppedAnalytics();

    /// <summary>Used until a real service is wired in: events go nowhere.</summary>
    private sealed class DroppedAnalytics : IAnalyticsService
    {
        public void LogEvent(string eventName) { }
        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }
        public void StartTimedEvent(string eventName) { }
        public void EndTimedEvent(string eventName) { }
    }
}
