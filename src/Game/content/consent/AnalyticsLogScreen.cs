using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The analytics log over the policy screen: how many events the file holds, the newest of them one a
/// line, and clear and back beneath. Back returns to the policy.
/// </summary>
public static class AnalyticsLogScreen
{
    public const string Name = "AnalyticsLogScreen";
    public const int Shown = 12;
    private const float PanelWidth = 1100f;
    private const float Inner = PanelWidth - 80f;
    private const float LineStep = 34f;

    public static AnalyticsLogView Build(Transform root)
    {
        var (nav, panel) = UiKit.ModalScreen(root, Name, UiPlace.Center(0f, 0f, PanelWidth, 660f));
        // Opaque, since it stands over the policy and its texts would show through.
        panel.GetComponent<Image>()!.Color = UiPalette.ModalPanel.WithAlpha(1f);
        var view = nav.GameObject.AddComponent<AnalyticsLogView>();
        nav.Back = view.Hide;
        UiKit.Text(panel, "Title", "WHAT IS LOGGED", 44f, UiPlace.Top(0f, 22f, Inner, 56f), color: UiPalette.Gold);
        view.Summary = UiKit.Text(panel, "Summary", "", UiPalette.SmallSize, UiPlace.TopLeft(40f, 88f, Inner, 30f), TextAnchor.MiddleLeft,
            UiPalette.Muted);
        var lines = new Label[Shown];
        for (int i = 0; i < lines.Length; i++)
            lines[i] = UiKit.Text(panel, "Event" + i, "", 19f, UiPlace.TopLeft(40f, 126f + i * LineStep, Inner, 30f), TextAnchor.MiddleLeft);
        view.Lines = lines;
        var clear = UiKit.NavButton(nav, panel, "ButtonClearLog", AnalyticsLogView.ClearText, UiPlace.BottomLeft(40f, 28f, 360f, 60f),
            view.OnButtonClear, UiPalette.Red.WithAlpha(0.9f), UiPalette.SmallSize);
        view.ClearCaption = clear.GetComponentInChildren<Label>();
        nav.FirstFocus = UiKit.NavButton(nav, panel, "ButtonLogBack", "BACK", UiPlace.BottomRight(40f, 28f, 240f, 60f), view.Hide,
            UiPalette.ButtonAccent);
        nav.GameObject.SetActive(false);
        return view;
    }
}
