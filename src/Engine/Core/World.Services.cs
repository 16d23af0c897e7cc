namespace Quillmoor.Engine;

// Outside services the game talks to, replaced by the desktop or a test.
public sealed partial class World
{
    public IAnalyticsService Analytics { get; set; } = new DroppedAnalytics();

    /// <summary>The engine's own analytics flag: set while the player has opted out of tracking.</summary>
    public bool LimitUserTracking { get; set; }

    public IAdvertNetwork Chartboost { get; set; } = new AbsentAdvertNetwork();
    public IAdvertNetwork AppLovin { get; set; } = new AbsentAdvertNetwork();

    /// <summary>The engine vendor's own advert service.</summary>
    public IAdvertNetwork VendorAds { get; set; } = new AbsentAdvertNetwork();

    public IReviewPrompt ReviewPrompt { get; set; } = new AbsentReviewPrompt();

    /// <summary>Used until a real service is wired in: events go nowhere.</summary>
    private sealed class DroppedAnalytics : IAnalyticsService
    {
        public bool Tracking { get; set; }
        public void Start(string apiKey, bool logging) { }
        public void LogEvent(string eventName) { }
        public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }
        public void StartTimedEvent(string eventName) { }
        public void EndTimedEvent(string eventName) { }
    }

    /// <summary>Used until a real network is wired in: never has an advert.</summary>
    private sealed class AbsentAdvertNetwork : IAdvertNetwork
    {
        public bool IsReady => false;
        public bool Consent { get; set; }
        public void Start(string appId, string appSignature) { }
        public void Cache() { }
        public void Show() { }
    }

    private sealed class AbsentReviewPrompt : IReviewPrompt
    {
        public void Schedule(ReviewPromptRequest request) { }
    }
}
