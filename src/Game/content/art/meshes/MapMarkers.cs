using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>The journey map's markers: the arrow over the destination and the pin on each town.</summary>
internal static class MapMarkers
{
    /// <summary>
    /// A chunky arrow pointing down at the origin, 1 m tall and wide, 0.25 m thick, plain so its
    /// material gives the colour.
    /// </summary>
    public static MeshData Arrow(string name)
    {
        var b = new MeshBuilder();
        // Drawn in the (z, y) plane and turned so that its faces look along ±Z.
        using (b.Place(Place.Turned(Vector3.Zero, 0f, 90f)))
            b.Extrude([new(0f, 0f), new(0.5f, 0.45f), new(0.2f, 0.45f), new(0.2f, 1f), new(-0.2f, 1f), new(-0.2f, 0.45f), new(-0.5f, 0.45f)], -0.125f, 0.125f);
        return b.Build(name, withColours: false);
    }

    /// <summary>A map pin: a red ball with a white band on a steel needle whose point is the origin.</summary>
    public static MeshData TownMarker(string name)
    {
        var b = new MeshBuilder { Colour = Tint.Hex(0xB8BEC6) };
        b.Cylinder(0f, 0.05f, 0.6f, 6, smooth: false);
        b.Colour = Tint.Hex(0xE53935);
        b.Faceted(new Vector3(0f, 0.8f, 0f), 0.25f, 1, _ => 1f, d => Tint.Scale(Tint.Hex(0xE53935), 0.85f + 0.25f * d.Y));
        b.Colour = Color.White;
        using (b.Place(Place.At(0f, 0.76f, 0f))) b.Cylinder(0.255f, 0.255f, 0.07f, 14, smooth: false);
        return b.Build(name, withColours: true);
    }
}
