using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// The house interstitial: the game's own cards over everything, an advert tag, and in the corner the
/// countdown that turns into the close button. Escape, Enter or the pad close it once it may be closed.
/// </summary>
public static class HouseInterstitialScreen
{
    private const float CloseSize = 72f;

    public static void Build(Transform root)
    {
        var view = root.GameObject.AddComponent<HouseInterstitialView>();
        var screen = UiKit.Panel(root, "HouseInterstitial", UiPlace.Fill, new Color(0.02f, 0.03f, 0.05f, 0.94f));
        var nav = screen.GameObject.AddComponent<UiNavigation>();
        nav.Back = view.Close;
        var s = screen.Transform;

        view.Cards = HouseAdvertCards.Build(s);

        UiKit.Text(s, "AdvertTag", "ADVERT", UiPalette.SmallSize, UiPlace.TopLeft(UiPalette.Margin, UiPalette.Margin, 160f, 32f),
            TextAnchor.MiddleLeft, UiPalette.Muted);

        var corner = UiPlace.TopRight(UiPalette.Margin, UiPalette.Margin, CloseSize, CloseSize);
        var countdown = UiKit.Box(s, "Countdown", corner, new Color(1f, 1f, 1f, 0.14f));
        countdown.CornerRadius = UiPalette.ButtonRadius;
        view.CountdownText = UiKit.Text(countdown.Transform, "Seconds", "", UiPalette.HeadingSize, UiPlace.Fill);
        Hint(countdown.Transform, "CLOSE IN");
        view.Countdown = countdown.GameObject;
        var close = UiKit.NavButton(nav, s, "ButtonClose", "✕", corner, view.Close, textSize: UiPalette.HeadingSize);
        Hint(close.Transform, "ESC TO CLOSE");
        view.CloseButton = close.GameObject;

        view.Screen = screen.GameObject;
    }

    // A word to the left of the corner box.
    private static void Hint(Transform box, string text) =>
        UiKit.Text(box, "Hint", text, UiPalette.SmallSize, UiPlace.Right(CloseSize + 14f, 0f, 240f, 32f), TextAnchor.MiddleRight, UiPalette.Muted);
}
