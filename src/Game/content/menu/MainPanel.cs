using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The menu's main panel: the game's name, the mode buttons on the left (story, campaign, settings, quit) and the
/// version label, which tells the store build when pressed. The store (<see cref="StorePanel"/>) fills its right.
/// </summary>
internal static class MainPanel
{
    public const string Name = "MainMenu";
    public const string ButtonsName = "MainButtons";
    private const float Width = 380f;
    private const float Inner = Width - 48f;

    /// <summary>Returns the keys and gamepad of the panel, on the panel's object, for the store to join.</summary>
    public static UiNavigation Build(Transform root, MainMenuController controller, SettingsView settings)
    {
        var main = UiKit.Group(root, Name, UiPlace.Fill);
        main.GameObject.AddComponent<CanvasGroup>(); // the opening fades it in
        var nav = main.GameObject.AddComponent<UiNavigation>();

        UiKit.Backdrop(main.Transform, "TitleBackdrop", UiPlace.TopLeft(28f, 26f, 548f, 130f));
        UiKit.Text(main.Transform, "Title", "QUILLMOOR", 76f, UiPlace.TopLeft(44f, 34f, 520f, 86f), TextAnchor.MiddleLeft, UiPalette.Gold);
        UiKit.Text(main.Transform, "Tagline", "STICKMAN SURVIVAL", UiPalette.SmallSize, UiPlace.TopLeft(50f, 118f, 520f, 28f),
            TextAnchor.MiddleLeft, UiPalette.Muted);

        var panel = UiKit.Panel(main.Transform, ButtonsName, UiPlace.TopLeft(40f, 176f, Width, 392f)).Transform;
        ModeButton(nav, panel, "ButtonSurvival", "STORY MODE", "Ride from town to town", 24f, 112f, controller.OnButtonSurvival,
            UiPalette.ButtonAccent, UiPalette.HeadingSize);
        string levels = FormattableString.Invariant($"{Math.Min(GameModel.LevelUnlocked, GameModel.LevelIndexMax)} of {GameModel.LevelIndexMax} levels open");
        ModeButton(nav, panel, "ButtonLevels", "CAMPAIGN", levels, 152f, 96f, controller.OnButtonLevels, UiPalette.Button, UiPalette.BodySize);
        float half = (Inner - 16f) * 0.5f;
        UiKit.Rounded(UiKit.NavButton(nav, panel, "ButtonSettings", "SETTINGS", UiPlace.BottomLeft(24f, 24f, half, 64f), settings.Show), 16f);
        UiKit.Rounded(UiKit.NavButton(nav, panel, "ButtonQuit", "QUIT", UiPlace.BottomRight(24f, 24f, half, 64f), Application.Quit,
            new Color(0.32f, 0.14f, 0.14f, 0.95f)), 16f);

        var version = UiKit.Rounded(UiKit.Button(main.Transform, "ButtonVersion", "", UiPlace.BottomLeft(40f, 100f, 300f, 36f),
            controller.OnButtonVersion, Color.Clear, UiPalette.SmallSize), 8f);
        var text = version.GetComponentInChildren<Label>()!;
        text.Text = GameModel.VERSION.Trim();
        text.Color = UiPalette.Muted;
        text.Alignment = TextAnchor.MiddleLeft;
        controller.TextVersion = text;
        return nav;
    }

    // A large button with its caption and a quieter line beneath it.
    private static void ModeButton(UiNavigation nav, Transform panel, string name, string caption, string line, float y, float height, Action click,
        Color color, float size)
    {
        var button = UiKit.Rounded(UiKit.NavPlainButton(nav, panel, name, UiPlace.Top(0f, y, Inner, height), click, color), 18f).Transform;
        UiKit.Text(button, "Title", caption, size, UiPlace.Top(0f, height * 0.16f, Inner, height * 0.46f));
        UiKit.Text(button, "Line", line, UiPalette.SmallSize, UiPlace.Bottom(0f, height * 0.12f, Inner, height * 0.3f),
            color: new Color(1f, 1f, 1f, 0.8f));
    }
}
