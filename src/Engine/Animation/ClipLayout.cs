namespace Quillmoor.Engine;

/// <summary>
/// A clip's tracks laid out for playback, shared by every binding of the clip: the objects they move, each by
/// its path, and a pose of the values the tracks write, per object only the parts it has tracks for
/// (position, Euler angles and scale by axis, opacity). Where several tracks write one value only the last
/// counts; of those, the ones that hold one value all clip long are written when the binding is tied, and
/// only the rest are sampled, from one <see cref="TrackTable"/>.
/// </summary>
internal sealed class ClipLayout
{
    /// <summary>Where an object's parts start in the pose, or -1 for a part no track sets.</summary>
    public readonly record struct Slots(int Position, int Rotation, int Scale, int Opacity);

    public ClipLayout(IReadOnlyList<AnimationTrack> tracks)
    {
        TrackCount = tracks.Count;
        var paths = new List<string>();
        var targets = new int[tracks.Count];
        var parts = new List<bool[]>(); // per object, which of the four parts it has
        for (int i = 0; i < tracks.Count; i++)
        {
            int at = paths.IndexOf(tracks[i].Path);
            if (at < 0)
            {
                at = paths.Count;
                paths.Add(tracks[i].Path);
                parts.Add(new bool[4]);
            }
            targets[i] = at;
            parts[at][PartOf(tracks[i].Property)] = true;
        }
        Paths = paths.ToArray();
        TargetSlots = new Slots[Paths.Length];
        int size = 0;
        int Take(bool used, int width)
        {
            if (!used) return -1;
            size += width;
            return size - width;
        }
        for (int i = 0; i < TargetSlots.Length; i++)
            TargetSlots[i] = new Slots(Take(parts[i][0], 3), Take(parts[i][1], 3), Take(parts[i][2], 3), Take(parts[i][3], 1));
        PoseSize = size;
        Fades = Array.Exists(TargetSlots, t => t.Opacity >= 0);

        var slots = new int[tracks.Count];
        for (int i = 0; i < tracks.Count; i++) slots[i] = SlotOf(TargetSlots[targets[i]], tracks[i].Property);
        var heldSlots = new List<int>();
        var heldValues = new List<float>();
        var sampledSlots = new List<int>();
        var sampledCurves = new List<AnimationCurve>();
        for (int i = 0; i < tracks.Count; i++)
        {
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

    /// <summary>The tracks' paths, each once, in first use.</summary>
    public string[] Paths { get; }

    /// <summary>Per path, where its values are in the pose.</summary>
    public Slots[] TargetSlots { get; }

    public int PoseSize { get; }

    /// <summary>Some track sets an opacity.</summary>
    public bool Fades { get; }

    /// <summary>The values no sample changes, and where they go.</summary>
    public int[] HeldSlots { get; }
    public float[] HeldValues { get; }

    /// <summary>Where <see cref="Table"/>'s curves go, in its order.</summary>
    public int[] SampledSlots { get; }
    public TrackTable Table { get; }

    /// <summary>0 position, 1 rotation, 2 scale, 3 opacity.</summary>
    private static int PartOf(AnimatedProperty p) => p == AnimatedProperty.Opacity ? 3 : (int)p / 3;

    private static int SlotOf(Slots s, AnimatedProperty p) => PartOf(p) switch
    {
        0 => s.Position + (p - AnimatedProperty.PositionX),
        1 => s.Rotation + (p - AnimatedProperty.RotationX),
        2 => s.Scale + (p - AnimatedProperty.ScaleX),
        _ => s.Opacity,
    };

    /// <summary>
    /// Whether the curve reads its first key's value, bit for bit, at every time. A line between two equal keys
    /// adds a zero to the value, which turns a negative zero positive and an infinity into no number.
    /// </summary>
    private static bool Holds(AnimationCurve curve)
    {
        var keys = curve.Keys;
        if (keys.Length == 1) return true;
        float value = keys[0].Value;
        if (!float.IsFinite(value) || (value == 0f && float.IsNegative(value))) return false;
        for (int i = 1; i < keys.Length; i++)
            if (BitConverter.SingleToInt32Bits(keys[i].Value) != BitConverter.SingleToInt32Bits(value)) return false;
        return true;
    }
}
