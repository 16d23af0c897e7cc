using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using static Quillmoor.Engine.AnimatedProperty;
using static Quillmoor.Game.Content.Figures.FigureParts;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// A zombie dog on four legs: a level back from the tail to the shoulders, a neck and head thrust forward,
/// two-part legs, and its clips by the zombie's names: a panting "Idle", a galloping "Run" and a lunging
/// "Bite". It stands 1 unit at the shoulders at scale 1, facing +Z.
/// </summary>
internal static class DogFigure
{
    private const float LegPart = 0.3f;
    private const float BackHeight = 2f * LegPart + 0.05f;
    private const float BackLength = 0.8f;

    private const string Back = "Body/Back";
    private const string Shoulders = Back + "/Shoulders";
    private const string Neck = Shoulders + "/Neck";
    private const string Tail = Back + "/Tail";

    // How far the clips move the body from where it was built: the bite lunges it 0.22 forward, the run lifts it 0.05.
    private const float AnimatedShift = 0.3f;

    private static readonly Lazy<AnimationClip[]> Clips = new(() => [Idle(), Run(), Bite()]);

    public static GameObject Build(Transform parent, float scale, Material skin)
    {
        var root = new GameObject("Dog", parent);
        root.Transform.LocalScale = new Vector3(scale);
        // first, so the strokes find their figure as they come in
        var bounds = root.AddComponent<FigureBounds>();
        var body = Bone("Body", root.Transform, Vector3.Zero);
        var back = Bone("Back", body, new Vector3(0f, BackHeight, -BackLength * 0.5f));
        Stroke(back, new Vector3(0f, 0.04f, BackLength), 0.16f, skin);
        var shoulders = Bone("Shoulders", back, new Vector3(0f, 0.04f, BackLength));
        foreach (char side in "LR")
        {
            float x = side == 'L' ? -0.1f : 0.1f;
            Leg(back, "B" + side, new Vector3(x, 0f, 0f), skin);
            Leg(shoulders, "F" + side, new Vector3(x, -0.04f, 0f), skin);
        }
        var neck = Bone("Neck", shoulders, Vector3.Zero);
        Stroke(neck, new Vector3(0f, 0.2f, 0.2f), 0.11f, skin);
        var head = Bone("Head", neck, new Vector3(0f, 0.2f, 0.26f));
        Stroke(head, Vector3.Zero, 0.26f, skin);
        Stroke(Bone("Snout", head, Vector3.Zero), new Vector3(0f, -0.06f, 0.2f), 0.1f, skin);
        Stroke(Bone("Tail", back, Vector3.Zero), new Vector3(0f, 0.14f, -0.28f), 0.06f, skin);

        bounds.Radius = Reach(root.Transform) + AnimatedShift;

        var player = root.AddComponent<AnimationPlayer>();
        foreach (var clip in Clips.Value) player.AddClip(clip);
        return root;
    }

    private static void Leg(Transform from, string name, Vector3 at, Material skin)
    {
        var thigh = Bone("Thigh" + name, from, at);
        Stroke(thigh, new Vector3(0f, -LegPart, 0f), 0.08f, skin);
        var shin = Bone("Shin" + name, thigh, new Vector3(0f, -LegPart, 0f));
        Stroke(shin, new Vector3(0f, -LegPart, 0.03f), 0.07f, skin);
    }

    private static string Thigh(string leg) => (leg[0] == 'F' ? Shoulders : Back) + "/Thigh" + leg;

    private static string Shin(string leg) => Thigh(leg) + "/Shin" + leg;

    private static AnimationClip Idle()
    {
        const float length = 1.6f;
        return new AnimationClip("Idle", length, loop: true)
            .Track("Body", PositionY, Keys.Cycle(length, ph => 0.012f * Keys.Wave(ph, 2)))
            .Track(Neck, RotationX, Keys.Cycle(length, ph => 6f * Keys.Wave(ph, 1, 0.2f)))
            .Track(Neck, RotationY, Keys.Cycle(length, ph => 12f * Keys.Wave(ph, 1, 0.6f)))
            .Track(Tail, RotationY, Keys.Cycle(length, ph => 25f * Keys.Wave(ph, 4)));
    }

    /// <summary>Front legs together, then the hind legs half a stride later; the back rocks with them.</summary>
    private static AnimationClip Run()
    {
        const float length = 0.45f;
        var clip = new AnimationClip("Run", length, loop: true)
            .Track("Body", PositionY, Keys.Cycle(length, ph => 0.05f * MathF.Abs(Keys.Wave(ph))))
            .Track(Back, RotationX, Keys.Cycle(length, ph => 5f * Keys.Wave(ph, 1, 0.25f)))
            .Track(Neck, RotationX, Keys.Cycle(length, ph => -6f * Keys.Wave(ph, 1, 0.25f)))
            .Track(Tail, RotationX, Keys.Cycle(length, ph => -15f * Keys.Wave(ph)));
        foreach (var leg in new[] { "FL", "FR", "BL", "BR" })
        {
            float offset = (leg[0] == 'F' ? 0f : 0.5f) + (leg[1] == 'L' ? 0f : 0.08f);
            clip.Track(Thigh(leg), RotationX, Keys.Cycle(length, ph => 38f * Keys.Wave(ph, 1, offset)))
                .Track(Shin(leg), RotationX, Keys.Cycle(length, ph => (leg[0] == 'F' ? -1f : 1f) * (12f + 22f * Keys.Wave(ph, 1, offset + 0.25f))));
        }
        return clip;
    }

    /// <summary>Head back, then a snap forward with the whole body, landing about 0.2 s in.</summary>
    private static AnimationClip Bite()
    {
        (float, float)[] Beat(float rest, float raised, float struck) => [(0f, rest), (0.1f, raised), (0.2f, struck), (0.32f, struck), (0.6f, rest)];
        return new AnimationClip("Bite", 0.6f)
            .Track(Neck, RotationX, Keys.Ease(Beat(0f, -25f, 22f)))
            .Track("Body", PositionZ, Keys.Ease(Beat(0f, -0.06f, 0.22f)))
            .Track(Back, RotationX, Keys.Ease(Beat(0f, -6f, 6f)))
            .Track(Thigh("FL"), RotationX, Keys.Ease(Beat(0f, 10f, -25f)))
            .Track(Thigh("FR"), RotationX, Keys.Ease(Beat(0f, 10f, -25f)));
    }
}
