using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// The speech bubble over a soldier won over by the player: it pops up, says so for two seconds, shrinks
/// away and switches itself off. It starts hidden.
/// </summary>
internal static class FriendBubble
{
    private const float Shown = 2f;

    private static readonly Lazy<AnimatorController> Controller = new(() =>
    {
        var clip = new AnimationClip(EnemyStickman.FriendSpeechState, Shown);
        foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ })
            clip.Track("", axis, new AnimationCurve(new(0f, 0f), new(0.12f, 1.2f), new(0.22f, 1f), new(Shown - 0.2f, 1f), new(Shown, 0f)));
        clip.Event(Shown, bubble => bubble.SetActive(false));
        var controller = new AnimatorController("FriendBubble");
        controller.BaseLayer.AddState(EnemyStickman.FriendSpeechState, clip);
        return controller;
    });

    public static StateAnimator Build(Transform root, float height)
    {
        var bubble = new GameObject("FriendBubble", root);
        bubble.Transform.LocalPosition = new Vector3(0f, height, 0f);
        WorldLabel.Make(bubble.Transform, "Words", Vector3.Zero, "Friends!", 0.35f, Color.FromBytes(255, 244, 170));
        var animator = bubble.AddComponent<StateAnimator>();
        animator.Controller = Controller.Value;
        bubble.SetActive(false);
        return animator;
    }
}
