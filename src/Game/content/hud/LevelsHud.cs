/*
 * Assembles the campaign's HUD in code and returns the GameUIViewLevels that holds its widgets.
 * Build puts two view components on one canvas and passes them to the Add helpers, which store
 * each bar and pad in a view's field as they create it. The end-of-level and pause views come from
 * Panel, start switched off and are kept as objects to switch on later. Clicks are bound to the
 * given controller's methods at build time, so a HUD belongs to the controller it was built with.
 */
using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The campaign's HUD on one canvas: the playing view (health and ammunition top left, the level's number
/// and the pause button top right, the stick and the shoot and turn pads at the bottom), the blood overlay,
/// and the pause, defeat, level-won and campaign-complete panels with their buttons. The hero finds its
/// stick and pads through the match HUD's view, so the canvas carries one holding only those.
/// </summary>
public static class LevelsHud
{
    private const float M = UiPalette.Margin;
    private const float BarWidth = 260f;
    private const float ButtonWidth = 340f;
    private const float ButtonHeight = 60f;
    /// <summary>
    /// A button's height of 60 plus a gap of 12. Raise this along with ButtonHeight, or the buttons
    /// in a column overlap.
    /// </summary>
    private const float ButtonStep = 72f;

    private readonly record struct Choice(string Name, string Caption, Action Click, Color? Color = null);

    public static GameUIViewLevels Build(GameControllerLevels controller)
    {
        var canvas = UiKit.Canvas("HUD", sortOrder: 10);
        var root = canvas.Transform;
        var view = canvas.GameObject.AddComponent<GameUIViewLevels>();
        var controls = canvas.GameObject.AddComponent<GameUIView>();

        var game = UiKit.Group(root, "GameView", UiPlace.Fill);
        view.UiGame = game.GameObject;
        AddBars(view, game.Transform);
        AddCorner(game.Transform, controller);
        AddControls(view, controls, game.Transform);
        MatchBanners.AddBloodScreen(root);

        // SettingsScreen.Build runs once, here, while the choices are put together. The button
        // keeps the result's Show, so a click doesn't build another settings screen.
        view.UiGamePause = Panel(root, "PauseView", "PAUSED", null, UiPalette.Text,
            new Choice("Resume", "RESUME", controller.OnUnPauseGame, UiPalette.ButtonAccent),
            new Choice("Restart", "RESTART", controller.OnRestart),
            new Choice("Story", "STORY MODE", controller.OnLoadSurvival),
            new Choice("Menu", "MENU", controller.OnLoadMenu),
            new Choice("Settings", "SETTINGS", SettingsScreen.Build().Show));
        view.UiGameOver = Panel(root, "GameOverView", "DEFEATED", "Catch your breath and try again.", UiPalette.Red,
            new Choice("Restart", "TRY AGAIN", controller.OnRestart, UiPalette.ButtonAccent),
            new Choice("Menu", "MENU", controller.OnLoadMenu));
        view.UiGameWin = Panel(root, "GameWinView", "LEVEL COMPLETE!", "The next level is open.", UiPalette.Gold,
            new Choice("Next", "NEXT LEVEL", controller.OnNextLevel, UiPalette.ButtonAccent),
            new Choice("Restart", "PLAY AGAIN", controller.OnRestart),
            new Choice("Menu", "MENU", controller.OnLoadMenu));
        view.UiGameComplete = Panel(root, "GameCompleteView", "CAMPAIGN COMPLETE!", "All fifteen levels beaten.", UiPalette.Gold,
            new Choice("Story", "STORY MODE", controller.OnLoadSurvival, UiPalette.ButtonAccent),
            new Choice("Restart", "PLAY AGAIN", controller.OnRestart),
            new Choice("Menu", "MENU", controller.OnLoadMenu));

        // The meter carries what applies the settings, which the pause view can change mid-level.
        FrameRateMeter.Build();
        return view;
    }

    private static void AddBars(GameUIViewLevels view, Transform parent)
    {
        var block = UiKit.Group(parent, "Status", UiPlace.TopLeft(M, M, BarWidth + 90f, 80f)).Transform;
        Caption(block, "HealthCaption", "HP", 0f);
        view.HealthBar = UiKit.Bar(block, "HealthBar", UiPlace.TopLeft(80f, 0f, BarWidth, 30f), UiPalette.HealthHigh);
        view.ColorHealthLow = UiPalette.HealthLow;
        view.ColorHealthFull = UiPalette.HealthHigh;
        var ammo = UiKit.Meter(block, "AmmoBar", UiPlace.TopLeft(80f, 42f, BarWidth, 14f), UiPalette.Gold);
        // The caption is a child of the meter, so its position counts from the meter's corner: -80
        // undoes the meter's own x of 80 and lands in the same column as HP.
        Caption(ammo.Transform, "AmmoCaption", "AMMO", -1f, -80f);
        view.AmmoBar = ammo;
    }

