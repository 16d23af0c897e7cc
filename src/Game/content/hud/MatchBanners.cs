/*
 * Creates the overlays that appear above the game view and wires each to the component that runs
 * it. Build makes them under the HUD's root, from the blood overlay to the white flash. The
 * notification banners share Banner, which returns the component so that the caller can add a text
 * or a picture to its window. Only the countdown is stored in the GameUIView; the other overlays
 * keep their parts in their own components.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// What the HUD shows over the game view: the blood overlay, the start countdown, the capture panel and its
/// notice, the kill text, the kill, pickup and level-up banners, the modal message, the zombie tip and the
/// door flash. Each banner's behaviour sits on an object that stays on, its window below it.
/// </summary>
public static class MatchBanners
{
    private const float M = UiPalette.Margin;
    private const float BannerWidth = 380f;
    private const float BannerHeight = 56f;

    // Style 0 for a lone kill, then the growing titles of a streak.
    private static readonly (Color Outline, string[] Texts)[] KillStyles =
    {
        (Color.Black, new[] { "POW!", "BAM!", "SPLAT!", "BOOM!", "WHACK!", "KAPOW!" }),
        (Color.FromBytes(40, 90, 220), new[] { "DOUBLE KILL!", "TWO DOWN!" }),
        (Color.FromBytes(120, 40, 200), new[] { "TRIPLE KILL!", "HAT TRICK!" }),
        (Color.FromBytes(220, 110, 20), new[] { "RAMPAGE!", "UNSTOPPABLE!" }),
        (Color.FromBytes(210, 20, 30), new[] { "LEGENDARY!", "MASSACRE!" }),
    };

    public static void Build(GameUIView view, Transform root)
    {
        AddBloodScreen(root);
        AddCountdown(view, root);
        AddCapture(root);
        AddKillText(root);

        // The three side banners are 56 high and sit 64 apart (-40, 24, 88), so all of them can
        // show at once with 8 between them. Banner has set Window by the time it returns, which
        // lets the text be parented to it straight away.
        var kill = Banner<NotificationKillUI>(root, "KillBanner", UiPlace.Left(M, -40f, BannerWidth, BannerHeight), UiPalette.Zombie);
        kill.Text = BannerText(kill.Window!.Transform, "");
        var gold = Banner<NotificationCollectGoldUI>(root, "PickupBanner", UiPlace.Left(M, 24f, BannerWidth, BannerHeight), UiPalette.Gold);
        var picture = UiKit.Box(gold.Window!.Transform, "Picture", UiPlace.Left(12f, 0f, 36f, 36f), Color.White);
        picture.RaycastTarget = false;
        gold.Image = picture;
        // The text starts at 56 because the picture runs from 12 to 48, which leaves 8 between
        // them.
        gold.Text = BannerText(gold.Window.Transform, "", 56f);
        var level = Banner<NotificationLevelUPUI>(root, "LevelUpBanner", UiPlace.Left(M, 88f, BannerWidth, BannerHeight),
            Color.FromBytes(170, 110, 255));
        BannerText(level.Window!.Transform, "LEVEL UP!");

        AddModalMessage(root);
        AddZombieTip(root);
        AddWhiteFlash(root);
    }

    /// <summary>
    /// Shared with the campaign's HUD. The overlay covers the whole screen, so both the image and
    /// its group are kept from taking the pointer; otherwise the stick and the buttons beneath
    /// could stop answering. BloodScreen gets the group, not the image, so it can fade the overlay
    /// by alpha and leave the colour alone.
    /// </summary>
    internal static void AddBloodScreen(Transform root)
    {
        var blood = UiKit.Box(root, "BloodScreen", UiPlace.Fill, new Color(0.75f, 0f, 0f, 0.45f));
        blood.RaycastTarget = false;
        var group = blood.GameObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        blood.GameObject.AddComponent<BloodScreen>().BloodImage = group;
    }

    private static void AddCountdown(GameUIView view, Transform root)
    {
        // High, between the capture circle and the middle: over the journey map the middle is the destination town.
        var countdown = UiKit.Group(root, "StartGame321", UiPlace.Center(0f, -150f, 260f, 170f));
        string[] digits = { "3", "2", "1" };
        // The digits fill the same rectangle, so each starts at alpha 0 to keep them from showing
        // on top of one another. Their object names are the same strings that
        // HudAnimations.Countdown is given below; change the two together.
        foreach (var d in digits)
        {
            var label = UiKit.Text(countdown.Transform, d, d, 140f, UiPlace.Fill, color: UiPalette.Gold);
            label.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        }
        UiKit.Animator(countdown.GameObject, ("Countdown", HudAnimations.Countdown("3", "2", "1")));
        countdown.GameObject.SetActive(false);
        view.StartGame321 = countdown.GameObject;
    }

    private static void AddCapture(Transform root)
    {
        var holder = UiKit.Group(root, "Capture", UiPlace.Fill);
        var capture = holder.GameObject.AddComponent<CaptureUI>();
        var panel = UiKit.Panel(holder.Transform, "CapturePanel", UiPlace.Bottom(0f, 210f, 360f, 76f));
        UiKit.Text(panel.Transform, "Title", "CAPTURING...", UiPalette.BodySize, UiPlace.Top(0f, 6f, 340f, 32f));
        capture.ProgressBarImage = UiKit.Bar(panel.Transform, "Progress", UiPlace.Bottom(0f, 12f, 320f, 18f), UiPalette.Gold);
        // The panel is switched off but its holder isn't, so CaptureUI stays on an active object
        // while there is nothing to show.
        panel.GameObject.SetActive(false);
        capture.Panel = panel.GameObject;

        // Parented to the root, not to the capture holder, so the notice doesn't depend on that
        // holder being switched on.
        var captured = Banner<PointCapturedUI>(root, "PointCaptured", UiPlace.Top(0f, 150f, 360f, BannerHeight), UiPalette.Gold);
        BannerText(captured.Window!.Transform, "POINT CAPTURED!");
    }

    private static void AddKillText(Transform root)
    {
        var effects = UiKit.Group(root, "KillTexts", UiPlace.Fill).GameObject.AddComponent<GameTextsEffects>();
        var popUp = UiKit.Group(effects.Transform, "PopUp", UiPlace.Center(0f, -170f, 360f, 120f));
        // The pop-up starts hidden twice over, by alpha 0 here and by being switched off at the
        // end. GameTextsEffects sits on the parent, which stays on.
        popUp.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        effects.OutlineImage0 = Burst(popUp.Transform, "ToonExpl0", 360f, 110f, 0f, out var burst0);
        effects.OutlineImage1 = Burst(popUp.Transform, "ToonExpl1", 320f, 130f, 8f, out var burst1);
        effects.ToonExpl0 = burst0;
        effects.ToonExpl1 = burst1;
        effects.Text = UiKit.Text(popUp.Transform, "Text", "", UiPalette.TitleSize, UiPlace.Fill, color: Color.Black);
        effects.Text.Outline = Color.White;
        effects.Animation = UiKit.Animator(popUp.GameObject, (GameTextsEffects.PopUpState, HudAnimations.KillTextBurst()));
        // One entry per style in the same order, so a style's place in KillStyles is its index in
        // TextParams, and inserting one shifts those after it. The Texts arrays are handed over as
        // they are, not copied here.
        effects.TextParams = Array.ConvertAll(KillStyles, s => new TextEffectParams { ExplOutline = s.Outline, Texts = s.Texts });
        popUp.GameObject.SetActive(false);
    }

    // A comic burst: a yellow plate on a coloured outline, turned a little so the two differ.
    private static Image Burst(Transform parent, string name, float w, float h, float tilt, out GameObject burst)
    {
        var outline = UiKit.Box(parent, name, UiPlace.Center(0f, 0f, w, h), Color.Black);
        outline.RaycastTarget = false;
        outline.Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        // The plate is 14 smaller each way, which leaves a rim of 7: an outline of 360 by 110 gets
        // a plate of 346 by 96. As a child of the outline it turns with the tilt set above.
        var plate = UiKit.Box(outline.Transform, "Plate", UiPlace.Center(0f, 0f, w - 14f, h - 14f), Color.FromBytes(255, 225, 60));
        plate.RaycastTarget = false;
        burst = outline.GameObject;
        return outline;
    }

    // A banner's behaviour on a holder that stays on; its window pops in with the fade and hides itself after.
    private static T Banner<T>(Transform root, string name, UiPlace place, Color accent) where T : NotificationBanner, new()
    {
        var holder = UiKit.Group(root, name, UiPlace.Fill);
        // The component has to exist before the window is filled, since the OK button below is
        // bound to its OnButtonOk.
        var banner = holder.GameObject.AddComponent<T>();
        var window = UiKit.Box(holder.Transform, "Window", place, UiPalette.Panel);
        window.GameObject.AddComponent<CanvasGroup>();
        // The stripe and the OK button take their height from place, so a banner 56 high gets a
        // stripe of 56 and a button of 40.
        UiKit.Box(window.Transform, "Accent", UiPlace.Left(0f, 0f, 6f, place.Size.Y), accent).RaycastTarget = false;
        UiKit.Button(window.Transform, "Ok", "OK", UiPlace.Right(8f, 0f, 56f, place.Size.Y - 16f), banner.OnButtonOk,
            textSize: UiPalette.SmallSize);
        banner.Window = window.GameObject;
        banner.Animator = UiKit.Animator(window.GameObject, (NotificationBanner.FadeState, HudAnimations.BannerFade()));
        return banner;
    }

    /// <summary>
    /// The 72 kept free on the right is the OK button's 56 with 8 on either side. With the default
    /// left of 20 the text is 380 - 20 - 72 = 288 wide; beside the pickup's picture, where left is
    /// 56, it is 252.
    /// </summary>
    private static Label BannerText(Transform window, string text, float left = 20f) =>
        UiKit.Text(window, "Text", text, UiPalette.BodySize, UiPlace.Left(left, 0f, BannerWidth - left - 72f, BannerHeight),
            TextAnchor.MiddleLeft);

    internal static void AddModalMessage(Transform root)
    {
        var holder = UiKit.Group(root, "Message", UiPlace.Fill);
        var message = holder.GameObject.AddComponent<NotificationUI>();
        var dim = UiKit.Box(holder.Transform, "Window", UiPlace.Fill, UiPalette.Dim);
        var panel = UiKit.Panel(dim.Transform, "Panel", UiPlace.Center(0f, 0f, 520f, 240f));
        message.Text = UiKit.Text(panel.Transform, "Text", "", UiPalette.HeadingSize, UiPlace.Top(0f, 30f, 470f, 110f));
        // The message stops the game until answered, so it takes the keys at once and back answers it too.
        var nav = dim.GameObject.AddComponent<UiNavigation>();
        // Back and the OK button run the same handler, so NotificationUI is told of the answer
        // either way.
        nav.Back = message.OnButtonOk;
        UiKit.NavButton(nav, panel.Transform, "Ok", "OK", UiPlace.Bottom(0f, 26f, 200f, 64f), message.OnButtonOk, UiPalette.ButtonAccent);
        // The window is a child of the holder, so hiding it leaves NotificationUI on an active
        // object, ready for the next message.
        message.Window = dim.GameObject;
    }

    private static void AddZombieTip(Transform root)
    {
        var holder = UiKit.Group(root, "ZombieTip", UiPlace.Fill);
        var tip = holder.GameObject.AddComponent<ZombieTip>();
        var panel = UiKit.Panel(holder.Transform, "Visuals", UiPlace.Center(0f, -120f, 560f, 150f));
        UiKit.Text(panel.Transform, "Text", "Zombies can't use pickups.\nHunt the living instead!", UiPalette.BodySize,
            UiPlace.Top(0f, 16f, 520f, 76f), color: UiPalette.Zombie);
        // The tip waits for its OK, so it takes the highlight as it shows: Enter or the pad's A answers it.
        var nav = panel.GameObject.AddComponent<UiNavigation>();
        // OK hides the panel directly and calls nothing on ZombieTip, which holds the same panel
        // as its Visuals.
        UiKit.NavButton(nav, panel.Transform, "Ok", "OK", UiPlace.Bottom(0f, 12f, 140f, 44f), () => panel.GameObject.SetActive(false),
            textSize: UiPalette.SmallSize);
        tip.Visuals = panel.GameObject;
    }

    /// <summary>
    /// Covers the screen as the blood overlay does and lets the pointer through in the same two
    /// ways, so the controls keep working during a flash. WhiteFadeIn gets both the image and the
    /// animator that holds the flash.
    /// </summary>
    private static void AddWhiteFlash(Transform root)
    {
        var flash = UiKit.Box(root, "WhiteFadeIn", UiPlace.Fill, Color.White);
        flash.RaycastTarget = false;
        flash.GameObject.AddComponent<CanvasGroup>().BlocksPointer = false;
        var fade = flash.GameObject.AddComponent<WhiteFadeIn>();
        fade.Flash = flash;
        fade.Animator = UiKit.Animator(flash.GameObject, (WhiteFadeIn.FlashState, HudAnimations.WhiteFlash()));
    }
}
