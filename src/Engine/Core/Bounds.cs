/*
 * An immutable box kept as two corners, from which centre, size and extents are worked out on
 * demand. Nothing sorts the corners, so callers must pass min no greater than max on each axis,
 * and negative extents turn the box inside out. Operations return a new box.
 */
namespace Quillmoor.Engine;

/// <summary>An axis-aligned box in world space, for physics queries and for what a camera sees.</summary>
public readonly struct Bounds
{
    private Bounds(Vector3 min, Vector3 max)
    {
        Min = min;
        Max = max;
    }

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new(min, max);

    public static Bounds FromCenterExtents(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => (Max - Min) * 0.5f;

    /// <summary>
    /// Two boxes overlap only if their ranges meet on all three axes; touching faces count.
    /// </summary>
    public bool Intersects(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>
    /// A default box is the point at the origin, so starting a union from one pulls the origin in.
    /// </summary>
    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after <paramref name="m"/> (scale, rotation, translation) is applied.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var c = Vector3.Transform(Center, m);
        var e = Extents;
        // Absolute values add up each axis's furthest reach, so no corners need transforming: a
        // quarter turn about Y takes extents (1, 2, 3) to (3, 2, 1). Other angles give a looser
        // box.
        var x = MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z;
        var y = MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z;
        var z = MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z;
        return FromCenterExtents(c, new Vector3(x, y, z));
    }

    public override string ToString() => $"[{Min} .. {Max}]";
}
