/*
 * Checks when the game asks the player for a review and what the two answers do.
 * ProfileReviewPrompt counts launches and keeps its times in Prefs, a Review object started in a
 * scene asks it for a prompt, and ReviewDialog tells its subscribers to show one. The tests set
 * the device clock by hand, record launches directly and collect the dialogs in a list. SetTime
 * has to come before the launch or the scene start that should see that time.
 */
using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class ReviewPromptTests : IDisposable
{
    private static readonly DateTime FirstLaunch = new(2024, 6, 1, 9, 0, 0);

    private readonly GameTestWorld _game = new();
    private readonly ProfileReviewPrompt _prompt = new();
    private readonly List<(string Title, string Message)> _dialogs = new();

    public ReviewPromptTests()
    {
        SetTime(FirstLaunch);
        // Subscribing makes the test the dialog's view. A prompt counts as given only when there
        // is one.
        ReviewDialog.Opened += (title, message) => _dialogs.Add((title, message));
        _game.World.ReviewPrompt = _prompt;
    }

    public void Dispose() => _game.Dispose();

    private void SetTime(DateTime time) => _game.World.DeviceClock = new DeviceClock(time, CultureInfo.InvariantCulture);

    private void Launches(int count)
    {
        // The clock stands still between these launches, so they share one time unless SetTime is
        // called in between.
        for (int i = 0; i < count; i++) _prompt.RecordLaunch();
    }

    /// <summary>The scene object that asks for the prompt, started as a scene would start it.</summary>
    private void StartReview()
    {
        new GameObject("Review").AddComponent<Review>();
        _game.Step();
    }

    /// <summary>
    /// Both limits are inclusive and both must hold: one launch is too few even after two hours,
    /// and two launches are refused at 59 minutes but accepted at exactly 60.
    /// </summary>
    [Theory]
    [InlineData(1, 120, false)]
    [InlineData(2, 59, false)]
    [InlineData(2, 60, true)]
    [InlineData(3, 600, true)]
    public void The_prompt_comes_after_two_launches_and_not_before_an_hour_after_the_first(int launches, int minutesLater, bool prompted)
    {
        Launches(launches);
        SetTime(FirstLaunch.AddMinutes(minutesLater));

        StartReview();

        Assert.Equal(prompted ? new[] { ("hey there!", "Please review the game if you like it!") } : [], _dialogs);
        Assert.Equal(prompted, ReviewDialog.IsOpen);
    }

    [Fact]
    public void Prompts_are_at_least_an_hour_apart()
    {
        Launches(2);
        SetTime(FirstLaunch.AddHours(2));
        StartReview();
        ReviewDialog.Later();

        // The last prompt was at two hours, so this is 59 minutes later. The extra launch shows
        // that more launches do not shorten the wait, and at three hours the gap is exactly met.
        SetTime(FirstLaunch.AddHours(2).AddMinutes(59));
        _prompt.RecordLaunch();
        StartReview();
        Assert.Single(_dialogs);

        SetTime(FirstLaunch.AddHours(3));
        StartReview();
        Assert.Equal(2, _dialogs.Count);
    }

    [Fact]
    public void The_launches_and_the_first_launch_are_kept_in_the_profile()
    {
        Launches(1);
        SetTime(FirstLaunch.AddDays(1));
        Launches(1);

        Assert.Equal(2, Prefs.GetInt(ProfileReviewPrompt.REVIEW_LAUNCHES));
        // The second launch, a day later, must leave the first stamp alone. Parsing with the
        // invariant culture keeps the check independent of the machine's language.
        Assert.Equal(FirstLaunch, DateTime.Parse(Prefs.GetString(ProfileReviewPrompt.REVIEW_FIRST_LAUNCH), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_damaged_first_launch_stamp_is_written_afresh_at_the_next_launch()
    {
        // The first of the two launches has to replace the unreadable text with the current time.
        // The hour is then measured from there, which makes the prompt due at exactly one hour.
        Prefs.SetString(ProfileReviewPrompt.REVIEW_FIRST_LAUNCH, "not a time");
        Launches(2);
        SetTime(FirstLaunch.AddHours(1));
        StartReview();
        Assert.Single(_dialogs);
    }

    [Fact]
    public void A_prompt_that_no_dialog_showed_is_not_counted_as_given()
    {
        // Removes the subscriber added by the constructor, so no dialog can show.
        ReviewDialog.Reset();
        Launches(2);
        SetTime(FirstLaunch.AddHours(2));
        StartReview();
        Assert.False(Prefs.HasKey(ProfileReviewPrompt.REVIEW_LAST_PROMPT));

        ReviewDialog.Opened += (title, message) => _dialogs.Add((title, message));
        // The clock has not moved since the failed attempt. Had that attempt been recorded, the
        // one-hour gap would block this prompt.
        StartReview();
        Assert.Single(_dialogs);
    }

    [Fact]
    public void Review_opens_the_store_page_and_later_only_closes()
    {
        var browser = new RecordingBrowser();
        _game.World.UrlOpener = browser;
        ServiceSettings.Current = new ServiceSettings { StorePage = "https://store.test/quillmoor" };
        Launches(2);
        SetTime(FirstLaunch.AddHours(1));

        StartReview();
        ReviewDialog.Later();
        Assert.False(ReviewDialog.IsOpen);
        Assert.Empty(browser.Opened);

        // The first prompt came at one hour, so this is the earliest time at which a second one is
        // allowed.
        SetTime(FirstLaunch.AddHours(2));
        StartReview();
        ReviewDialog.Review();
        Assert.False(ReviewDialog.IsOpen);
        Assert.Equal(new[] { "https://store.test/quillmoor" }, browser.Opened);
    }
}
