namespace Quillmoor.Engine;

/// <summary>
/// A collider's shape placed in the world. Spheres and capsules are a core segment grown by a radius
/// (a sphere's segment has no length); a box is a centre, three unit axes and half extents.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    /// <summary>Core segment of a round shape; a box's centre is <see cref="P0"/>.</summary>
    public Vector3 P0, P1;
    public float Radius;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public Bounds Bounds;

    public readonly bool IsRound => Kind != ShapeKind.Box;

    public static WorldShape Sphere(Vector3 centre, float radius) => Round(ShapeKind.Sphere, centre, centre, radius);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) => Round(ShapeKind.Capsule, a, b, radius);

    public static WorldShape Box(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var s = new WorldShape
        {
            Kind = ShapeKind.Box,
            P0 = centre,
            P1 = centre,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = half,
        };
        var extent = Vector3.Abs(s.AxisX) * half.X + Vector3.Abs(s.AxisY) * half.Y + Vector3.Abs(s.AxisZ) * half.Z;
        s.Bounds = Bounds.FromMinMax(centre - extent, centre + extent);
        return s;
    }

    private static WorldShape Round(ShapeKind kind, Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = kind,
            P0 = a,
            P1 = b,
            Radius = radius,
            Bounds = Bounds.FromMinMax(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r),
        };
    }

    public void Translate(Vector3 delta)
    {
        P0 += delta;
        P1 += delta;
        Bounds = Bounds.FromMinMax(Bounds.Min + delta, Bounds.Max + delta);
    }

    /// <summary>A point in the box's own frame, centred on it.</summary>
    public readonly Vector3 ToBoxLocal(Vector3 world)
    {
        var d = world - P0;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 BoxDirectionToWorld(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;
}
