using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Asks before the back key leaves the game. On the desktop Escape is also the pause key, so one press too
/// many must not end the run. Back or KEEP PLAYING closes it; QUIT GAME quits. The buttons named QUIT on the
/// menu and the pause view still quit at once: a click on them is meant.
/// </summary>
public static class QuitPrompt
{
    public const string Name = "QuitPrompt";

    public static void Show()
    {
        if (GameObject.Find(Name)) return;
        var canvas = UiKit.Canvas(Name, sortOrder: 90);
        var (nav, panel) = UiKit.ModalScreen(canvas.Transform, "QuitPromptScreen", UiPlace.Center(0f, 0f, 640f, 250f));
        // Opaque: it can stand over the consent screen, whose texts would show through.
        panel.GetComponent<Image>()!.Color = UiPalette.ModalPanel.WithAlpha(1f);
        void Close() => GameObject.Destroy(canvas.GameObject);
        nav.Back = Close;
        UiKit.Text(panel, "Title", "QUIT QUILLMOOR?", UiPalette.HeadingSize, UiPlace.Top(0f, 36f, 580f, 60f), color: UiPalette.Gold);
        UiKit.NavButton(nav, panel, "ButtonQuitGame", "QUIT GAME", UiPlace.BottomLeft(40f, 40f, 260f, 64f), Application.Quit,
            UiPalette.Red.WithAlpha(0.9f));
        nav.FirstFocus = UiKit.NavButton(nav, panel, "ButtonKeepPlaying", "KEEP PLAYING", UiPlace.BottomRight(40f, 40f, 260f, 64f), Close,
            UiPalette.ButtonAccent);
    }
}
