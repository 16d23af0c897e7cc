namespace Quillmoor.Engine;

/// <summary>
/// A clip's tracks laid out for playback, shared by every binding of the clip: the objects they move, each by
/// its path, and a pose of <see cref="SlotsPerTarget"/> values per object that the tracks write (position,
/// Euler angles and scale by axis, then opacity, in <see cref="AnimatedProperty"/> order). Where several tracks
/// write one value only the last counts; of those, the ones that hold one value all clip long are written
/// when the binding is tied, and only the rest are sampled, from one <see cref="TrackTable"/>.
/// </summary>
internal sealed class ClipLayout
{
    public const int SlotsPerTarget = (int)AnimatedProperty.Opacity + 1;

    /// <summary>Which of an object's values the tracks set.</summary>
    [Flags]
    public enum Parts : byte { None = 0, Position = 1, Rotation = 2, Scale = 4, Opacity = 8 }

    public ClipLayout(IReadOnlyList<AnimationTrack> tracks)
    {
        TrackCount = tracks.Count;
        var paths = new List<string>();
        var slots = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            int at = paths.IndexOf(tracks[i].Path);
            if (at < 0)
            {
                at = paths.Count;
                paths.Add(tracks[i].Path);
            }
            slots[i] = at * SlotsPerTarget + (int)tracks[i].Property;
        }
        Paths = paths.ToArray();
        TargetParts = new Parts[Paths.Length];

        var heldSlots = new List<int>();
        var heldValues = new List<float>();
        var sampledSlots = new List<int>();
        var sampledCurves = new List<AnimationCurve>();
        for (int i = 0; i < tracks.Count; i++)
        {
            TargetParts[slots[i] / SlotsPerTarget] |= PartsOf(tracks[i].Property);
            if (Array.IndexOf(slots, slots[i], i + 1) >= 0) continue; // a later track writes over it
            var curve = tracks[i].Curve;
            if (Holds(curve))
            {
                heldSlots.Add(slots[i]);
                heldValues.Add(curve.Keys[0].Value);
            }
            else
            {
                sampledSlots.Add(slots[i]);
                sampledCurves.Add(curve);
            }
        }
        HeldSlots = heldSlots.ToArray();
        HeldValues = heldValues.ToArray();
        SampledSlots = sampledSlots.ToArray();
        Table = new TrackTable(sampledCurves);
    }

    /// <summary>The clip's track count when laid out; tracks added later are not in it.</summary>
    public int TrackCount { get; }

    /// <summary>The tracks' paths, each once, in first use; object i's values start at slot i * <see cref="SlotsPerTarget"/>.</summary>
    public string[] Paths { get; }

    public Parts[] TargetParts { get; }

    /// <summary>The values no sample changes, and where they go.</summary>
    public int[] HeldSlots { get; }
    public float[] HeldValues { get; }

    /// <summary>Where <see cref="Table"/>'s curves go, in its order.</summary>
    public int[] SampledSlots { get; }
    public TrackTable Table { get; }

    private static Parts PartsOf(AnimatedProperty p) => p switch
    {
        <= AnimatedProperty.PositionZ => Parts.Position,
        <= AnimatedProperty.RotationZ => Parts.Rotation,
        <= AnimatedProperty.ScaleZ => Parts.Scale,
        _ => Parts.Opacity,
    };

    private static bool Holds(AnimationCurve curve)
    {
        var keys = curve.Keys;
        for (int i = 1; i < keys.Length; i++)
            if (keys[i].Value != keys[0].Value) return false;
        return true;
    }
}
