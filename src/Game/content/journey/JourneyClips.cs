using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Journey;

/// <summary>The journey map's clips: the bike dropping onto its town, the overlay's title popping in, the arrow's nudge.</summary>
internal static class JourneyClips
{
    /// <summary>Puts the bike on the hero's town (<paramref name="place"/>) while its body is still high, then drops it in with a bounce.</summary>
    // The call waits for the first frame that takes time: a call at the very start would be missed when that frame has none.
    public static AnimationClip BikeArrives(string body, Action place) =>
        new AnimationClip("BikeArrives", 1.2f)
            .Event(0.05f, _ => place())
            .Track(body, AnimatedProperty.PositionY, new AnimationCurve(new(0f, 3f), new(0.7f, 3f), new(1f, 0f), new(1.1f, 0.25f), new(1.2f, 0f)));

    /// <summary>The level title pops in; a moment later <paramref name="markTowns"/> lights the towns of this leg.</summary>
    public static AnimationClip IntroShows(string title, Action markTowns)
    {
        var pop = new AnimationCurve(new(0f, 0.6f), new(0.25f, 1.08f), new(0.4f, 1f));
        return new AnimationClip("IntroShows", 1.5f)
            .Track(title, AnimatedProperty.ScaleX, pop)
            .Track(title, AnimatedProperty.ScaleY, pop)
            .Event(1.5f, _ => markTowns());
    }

    /// <summary>Nudges the arrow back and forth along its shaft, for ever.</summary>
    public static AnimationClip ArrowNudge() =>
        new AnimationClip("ArrowNudge", 1f, loop: true)
            .Track("", AnimatedProperty.PositionY, new AnimationCurve(new(0f, 0f), new(0.5f, 0.35f), new(1f, 0f)));
}
