using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The review prompt on the desktop: counts the game's launches and remembers the first launch and the last
/// prompt in the profile under keys of its own, and opens the review dialog once the request's conditions hold.
/// Times are the device's local time.
/// </summary>
public sealed class ProfileReviewPrompt : IReviewPrompt
{
    public const string REVIEW_LAUNCHES = "REVIEW_LAUNCHES";
    public const string REVIEW_FIRST_LAUNCH = "REVIEW_FIRST_LAUNCH";
    public const string REVIEW_LAST_PROMPT = "REVIEW_LAST_PROMPT";

    /// <summary>Counts this run as a launch; the first launch is also stamped with its time.</summary>
    public void RecordLaunch()
    {
        Prefs.SetInt(REVIEW_LAUNCHES, Prefs.GetInt(REVIEW_LAUNCHES) + 1);
        if (ReadTime(REVIEW_FIRST_LAUNCH) is null) WriteTime(REVIEW_FIRST_LAUNCH, DeviceClock.Current.Now);
    }

    public void Schedule(ReviewPromptRequest request)
    {
        var now = DeviceClock.Current.Now;
        if (Prefs.GetInt(REVIEW_LAUNCHES) < request.Launches) return;
        if (ReadTime(REVIEW_FIRST_LAUNCH) is not { } first || now < first + request.AfterFirstLaunch) return;
        if (ReadTime(REVIEW_LAST_PROMPT) is { } last && now < last + request.BetweenPrompts) return;
        // A prompt that no dialog showed does not count as given.
        if (ReviewDialog.Open(request.Title, request.Message)) WriteTime(REVIEW_LAST_PROMPT, now);
    }

    /// <summary>A stamp that does not read as a time counts as absent, and is written afresh.</summary>
    private static DateTime? ReadTime(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;

    private static void WriteTime(string key, DateTime time) => Prefs.SetString(key, time.ToString("o", CultureInfo.InvariantCulture));
}
