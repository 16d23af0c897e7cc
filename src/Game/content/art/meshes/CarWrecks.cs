/*
 * Builds each wreck inside one tilted placement, so body, patches and wheels lean together.
 * Outline gives the body's side silhouette as (z, y) points, which is extruded across X; Wheel and
 * Patches then add their parts to the same builder. Both helpers change the builder's Colour and
 * don't restore it, so set it again before adding anything after them.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Abandoned cars, 4 to 5 m long, nose along +Z: a rusty sedan on three wheels and a burnt-out van on its rims.</summary>
internal static class CarWrecks
{
    private static readonly Color Tyre = Tint.Hex(0x26262A);
    private static readonly Color Steel = Tint.Hex(0x8C9096);
    private static readonly Color Glass = Tint.Hex(0x3A4A5C);
    private static readonly Color Rust = Tint.Hex(0x7A4424);

    public static MeshData Sedan(string name)
    {
        var b = new MeshBuilder();
        var paint = Tint.Hex(0xB3412F);
        // Slumped towards the corner that lost its wheel.
        using (b.Place(Place.Turned(new Vector3(0f, -0.06f, 0f), -2.5f, 0f, -3.5f)))
        {
            b.Colour = paint;
            b.Extrude(Outline(2.1f, 0.3f, 1.35f, 0.34f,
                [new(2.1f, 0.75f), new(1.95f, 0.86f), new(0.9f, 0.92f), new(-1.5f, 0.92f), new(-2.0f, 0.86f), new(-2.1f, 0.72f)]), -0.85f, 0.85f);
            b.Colour = Glass;
            // The cabin's base lies on the body's top edge at y = 0.92, and its half width of 0.76
            // sets it in from the body's 0.85.
            b.Extrude([new(0.9f, 0.92f), new(0.3f, 1.34f), new(-0.9f, 1.34f), new(-1.45f, 0.92f)], -0.76f, 0.76f);
            b.Colour = Tint.Scale(paint, 0.9f);
            // Spans y 1.335 to 1.385, so it sinks 5 mm into the glass, whose top is at 1.34, and
            // overhangs it by 2 cm on each side.
            b.Box(new Vector3(0f, 1.36f, -0.3f), new Vector3(1.56f, 0.05f, 1.25f));
            // The bonnet has sprung open.
            b.Colour = Tint.Scale(paint, 1.08f);
            // The placement's origin is the hinge: the panel is 1 m long and centred at z = 0.5,
            // so its rear edge stays put while the front swings.
            using (b.Place(Place.Turned(new Vector3(0f, 0.93f, 0.95f), -24f))) b.Box(new Vector3(0f, 0.02f, 0.5f), new Vector3(1.6f, 0.04f, 1.0f));
            Patches(b, 221, 0.86f, 0.3f, 0.9f);
            b.Colour = Steel;
            b.Box(new Vector3(0f, 0.4f, 2.12f), new Vector3(1.75f, 0.14f, 0.1f));
            b.Box(new Vector3(0f, 0.4f, -2.12f), new Vector3(1.75f, 0.14f, 0.1f));
            b.Colour = Tint.Hex(0xF4E7A0);
            b.Box(new Vector3(0.6f, 0.68f, 2.11f), new Vector3(0.3f, 0.12f, 0.04f));
            b.Colour = Tint.Hex(0x2A2A2A);
            b.Box(new Vector3(-0.6f, 0.68f, 2.11f), new Vector3(0.3f, 0.12f, 0.04f));
            // The wheel at x = -0.72, z = 1.35 is left out. The 1.35 and the 0.34 repeat the axle
            // and wheel size given to Outline; change them together or the wheels leave their
            // arches.
            foreach (var (x, z) in new[] { (0.72f, 1.35f), (0.72f, -1.35f), (-0.72f, -1.35f) }) Wheel(b, x, z, 0.34f, withTyre: true);
        }
        return b.Build(name, withColours: true);
    }

    public static MeshData Van(string name)
    {
        var b = new MeshBuilder();
        var charred = Tint.Hex(0x3C3835);
        using (b.Place(Place.Turned(new Vector3(0f, -0.1f, 0f), 1.5f, 0f, 2.5f)))
        {
            b.Colour = Tint.Hex(0x8C522C);
            b.Extrude(Outline(2.3f, 0.32f, 1.5f, 0.3f, [new(2.3f, 1.0f), new(1.65f, 1.25f), new(-2.3f, 1.25f)]), -0.95f, 0.95f);
            b.Colour = charred;
            b.Extrude([new(1.65f, 1.25f), new(1.2f, 1.95f), new(-2.3f, 1.95f), new(-2.3f, 1.25f)], -0.95f, 0.95f);
            b.Colour = Tint.Hex(0x1E1C1C);
            // Empty window holes, a little proud of the body so they show.
            b.Extrude([new(1.6f, 1.3f), new(1.2f, 1.88f), new(0.7f, 1.88f), new(0.7f, 1.3f)], -0.97f, 0.97f);
            using (b.Place(Place.Turned(new Vector3(0f, 1.6f, 1.43f), -57f))) b.Box(Vector3.Zero, new Vector3(1.7f, 0.6f, 0.04f));
            Patches(b, 231, 1.96f, 0.5f, 1.9f);
            b.Colour = Tint.Hex(0x5A5552);
            b.Box(new Vector3(0f, 0.42f, 2.33f), new Vector3(1.9f, 0.16f, 0.1f));
            b.Box(new Vector3(0f, 0.42f, -2.33f), new Vector3(1.9f, 0.16f, 0.1f));
            // Bare rims of 0.24 stand in arches cut for a wheel of 0.3, as the tyres are gone.
            foreach (var (x, z) in new[] { (0.82f, 1.5f), (-0.82f, 1.5f), (0.82f, -1.5f), (-0.82f, -1.5f) }) Wheel(b, x, z, 0.24f, withTyre: false);
        }
        return b.Build(name, withColours: true);
    }

    /// <summary>A side outline from the bottom rear round to the front, with arches cut for the wheels at ±<paramref name="axle"/>.</summary>
    private static Vector2[] Outline(float halfLength, float floor, float axle, float wheel, Vector2[] top)
    {
        // For the sedan the arch is 0.34 + 0.06 = 0.4, so the front one runs from z = 0.95 to 1.75
        // and its crown is at y = 0.3 + 0.34 = 0.64.
        float arch = wheel + 0.06f;
        var bottom = new List<Vector2> { new(-halfLength, floor) };
        // Rear axle first, so that z keeps growing along the underside; the other order would make
        // the outline cross itself.
        foreach (var z in new[] { -axle, axle })
        {
            bottom.Add(new(z - arch, floor));
            bottom.Add(new(z - arch * 0.8f, floor + arch * 0.6f));
            bottom.Add(new(z, floor + arch * 0.85f));
            bottom.Add(new(z + arch * 0.8f, floor + arch * 0.6f));
            bottom.Add(new(z + arch, floor));
        }
        bottom.Add(new(halfLength, floor));
        // The top must run from front to rear, since its first point follows the front end of the
        // floor and its last closes the loop at the rear.
        return [.. bottom, .. top];
    }

    private static void Wheel(MeshBuilder b, float x, float z, float radius, bool withTyre)
    {
        // Sign makes the wheel grow away from the car's middle on either side: x = -0.72 gives
        // -0.84. An x of 0 would give the tyre no width.
        float outer = x + MathF.Sign(x) * 0.12f;
        var centre = new Vector3(x, radius, z);
        if (withTyre)
        {
            b.Colour = Tyre;
            b.Rod(centre, new Vector3(outer, radius, z), radius, 10);
        }
        b.Colour = Steel;
        // The steel reaches 1 cm beyond the tyre so that it shows as a hub; without a tyre it
        // takes the full radius and carries the car itself.
        b.Rod(centre, new Vector3(outer + MathF.Sign(x) * 0.01f, radius, z), withTyre ? radius * 0.55f : radius, 8);
    }

    // Rust patches laid on the roof and flanks.
    private static void Patches(MeshBuilder b, int seed, float roof, float low, float high)
    {
        // The order of the draws is part of the look: an added, removed or swapped call changes
        // the patches after it.
        var random = new SeededRandom(seed);
        b.Colour = Rust;
        for (int i = 0; i < 5; i++)
        {
            float z = random.Range(-1.6f, 1.2f);
            b.Box(new Vector3(random.Range(-0.5f, 0.5f), roof + 0.01f, z), new Vector3(random.Range(0.2f, 0.5f), 0.02f, random.Range(0.2f, 0.5f)));
        }
        for (int i = 0; i < 6; i++)
        {
            // Even turns go to +X and odd ones to -X, three patches a side.
            float side = i % 2 == 0 ? 1f : -1f;
            b.Box(new Vector3(side * 0.87f, random.Range(low, high), random.Range(-1.8f, 1.8f)), new Vector3(0.02f, random.Range(0.12f, 0.3f), random.Range(0.25f, 0.6f)));
        }
    }
}
