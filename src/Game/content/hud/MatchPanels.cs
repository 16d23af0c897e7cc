/*
 * Builds the pause, game-over and mission-complete views under the HUD's root and stores each in a
 * field of the GameUIView. All three are returned switched off, so showing one means switching on
 * the stored object. The pause menu's match commands go through MatchHud.Match, while settings and
 * quit need no controller. The other two views carry components of their own, GameOverUI and
 * MissionCompleteUI.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>The HUD's full-screen views: the pause menu, the game-over panel and the mission-complete panel.</summary>
public static class MatchPanels
{
    private const float ButtonWidth = 340f;
    private const float ButtonHeight = 60f;
    private const float ButtonStep = 72f;

    public static void Build(GameUIView view, Transform root)
    {
        // The settings screen is built before the pause view, because a button there is bound to
        // its Show.
        view.UiGamePause = BuildPause(view, root, SettingsScreen.Build());
        view.UiGameOver = BuildGameOver(root);
        view.MissionComplete = BuildMissionComplete(root);
    }

    private static GameObject BuildPause(GameUIView view, Transform root, SettingsView settings)
    {
        var dim = UiKit.Panel(root, "PauseView", UiPlace.Fill, UiPalette.Dim);
        var nav = dim.GameObject.AddComponent<UiNavigation>();
        // The height is fixed and doesn't follow the button list. Six buttons end at 110 + 5 * 72
        // + 60 = 530, and the version row starts at 630 - 16 - 40 = 574. A seventh would run from
        // 542 to 602, into that row, so raise the height with it.
        var panel = UiKit.Box(dim.Transform, "Panel", UiPlace.Center(0f, 0f, 440f, 630f), UiPalette.Panel);
        var p = panel.Transform;
        UiKit.Text(p, "Title", "PAUSED", UiPalette.TitleSize, UiPlace.Top(0f, 24f, 400f, 64f));

        (string Name, string Caption, Action Click, Color? Color)[] buttons =
        {
            ("Resume", "RESUME", () => MatchHud.Match(c => c.OnUnPauseGame()), UiPalette.ButtonAccent),
            ("Restart", "RESTART", () => MatchHud.Match(c => c.OnRestart()), null),
            ("Menu", "CHOOSE SIDE", () => MatchHud.Match(c => c.OnLoadMenu()), null),
            ("Levels", "LEVELS", () => MatchHud.Match(c => c.OnLoadLevels()), null),
            ("Settings", "SETTINGS", settings.Show, null),
            ("Quit", "QUIT", Application.Quit, UiPalette.Red.WithAlpha(0.9f)),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, click, color) = buttons[i];
            UiKit.NavButton(nav, p, name, caption, UiPlace.Top(0f, 110f + i * ButtonStep, ButtonWidth, ButtonHeight), click, color);
        }

        // A plain button, so it isn't handed to the navigation as the column above is. Its handler
        // belongs to the view, which also gets the empty text beside it.
        UiKit.Button(p, "Version", "v", UiPlace.BottomRight(16f, 16f, 40f, 40f), view.OnButtonVersion, textSize: UiPalette.SmallSize);
        view.TextVersion = UiKit.Text(p, "VersionText", "", UiPalette.SmallSize, UiPlace.BottomLeft(20f, 16f, 320f, 40f),
            TextAnchor.MiddleLeft, UiPalette.Muted);

        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    private static GameObject BuildGameOver(Transform root)
    {
        // Here the panel itself is the view that gets switched, with no dimmed screen around it
        // and no navigation.
        var panel = UiKit.Panel(root, "GameOverView", UiPlace.Center(0f, 0f, 560f, 400f));
        var p = panel.Transform;
        var ui = panel.GameObject.AddComponent<GameOverUI>();
        UiKit.Text(p, "Title", "GAME OVER", UiPalette.TitleSize, UiPlace.Top(0f, 24f, 520f, 64f), color: UiPalette.Red);
        ui.SecondsAmountText = UiKit.Text(p, "Seconds", "", UiPalette.HeadingSize, UiPlace.Top(0f, 104f, 520f, 44f));
        ui.HighScoreText = UiKit.Text(p, "HighScore", "", UiPalette.BodySize, UiPlace.Top(0f, 156f, 520f, 36f), color: UiPalette.Muted);
        var record = UiKit.Text(p, "NewRecord", "NEW RECORD!", UiPalette.HeadingSize, UiPlace.Top(0f, 204f, 520f, 44f), color: UiPalette.Gold);
        // Kept as an object, not a label, so the line can be switched on and off apart from the
        // others. Its wording is fixed, while the seconds, the high score and the level line start
        // empty.
        ui.NewRecordText = record.GameObject;
        UiKit.Text(p, "PlayLevelsHint", "Try the campaign:", UiPalette.BodySize, UiPlace.Top(0f, 268f, 520f, 34f), color: UiPalette.Muted);
        ui.PlayLevelsText = UiKit.Text(p, "PlayLevels", "", UiPalette.HeadingSize, UiPlace.Top(0f, 306f, 520f, 44f));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static GameObject BuildMissionComplete(Transform root)
    {
        var dim = UiKit.Panel(root, "MissionComplete", UiPlace.Fill, UiPalette.Dim);
        // The component sits on the object that is switched, so it goes on and off with the view.
        // It is given no references here, and both texts are fixed.
        dim.GameObject.AddComponent<MissionCompleteUI>();
        var panel = UiKit.Box(dim.Transform, "Panel", UiPlace.Center(0f, 0f, 620f, 200f), UiPalette.Panel);
        UiKit.Text(panel.Transform, "Title", "MISSION COMPLETE!", UiPalette.TitleSize, UiPlace.Top(0f, 36f, 580f, 70f), color: UiPalette.Gold);
        UiKit.Text(panel.Transform, "Subtitle", "On to the next town...", UiPalette.BodySize, UiPlace.Top(0f, 120f, 580f, 40f));
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }
}
