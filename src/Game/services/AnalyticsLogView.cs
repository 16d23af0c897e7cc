using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The page over the privacy policy that shows what the analytics file holds, read afresh each time it
/// opens, and empties it: the first press of clear asks again, the second clears.
/// </summary>
public sealed class AnalyticsLogView : Behaviour
{
    /// <summary>One text per event shown, newest at the top.</summary>
    public Label[] Lines { get; set; } = Array.Empty<Label>();

    public Label? Summary { get; set; }

    /// <summary>The clear button's caption, which asks again before clearing.</summary>
    public Label? ClearCaption { get; set; }

    public const string ClearText = "CLEAR THE LOG";
    public const string ConfirmText = "PRESS AGAIN TO CLEAR";

    private bool _confirming;

    /// <summary>The file being shown, or null when this build's analytics keep no file.</summary>
    private static string? LogPath => World.Current.Analytics is FileAnalytics file ? file.Path : null;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void OnButtonClear()
    {
        if (LogPath is not { } path) return;
        if (!_confirming)
        {
            _confirming = true;
            SetClearCaption(ConfirmText);
            return;
        }
        var (cleared, error) = AnalyticsLog.Clear(path);
        Refresh();
        if (!cleared && Summary) Summary!.Text = "The log could not be cleared: " + error;
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        _confirming = false;
        SetClearCaption(ClearText);
        var path = LogPath;
        var (count, newest) = path is null ? (0, new List<string>()) : AnalyticsLog.Read(path, Lines.Length);
        if (Summary)
            Summary!.Text = path is null
                ? "This build keeps no analytics log."
                : count == 0
                    ? $"{FileAnalytics.FileName} is empty. {(PrivacyConsent.OptedOut ? "Tracking is off, so nothing is written." : "")}".TrimEnd()
                    : string.Create(CultureInfo.InvariantCulture,
                        $"{FileAnalytics.FileName} holds {count} event{(count == 1 ? "" : "s")}; the newest {Math.Min(count, Lines.Length)}, newest first:");
        for (int i = 0; i < Lines.Length; i++) Lines[i].Text = i < newest.Count ? newest[i] : "";
    }

    private void SetClearCaption(string text)
    {
        if (ClearCaption) ClearCaption!.Text = text;
    }
}
