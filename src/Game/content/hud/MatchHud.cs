/*
 * Builds the survival scene's HUD in code and returns the GameUIView that holds its widgets. Build
 * creates the canvas, then calls helpers that each lay out one area and store its bars, texts and
 * pads in the view's fields; texts such as "LVL 1" are starting values. MatchBanners and
 * MatchPanels then add what comes over the game view and fill further fields of the same view.
 * Clicks meant for the match go through Match, which looks up the controller at the moment of the
 * click.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The survival scene's HUD on one canvas: the game view (bars top left, team battle top centre, coins,
/// day, level and kills top right, the stick bottom left, the action buttons bottom right, the survival
/// time bottom centre), the map, pause, game-over and mission-complete views, and the banners over them.
/// The buttons reach the match through <see cref="GameController.Instance"/>, so the HUD stands alone.
/// </summary>
public static class MatchHud
{
    private const float M = UiPalette.Margin;
    private const float BarWidth = 230f;
    private const float CaptionWidth = 84f;

    public static GameUIView Build()
    {
        var canvas = UiKit.Canvas("HUD", sortOrder: 10);
        var root = canvas.Transform;
        var view = canvas.GameObject.AddComponent<GameUIView>();
        // The tally sits on the canvas object, so it lives and dies with the HUD; no reference to
        // it is kept here.
        canvas.GameObject.AddComponent<StatisticsTally>();

        var game = UiKit.Group(root, "GameView", UiPlace.Fill);
        view.UiGame = game.GameObject;
        AddStatusBars(view, game.Transform);
        // The status backdrop starts 10 above M and is 156 high, so it ends at M + 146 and this
        // row leaves 10 below it. A taller status block means moving the row down.
        HealthPackRow.Build(game.Transform, UiPlace.TopLeft(M, M + 156f, HealthPackRow.Width, HealthPackRow.Height));
        AddTeamBattle(view, game.Transform);
        AddProgress(view, game.Transform);
        AddControls(view, game.Transform);
        UiKit.Backdrop(game.Transform, "TimeSurvivedBackdrop", UiPlace.Bottom(0f, M - 4f, 200f, 80f));
        view.TextTimeSurvived = UiKit.Text(game.Transform, "TimeSurvived", "Survived\n0.0", UiPalette.BodySize,
            UiPlace.Bottom(0f, M, 240f, 72f));

        var map = UiKit.Group(root, "MapView", UiPlace.Fill);
        map.GameObject.SetActive(false);
        view.MapUI = map.GameObject;

        MatchBanners.Build(view, root);
        MatchPanels.Build(view, root);
        // The meter carries what applies the settings, which the pause view can change mid-match.
        FrameRateMeter.Build();
        return view;
    }

    /// <summary>
    /// Rows from the top: health 0 to 30, its parts 36 to 46, armour 54 to 72, food 80 to 96,
    /// stamina 104 to 116, ammunition 124 to 136. The backdrop spans -10 to 146, so a new row at
    /// the bottom needs a taller one.
    /// </summary>
    private static void AddStatusBars(GameUIView view, Transform parent)
    {
        var block = UiKit.Group(parent, "Status", UiPlace.TopLeft(M, M, CaptionWidth + BarWidth + 70f, 200f)).Transform;
        UiKit.Backdrop(block, "Backdrop", UiPlace.TopLeft(-12f, -10f, CaptionWidth + BarWidth + 84f, 156f));

        Caption(block, "HealthCaption", "HP", 0f, 30f);
        view.HealthBar = UiKit.Bar(block, "HealthBar", UiPlace.TopLeft(CaptionWidth, 0f, BarWidth, 30f), UiPalette.HealthHigh);
        view.ColorHealthLow = UiPalette.HealthLow;
        view.ColorHealthFull = UiPalette.HealthHigh;
        view.HealthText = UiKit.Text(block, "HealthText", "100", UiPalette.BodySize,
            UiPlace.TopLeft(CaptionWidth + BarWidth + 8f, 0f, 62f, 30f), TextAnchor.MiddleLeft);

        var parts = new Image[6];
        // Marks 33 wide at steps of 39 leave gaps of 6. The last of the six runs from 195 to 228,
        // just inside the 230-wide bar above, and the array holds them left to right.
        for (int i = 0; i < parts.Length; i++)
            parts[i] = UiKit.Box(block, "HealthPart" + i, UiPlace.TopLeft(CaptionWidth + i * 39f, 36f, 33f, 10f), Color.White);
        var indicator = block.GameObject.AddComponent<HealthIndicator>();
        indicator.Images = parts;
        indicator.Mid = Color.FromBytes(255, 190, 70);

        // Lies over the armour row, 52 to 70 against 54 to 72, so the two cover each other if both
        // are shown. It starts full.
        view.HealthBarZombie = UiKit.Meter(block, "ZombieHealthBar", UiPlace.TopLeft(CaptionWidth, 52f, BarWidth, 18f), UiPalette.Zombie);
        view.HealthBarZombie.Value = 1f;

        Caption(block, "ArmorCaption", "ARM", 54f, 18f);
        view.ArmorBar = UiKit.Bar(block, "ArmorBar", UiPlace.TopLeft(CaptionWidth, 54f, BarWidth, 18f), Color.FromBytes(150, 180, 215));
        view.ArmorText = UiKit.Text(block, "ArmorText", "00", UiPalette.SmallSize,
            UiPlace.TopLeft(CaptionWidth + BarWidth + 8f, 54f, 62f, 18f), TextAnchor.MiddleLeft);

        Caption(block, "FoodCaption", "FOOD", 80f, 16f);
        view.FoodBar = UiKit.Meter(block, "FoodBar", UiPlace.TopLeft(CaptionWidth, 80f, BarWidth, 16f), Color.FromBytes(240, 150, 50));
        var empty = UiKit.Text(view.FoodBar.Transform, "FoodEmpty", "HUNGRY!", UiPalette.SmallSize, UiPlace.Fill, color: UiPalette.Red);
        empty.GameObject.SetActive(false);
        view.FoodBarEmpty = empty.GameObject;

        Caption(block, "StaminaCaption", "RUN", 104f, 12f);
        view.StaminaBar = UiKit.Meter(block, "StaminaBar", UiPlace.TopLeft(CaptionWidth, 104f, BarWidth, 12f), Color.White);
        // Meter must have set Fill by now: the ! only quiets the compiler, so a meter without a
        // fill would throw here, while the HUD is being built.
        view.StaminaFill = view.StaminaBar.Fill!.GetComponent<Image>();

        var ammo = UiKit.Meter(block, "AmmoBar", UiPlace.TopLeft(CaptionWidth, 124f, BarWidth, 12f), UiPalette.Gold);
        // Placed from the meter's own corner, so x goes back by CaptionWidth to reach the caption
        // column. As the meter's child, the caption is also hidden with it.
        Caption(ammo.Transform, "AmmoCaption", "AMMO", 0f, 12f, -CaptionWidth);
        view.AmmoBar = ammo;
    }

    /// <summary>
    /// Centres the 24-high label on a row of a given height: y plus half the height, less 12.
    /// Armour, at 54 and 18 high, gives 54 + 9 - 12 = 51, so its label spans 51 to 75 around the
    /// bar's middle of 63.
    /// </summary>
    private static void Caption(Transform parent, string name, string text, float y, float height, float x = 0f) =>
        UiKit.Text(parent, name, text, UiPalette.SmallSize, UiPlace.TopLeft(x, y + height * 0.5f - 12f, CaptionWidth - 8f, 24f),
            TextAnchor.MiddleLeft, UiPalette.Muted);

    private static void AddTeamBattle(GameUIView view, Transform parent)
    {
        var block = UiKit.Panel(parent, "TeamBattle", UiPlace.Top(0f, M * 0.5f, 420f, 56f)).Transform;
        view.ScoreBlueText = UiKit.Text(block, "ScoreBlue", "BLUE:0", UiPalette.BodySize,
            UiPlace.Left(16f, 0f, 130f, 48f), TextAnchor.MiddleLeft, UiPalette.Blue);
        view.MatchTimeText = UiKit.Text(block, "MatchTime", "00:00", UiPalette.HeadingSize, UiPlace.Center(0f, 0f, 130f, 48f));
        view.ScoreRedText = UiKit.Text(block, "ScoreRed", "RED:0", UiPalette.BodySize,
            UiPlace.Right(16f, 0f, 130f, 48f), TextAnchor.MiddleRight, UiPalette.Red);

        var circle = UiKit.Disc(parent, "CaptureCircle", UiPlace.Top(0f, M * 0.5f + 64f, 48f, 48f), UiPalette.Red);
        circle.RaycastTarget = false;
        var blue = UiKit.Disc(circle.Transform, "BlueShare", UiPlace.Fill, UiPalette.Blue);
        // Blue is a radial fill over the red disc, so the fill amount sets blue's share and red
        // shows in the rest: at 0.5, half each. CaptureCircleFull is the red disc, the parent, so
        // switching it off hides both.
        blue.FillMethod = ImageFill.Radial;
        blue.RaycastTarget = false;
        view.BlueCapture = blue;
        view.CaptureCircleFull = circle.GameObject;
    }

    private static void AddProgress(GameUIView view, Transform parent)
    {
        UiKit.Button(parent, "PauseButton", "II", UiPlace.TopRight(M, M, 60f, 60f),
            () => Match(c => c.OnPauseGame()), textSize: UiPalette.HeadingSize);
        var block = UiKit.Group(parent, "Progress", UiPlace.TopRight(M + 72f, M, 230f, 230f)).Transform;
        UiKit.Backdrop(block, "Backdrop", UiPlace.TopRight(-12f, -10f, 254f, 226f));

        var coin = UiKit.Disc(block, "CoinIcon", UiPlace.TopRight(0f, 4f, 26f, 26f), UiPalette.Gold);
        coin.RaycastTarget = false;
        view.GoldText = UiKit.Text(block, "Gold", "0", UiPalette.HeadingSize,
            UiPlace.TopRight(34f, 0f, 180f, 34f), TextAnchor.MiddleRight, UiPalette.Gold);
        view.MissionText = UiKit.Text(block, "Mission", "Day 1", UiPalette.BodySize,
            UiPlace.TopRight(0f, 40f, 220f, 32f), TextAnchor.MiddleRight);

        view.LevelText = UiKit.Text(block, "Level", "LVL 1", UiPalette.BodySize,
            UiPlace.TopRight(0f, 76f, 220f, 30f), TextAnchor.MiddleRight);
        view.ColorLevelText = UiPalette.Text;
        // Despite its name this one holds gold; the level text's plain colour is in
        // ColorLevelText.
        view.ColorLevelTextWhite = UiPalette.Gold;
        view.XpSlider = UiKit.Meter(block, "XpBar", UiPlace.TopRight(0f, 110f, 180f, 10f), Color.FromBytes(170, 110, 255));
        view.XpFill = view.XpSlider.Fill!.GetComponent<Image>();
        // Read back from the fill, so the bar's normal colour is written once, in the Meter call.
        // XpSlider and XpFill have to be set before this.
        view.ColorXpSlider = view.XpFill!.Color;
        view.ColorXpSliderWhite = Color.White;

        view.LabelStickmanKills = KillCounter(block, "StickmanKills", "SOLDIERS", 132f, UiPalette.Blue);
        view.LabelZombieKills = KillCounter(block, "ZombieKills", "ZOMBIES", 170f, UiPalette.Zombie);
    }

    // The counter's own sizes (80, and 45 from four digits) are drawn at a scale that fits a HUD row.
    private static KillsStatsLabel KillCounter(Transform parent, string name, string caption, float y, Color mark)
    {
        // The count's box is enlarged by 1 / scale and then scaled down: 110 / 0.4 = 275 wide and
        // 34 / 0.4 = 85 high, drawn at 110 by 34. Text of size 80 comes out at 32, which fits the
        // row, and 45 comes out at 18.
        const float scale = 0.4f;
        var row = UiKit.Group(parent, name, UiPlace.TopRight(0f, y, 220f, 34f)).Transform;
        UiKit.Text(row, "Caption", caption, UiPalette.SmallSize, UiPlace.Left(0f, 0f, 110f, 34f), TextAnchor.MiddleLeft, mark);
        var box = UiKit.Group(row, "Count", UiPlace.Right(0f, 0f, 110f / scale, 34f / scale));
        box.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var counter = box.GameObject.AddComponent<KillsStatsLabel>();
        counter.Text = UiKit.Text(box.Transform, "Text", "x0", KillsStatsLabel.NormalSize, UiPlace.Fill, TextAnchor.MiddleRight);
        return counter;
    }

    /// <summary>
    /// The insets are stacked sums, so resizing one pad means adjusting its neighbours. The weapon
    /// button sits M above the 150-high fire pad, the speech button M above the 110-high turn pad,
    /// and the bubble M above the speech button.
    /// </summary>
    private static void AddControls(GameUIView view, Transform parent)
    {
        var stickBase = UiKit.Disc(parent, "Joystick", UiPlace.BottomLeft(M + 16f, M + 16f, 200f, 200f), new Color(1f, 1f, 1f, 0.16f));
        var knob = UiKit.Disc(stickBase.Transform, "Knob", UiPlace.Center(0f, 0f, 84f, 84f), new Color(1f, 1f, 1f, 0.45f));
        knob.RaycastTarget = false;
        view.Joystick = stickBase.GameObject.AddComponent<Joystick>();
        view.Joystick.Knob = knob.RectTransform;

        var shoot = UiKit.Pad(parent, "ShootButton", "FIRE", UiPlace.BottomRight(M + 16f, M + 16f, 150f, 150f),
            UiPalette.Red.WithAlpha(0.8f), UiPalette.HeadingSize);
        view.ButtonShootGO = shoot.GameObject;
        view.WeaponShootButton = shoot.GameObject;
        var turn = UiKit.Pad(parent, "TurnButton", "TURN", UiPlace.BottomRight(M + 16f + 150f + M, M + 16f, 110f, 110f));
        view.ButtonTurnGO = turn.GameObject;

        UiKit.Button(parent, "StartWeaponButton", "WEAPON", UiPlace.BottomRight(M + 16f, M + 16f + 150f + M, 150f, 56f),
            () => Match(c => c.TryAddStartWeapon()), textSize: UiPalette.SmallSize);
        UiKit.Button(parent, "SpeechButton", "HELLO!", UiPlace.BottomRight(M + 16f + 150f + M, M + 16f + 110f + M, 110f, 56f),
            () => Match(c => c.OnSpeechFriendly()), UiPalette.ButtonAccent, UiPalette.SmallSize);

        var bubble = UiKit.Box(parent, "SpeechBubble", UiPlace.BottomRight(M + 16f + 150f + M, M + 16f + 110f + 2f * M + 56f, 230f, 64f),
            Color.White);
        bubble.RaycastTarget = false;
        bubble.CornerRadius = UiPalette.PanelRadius;
        // The bubble starts hidden in two ways, with its image disabled here and its alpha at 0
        // below, and both have to be undone before it shows. The SpeechBubble animation is given a
        // callback that disables the image again.
        bubble.Enabled = false;
        UiKit.Text(bubble.Transform, "Words", "Don't shoot, friends!", UiPalette.SmallSize, UiPlace.Fill, color: Color.Black)
            .Outline = Color.Clear;
        bubble.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        view.ImageFriendlySpeech = bubble;
        view.FriendlySpeechAnimation = UiKit.Animator(bubble.GameObject,
            ("Hidden", HudAnimations.Hidden()),
            (GameUIView.SpeechState, HudAnimations.SpeechBubble(go => go.GetComponent<Image>()!.Enabled = false)));
    }

    /// <summary>Runs a button's call on the scene's match controller, when there is one.</summary>
    internal static void Match(Action<GameController> call)
    {
        // Looked up on each click and not stored, so the HUD can be built before the controller
        // exists and follows it if it is replaced.
        var controller = GameController.Instance;
        // Relies on GameController's own truth test instead of a comparison with null. When the
        // test fails the click does nothing.
        if (controller) call(controller!);
    }
}
