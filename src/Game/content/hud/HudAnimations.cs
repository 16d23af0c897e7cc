using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>The HUD's clips: banner pops, the kill text's burst, the countdown, the speech bubble and the door flash.</summary>
public static class HudAnimations
{
    /// <summary>Pops in, holds, fades out, then hides itself so an invisible banner never catches a click.</summary>
    public static AnimationClip BannerFade() =>
        new AnimationClip("NotificationFade", 3f)
            .Track("", AnimatedProperty.Opacity, new AnimationCurve(new(0f, 0f), new(0.15f, 1f), new(2.6f, 1f), new(3f, 0f)))
            .Track("", AnimatedProperty.ScaleX, Pop())
            .Track("", AnimatedProperty.ScaleY, Pop())
            .Event(3f, go => go.SetActive(false));

    /// <summary>The kill text: bursts in with an overshoot, holds, fades; 1.2 s in all.</summary>
    public static AnimationClip KillTextBurst() =>
        new AnimationClip("TextEffect", 1.2f)
            .Track("", AnimatedProperty.Opacity, new AnimationCurve(new(0f, 0f), new(0.08f, 1f), new(0.9f, 1f), new(1.2f, 0f)))
            .Track("", AnimatedProperty.ScaleX, Burst())
            .Track("", AnimatedProperty.ScaleY, Burst())
            .Track("", AnimatedProperty.RotationZ, new AnimationCurve(new(0f, -12f), new(0.2f, 4f), new(0.35f, 0f)))
            .Event(1.2f, go => go.SetActive(false));

    /// <summary>"3", "2", "1", a second each, each swelling and fading; then the countdown hides itself.</summary>
    public static AnimationClip Countdown(string three, string two, string one)
    {
        var clip = new AnimationClip("Countdown", 3f);
        string[] digits = { three, two, one };
        for (int i = 0; i < digits.Length; i++)
        {
            float t = i;
            clip.Track(digits[i], AnimatedProperty.Opacity,
                new AnimationCurve(new(t, 0f), new(t + 0.05f, 1f), new(t + 0.75f, 1f), new(t + 1f, 0f)));
            var swell = new AnimationCurve(new(t, 1.6f), new(t + 0.2f, 1f), new(t + 1f, 0.8f));
            clip.Track(digits[i], AnimatedProperty.ScaleX, swell).Track(digits[i], AnimatedProperty.ScaleY, swell);
        }
        return clip.Event(3f, go => go.SetActive(false));
    }

    public static AnimationClip Hidden() =>
        new AnimationClip("Hidden", 0.1f).Track("", AnimatedProperty.Opacity, AnimationCurve.Linear(0f, 0f, 0.1f, 0f));

    /// <summary>The friendly-speech bubble: pops up, holds, fades; <paramref name="done"/> runs at its end.</summary>
    public static AnimationClip SpeechBubble(Action<GameObject> done) =>
        new AnimationClip("SpeechFriendly", 2.2f)
            .Track("", AnimatedProperty.Opacity, new AnimationCurve(new(0f, 0f), new(0.12f, 1f), new(1.8f, 1f), new(2.2f, 0f)))
            .Track("", AnimatedProperty.ScaleX, Pop())
            .Track("", AnimatedProperty.ScaleY, Pop())
            .Event(2.2f, done);

    /// <summary>The door's white flash: full at once, gone within a second.</summary>
    public static AnimationClip WhiteFlash() =>
        new AnimationClip("WhiteFadeIn", 1f).Track("", AnimatedProperty.Opacity, new AnimationCurve(new(0f, 1f), new(0.15f, 1f), new(1f, 0f)));

    private static AnimationCurve Pop() => new(new(0f, 0.7f), new(0.12f, 1.06f), new(0.22f, 1f));

    private static AnimationCurve Burst() => new(new(0f, 0.2f), new(0.12f, 1.25f), new(0.25f, 1f));
}
