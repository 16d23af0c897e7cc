/*
 * Checks the exact text that GameModel's logging wrappers pass to the recorder in the test world,
 * where the name may be prefixed with version and difficulty.
 */
namespace Quillmoor.Game.Tests;

public sealed class GameModelAnalyticsTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two spaces after v1.01 are real: the version text itself ends in a space. The difficulty
    /// is never set here, so it reads as Hard.
    /// </summary>
    public static TheoryData<Action, string> AnalyticsCalls => new()
    {
        { () => GameModel.LogFlurryEvent("Launch App"), "event [Launch App]" },
        { () => GameModel.LogFlurryEventParams("Level Won", new Dictionary<string, string> { ["level"] = "3" }), "event [v1.01  ( Hard ) Level Won] level=3" },
        { () => GameModel.LogFlurryTimedEventStart("Mission"), "start [v1.01  ( Hard ) Mission]" },
        { () => GameModel.LogFlurryTimedEventEnd("Mission"), "end [v1.01  ( Hard ) Mission]" },
    };

    [Theory]
    [MemberData(nameof(AnalyticsCalls))]
    public void Analytics_wrappers_decorate_all_but_the_plain_event(Action call, string logged)
    {
        call();
        // Comparing the whole list also fails on a second, unwanted call.
        Assert.Equal(new[] { logged }, _game.Analytics.Calls);
    }

    [Fact]
    public void The_decorated_name_follows_the_difficulty()
    {
        GameModel.IsEasyMode = true;
        GameModel.LogFlurryTimedEventStart("Mission");
        Assert.Equal(new[] { "start [v1.01  ( Easy ) Mission]" }, _game.Analytics.Calls);
    }
}
