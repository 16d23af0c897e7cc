using Quillmoor.Engine;
using static Quillmoor.Engine.AnimatedProperty;

namespace Quillmoor.Game.Content;

/// <summary>
/// The menu canvas's two clips: the opening, in which the main panel fades in while the mode buttons slide
/// in from the left and the store from the right, and the quicker return to the main panel. Both end by
/// letting the level list be scrolled by hand.
/// </summary>
internal static class MenuAnimations
{
    private const float OpeningLength = 0.5f;
    private const float ReturnLength = 0.2f;
    private const float Slide = 70f;

    public static AnimationClip Opening(MainMenuController controller, Vector2 buttons, Vector2 store, Vector2 header)
    {
        var clip = new AnimationClip("MenuOpening", OpeningLength)
            .Track(MainPanel.Name, Opacity, EaseOut(0f, 1f, OpeningLength))
            .Track(MainPanel.Name + "/" + MainPanel.ButtonsName, PositionX, EaseOut(buttons.X - Slide, buttons.X, OpeningLength))
            .Track(MainPanel.Name + "/" + StorePanel.Name, PositionX, EaseOut(store.X + Slide, store.X, OpeningLength))
            .Track(MainPanel.Name + "/" + StorePanel.HeaderName, PositionX, EaseOut(header.X + Slide, header.X, OpeningLength));
        return clip.Event(OpeningLength, _ => controller.StopAnimatorStart());
    }

    public static AnimationClip PanelMain(MainMenuController controller) =>
        new AnimationClip(MainMenuController.PanelMainState, ReturnLength)
            .Track(MainPanel.Name, Opacity, EaseOut(0f, 1f, ReturnLength))
            .Event(ReturnLength, _ => controller.StopAnimatorStart());

    // Most of the way in the first half, then settling.
    private static AnimationCurve EaseOut(float from, float to, float length) =>
        new(new Keyframe(0f, from), new Keyframe(length * 0.5f, from + (to - from) * 0.85f), new Keyframe(length, to));
}
