namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Unit primitives centred on the origin, one metre across, for scaling in scenes: materials give
/// their colour and texture, so they carry no vertex colours.
/// </summary>
internal static class Primitives
{
    public static MeshData Box(string name)
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One);
        return b.Build(name, withColours: false);
    }

    /// <summary>Radius 0.5 and height 1, round shaded.</summary>
    public static MeshData Cylinder(string name) => Upright(name, 0.5f, 24);

    /// <summary>Base radius 0.5 at y = -0.5, tip at y = 0.5.</summary>
    public static MeshData Cone(string name) => Upright(name, 0f, 24);

    public static MeshData Sphere(string name) => Round(name, 24, 16);

    /// <summary>
    /// The same sphere in fewer faces, for worn pieces (helmets, shield bosses) that are never more than a few
    /// dozen pixels across, where the full sphere's faces cannot show and cost the drawing thread a vertex each.
    /// Its rings and segments still meet the poles, the equator and the four axes, so its bounds are the sphere's.
    /// </summary>
    public static MeshData SmallSphere(string name) => Round(name, 16, 10);

    /// <summary>A square on the ground (y = 0) facing up; u runs along +X, v along -Z.</summary>
    public static MeshData Plane(string name)
    {
        var b = new MeshBuilder();
        b.FlatQuad(new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, -0.5f),
            new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f), Vector3.UnitY);
        return b.Build(name, withColours: false);
    }

    /// <summary>An upright square facing -Z, towards a camera that looks along +Z; u runs along +X, v down.</summary>
    public static MeshData Quad(string name)
    {
        var b = new MeshBuilder();
        b.FlatQuad(new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f), -Vector3.UnitZ);
        return b.Build(name, withColours: false);
    }

    private static MeshData Round(string name, int segments, int rings)
    {
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 0.5f, segments, rings);
        return b.Build(name, withColours: false);
    }

    private static MeshData Upright(string name, float topRadius, int sides)
    {
        var b = new MeshBuilder();
        using (b.Place(Place.At(0f, -0.5f, 0f))) b.Cylinder(0.5f, topRadius, 1f, sides, smooth: true);
        return b.Build(name, withColours: false);
    }
}