    /// <summary>
    /// The label is 24 high and sits 3 below y, which centres it on a 30-high bar: 3 + 12 = 15.
    /// </summary>
    private static void Caption(Transform parent, string name, string text, float y, float x = 0f) =>
        UiKit.Text(parent, name, text, UiPalette.SmallSize, UiPlace.TopLeft(x, y + 3f, 72f, 24f), TextAnchor.MiddleLeft, UiPalette.Muted);

    private static void AddCorner(Transform parent, GameControllerLevels controller)
    {
        UiKit.Button(parent, "PauseButton", "II", UiPlace.TopRight(M, M, 60f, 60f), controller.OnPauseGame, textSize: UiPalette.HeadingSize);
        // The number is read once, as the HUD is built, and the label isn't kept in the view, so a
        // later change of GameModel.LevelIndex needs a newly built HUD to show.
        UiKit.Text(parent, "Level", "LEVEL " + GameModel.LevelIndex.ToString(CultureInfo.InvariantCulture), UiPalette.HeadingSize,
            UiPlace.TopRight(M + 72f, M, 260f, 60f), TextAnchor.MiddleRight, UiPalette.Gold);
    }

    private static void AddControls(GameUIViewLevels view, GameUIView controls, Transform parent)
    {
        var stickBase = UiKit.Disc(parent, "Joystick", UiPlace.BottomLeft(M + 16f, M + 16f, 200f, 200f), new Color(1f, 1f, 1f, 0.16f));
        var knob = UiKit.Disc(stickBase.Transform, "Knob", UiPlace.Center(0f, 0f, 84f, 84f), new Color(1f, 1f, 1f, 0.45f));
        // The knob lies over the middle of the base, so it lets the pointer through to the base,
        // where the Joystick sits.
        knob.RaycastTarget = false;
        controls.Joystick = stickBase.GameObject.AddComponent<Joystick>();
        controls.Joystick.Knob = knob.RectTransform;

        var shoot = UiKit.Pad(parent, "ShootButton", "FIRE", UiPlace.BottomRight(M + 16f, M + 16f, 150f, 150f),
            UiPalette.Red.WithAlpha(0.8f), UiPalette.HeadingSize);
        controls.ButtonShootGO = shoot.GameObject;
        view.WeaponShootButton = shoot.GameObject;
        // The right inset adds up the fire pad's inset, its width of 150 and a gap of M, so
        // resizing that pad means changing this sum too.
        var turn = UiKit.Pad(parent, "TurnButton", "TURN", UiPlace.BottomRight(M + 16f + 150f + M, M + 16f, 110f, 110f));
        controls.ButtonTurnGO = turn.GameObject;
    }

    // A dimmed screen with a panel: a title, an optional line under it and a column of buttons the keys and the pad can walk.
    private static GameObject Panel(Transform root, string name, string title, string? line, Color titleColor, params Choice[] choices)
    {
        // The outer object fills the screen and is the one returned, so switching it takes the
        // dimming, the box and the navigation along together.
        var dim = UiKit.Panel(root, name, UiPlace.Fill, UiPalette.Dim);
        var nav = dim.GameObject.AddComponent<UiNavigation>();
        // Where the button column begins. The title ends at 88 and the optional line takes 96 to
        // 126, so a panel with a line starts its buttons 40 lower.
        float top = line is null ? 110f : 150f;
        var panel = UiKit.Box(dim.Transform, "Panel", UiPlace.Center(0f, 0f, 520f, top + choices.Length * ButtonStep + 30f), UiPalette.Panel);
        panel.CornerRadius = UiPalette.PanelRadius;
        var p = panel.Transform;
        UiKit.Text(p, "Title", title, UiPalette.TitleSize, UiPlace.Top(0f, 24f, 500f, 64f), color: titleColor);
        if (line is not null) UiKit.Text(p, "Line", line, UiPalette.SmallSize, UiPlace.Top(0f, 96f, 500f, 30f), color: UiPalette.Muted);
        for (int i = 0; i < choices.Length; i++)
        {
            var c = choices[i];
            UiKit.NavButton(nav, p, c.Name, c.Caption, UiPlace.Top(0f, top + i * ButtonStep, ButtonWidth, ButtonHeight), c.Click, c.Color);
        }
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }
}
