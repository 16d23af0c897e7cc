/*
 * Checks the ray and overlap queries of Engine.Physics against small scenes whose answers can be
 * worked out by hand. Each test opens its own TestWorld, places colliders through Make, queries
 * without running a step, and lets the using declaration dispose the world. The queries are static
 * and take no world, so the TestWorld has to exist before the first collider is made. Distances,
 * points and normals are compared through Near, while the collider hit is told by identity, tag or
 * name.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Allows an error below 0.001 for float arithmetic; a NaN fails, as the comparison is then
    /// false.
    /// </summary>
    private static void Near(float want, float got) => Assert.True(MathF.Abs(want - got) < 1e-3f, $"want {want}, got {got}");

    private static void Near(Vector3 want, Vector3 got) =>
        Assert.True(Vector3.Distance(want, got) < 1e-3f, $"want {want}, got {got}");

    [Fact]
    public void A_ray_stops_at_a_wall_in_front_of_its_target()
    {
        using var t = new TestWorld();
        Make.Sphere("zombie", new Vector3(0, 0, 10), 0.5f, tag: "Enemy");
        // The wall is 1 deep around z = 5, so its near face is at 4.5, ahead of the zombie's
        // surface at 10 - 0.5 = 9.5.
        var wall = Make.Box("wall", new Vector3(0, 0, 5), new Vector3(4, 4, 1), tag: "Wall");

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 400f));
        Assert.Same(wall.GameObject, hit.GameObject);
        Assert.Equal("Wall", hit.Collider.Tag);
        Near(4.5f, hit.Distance);
        Near(new Vector3(0, 0, 4.5f), hit.Point);
        Near(-Vector3.UnitZ, hit.Normal);

        // No step runs before the next ray, so a destroyed object must drop out of queries at
        // once.
        GameObject.Destroy(wall.GameObject);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 400f));
        Assert.Equal("Enemy", hit.Collider.Tag);
        Near(9.5f, hit.Distance);
    }

    /// <summary>
    /// A mask holds one bit per layer, so layer n is seen when bit 1 &lt;&lt; n is set. The cases
    /// show the default mask leaving out layer 2 and AllLayers keeping it. Layer 31 is the sign bit
    /// of the int and must still match.
    /// </summary>
    [Theory]
    [InlineData(0, Engine.Physics.DefaultRaycastLayers, true)]
    [InlineData(2, Engine.Physics.DefaultRaycastLayers, false)]
    [InlineData(2, Engine.Physics.AllLayers, true)]
    [InlineData(2, 1 << 2, true)]
    [InlineData(10, ~(1 << 10), false)]
    [InlineData(10, 1 << 10, true)]
    [InlineData(31, Engine.Physics.DefaultRaycastLayers, true)]
    public void Layer_masks_choose_what_a_ray_sees(int layer, int mask, bool seen)
    {
        using var t = new TestWorld();
        Make.Box("thing", new Vector3(0, 0, 5), Vector3.One, layer: layer);
        Assert.Equal(seen, Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 100f, mask));
    }

    [Fact]
    public void An_unlimited_ray_reaches_any_distance_and_a_limited_one_stops_short()
    {
        using var t = new TestWorld();
        // The floor reaches 200 units each way with its top at y = -1, so the ray at y = 0 passes
        // over it and meets the sphere at 5000 - 1 = 4999.
        Make.Floor(-1f, 400f);
        var far = Make.Sphere("far", new Vector3(5000, 0, 0), 1f);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Same(far, hit.Collider);
        Near(4999f, hit.Distance);
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 4998f));
    }

    [Fact]
    public void Triggers_are_hit_unless_left_out_and_a_ray_from_inside_a_body_ignores_it()
    {
        using var t = new TestWorld();
        // The body spans y from -2 to 2, so both rays start inside it. At y = 1 they run level
        // with the top faces of the zone and the wall, so the very edge of a box has to count as a
        // hit.
        var body = Make.Box("body", Vector3.Zero, new Vector3(1, 4, 1));
        var zone = Make.Box("zone", new Vector3(0, 0, 3), new Vector3(2, 2, 0.2f));
        zone.IsTrigger = true;
        var wall = Make.Box("wall", new Vector3(0, 0, 6), new Vector3(2, 2, 1));

        Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit);
        Assert.Same(zone, hit.Collider);
        Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out hit, triggers: QueryTriggers.Ignore);
        Assert.Same(wall, hit.Collider);
        Assert.NotSame(body, hit.Collider);
    }

    [Fact]
    public void All_hits_come_nearest_first_and_a_small_buffer_keeps_the_nearest()
    {
        using var t = new TestWorld();
        // Made farthest first, so results in creation order would fail.
        for (int i = 5; i >= 1; i--) Make.Box("b" + i, new Vector3(0, 0, i * 10), Vector3.One);

        var all = new RaycastHit[8];
        Assert.Equal(5, Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, all));
        Assert.Equal(new[] { "b1", "b2", "b3", "b4", "b5" }, all.Take(5).Select(h => h.GameObject.Name));

        // Three boxes lie within 35 units, with near faces at 9.5, 19.5 and 29.5, but two fit. The
        // count returned is what was written, not what was met.
        var two = new RaycastHit[2];
        Assert.Equal(2, Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, two, 35f));
        Assert.Equal(new[] { "b1", "b2" }, two.Select(h => h.GameObject.Name));
    }

    /// <summary>
    /// Distances follow from the sizes set in the test below: the sphere gives 5 - 1 = 4, the
    /// capsule's side 5 - 0.5 = 4.5, and the box stretched to 4 along z gives 5 - 2 = 3. The turned
    /// box points an edge at the ray, half a diagonal from its centre, hence the square root of 2.
    /// Two faces meet there, and the expected normal fixes which one is reported.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Shapes => new()
    {
        // shape, ray origin, direction, distance, normal
        { "sphere", new Vector3(0, 0, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ },
        { "sphere", new Vector3(0, 5, 0), -Vector3.UnitY, 4f, Vector3.UnitY },
        { "capsule side", new Vector3(-5, 0.8f, 0), Vector3.UnitX, 4.5f, -Vector3.UnitX },
        { "capsule top", new Vector3(0, 5, 0), -Vector3.UnitY, 3f, Vector3.UnitY },
        { "box turned 45", new Vector3(-5, 0, 0), Vector3.UnitX, 5f - MathF.Sqrt(2f), Vector3.Normalize(new Vector3(-1, 0, -1)) },
        { "scaled box", new Vector3(0, 0, -5), Vector3.UnitZ, 3f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rays_meet_each_shape_at_its_surface(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var t = new TestWorld();
        var go = Make.Object(shape, Vector3.Zero);
        switch (shape)
        {
            case "sphere": go.AddComponent<SphereCollider>().Radius = 1f; break;
            case "capsule side":
            case "capsule top": go.AddComponent<CapsuleCollider>().Height = 4f; break; // radius 0.5, top at y = 2
            case "box turned 45":
                go.Transform.EulerAngles = new Vector3(0, 45, 0);
                go.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
                break;
            default:
                go.Transform.LocalScale = new Vector3(1, 1, 4);
                go.AddComponent<BoxCollider>();
                break;
        }

        Assert.True(Engine.Physics.Raycast(origin, direction, out var hit));
        Near(distance, hit.Distance);
        Near(normal, hit.Normal);
    }

    /// <summary>
    /// The turned box has its corner at z = 1.4142, so 1.41 hits and 1.415 misses, while upwards it
    /// still ends at y = 1. The reaches of 4.001 and 3.999 lie either side of the sphere's surface,
    /// 4 units from the ray's start.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, bool> Grazes => new()
    {
        // shape, ray origin, direction, reach, hit: a ray just inside a shape's edge, or its reach just past the
        // surface, hits; just outside, it misses
        { "sphere", new Vector3(0.999f, 0, -5), Vector3.UnitZ, float.PositiveInfinity, true },
        { "sphere", new Vector3(1.001f, 0, -5), Vector3.UnitZ, float.PositiveInfinity, false },
        { "sphere", new Vector3(0, 0, -5), Vector3.UnitZ, 4.001f, true },
        { "sphere", new Vector3(0, 0, -5), Vector3.UnitZ, 3.999f, false },
        { "capsule", new Vector3(-5, 1.999f, 0), Vector3.UnitX, float.PositiveInfinity, true },
        { "capsule", new Vector3(-5, 2.001f, 0), Vector3.UnitX, float.PositiveInfinity, false },
        { "box turned 45", new Vector3(-5, 0, 1.41f), Vector3.UnitX, float.PositiveInfinity, true },
        { "box turned 45", new Vector3(-5, 0, 1.415f), Vector3.UnitX, float.PositiveInfinity, false },
        { "box turned 45", new Vector3(-5, 0.999f, 0), Vector3.UnitX, float.PositiveInfinity, true },
        { "box turned 45", new Vector3(-5, 1.001f, 0), Vector3.UnitX, float.PositiveInfinity, false },
    };

    [Theory]
    [MemberData(nameof(Grazes))]
    public void A_ray_that_only_just_reaches_a_shape_hits_it(string shape, Vector3 origin, Vector3 direction, float reach, bool hits)
    {
        using var t = new TestWorld();
        var go = Make.Object(shape, Vector3.Zero);
        switch (shape)
        {
            case "sphere": go.AddComponent<SphereCollider>().Radius = 1f; break;
            case "capsule": go.AddComponent<CapsuleCollider>().Height = 4f; break; // radius 0.5, top at y = 2
            default:
                go.Transform.EulerAngles = new Vector3(0, 45, 0);
                go.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
                break;
        }

        Assert.Equal(hits, Engine.Physics.Raycast(origin, direction, out _, reach));
    }

    [Fact]
    public void Colliders_are_found_wherever_they_stand_whatever_order_they_came_in()
    {
        using var t = new TestWorld();
        // Scattered over a few kilometres, then far out to thousands of kilometres.
        var random = new System.Random(5);
        // FoundAt needs each sphere to stand clear of the others, or it would meet a neighbour
        // first or count two. The fixed seed keeps the scatter the same between runs, so a new
        // seed, count or range has to keep that spacing.
        var places = Enumerable.Range(0, 300).Select(_ => new Vector3(random.Next(-500, 4500), 0, random.Next(-500, 4500)))
            .Concat(new[] { new Vector3(1e6f, 0, 1e6f), new Vector3(8e6f, 0, -8e6f) })
            .ToList();
        var spheres = places.Select((p, i) => Make.Sphere("s" + i, p, 0.5f)).ToList();
        var buffer = new Collider[4];

        // The ray starts 5 units to the left, so a radius of 0.5 gives 4.5. Even at 8e6, where
        // neighbouring floats are 0.5 apart, both the start and the surface are exact values.
        void FoundAt(SphereCollider sphere, Vector3 at)
        {
            Assert.True(Engine.Physics.Raycast(at - new Vector3(5, 0, 0), Vector3.UnitX, out var hit, 10f), $"no hit at {at}");
            Assert.Same(sphere, hit.Collider);
            Near(4.5f, hit.Distance);
            Assert.Equal(1, Engine.Physics.OverlapSphere(at, 1f, buffer));
            Assert.Same(sphere, buffer[0]);
        }

        for (int i = 0; i < spheres.Count; i++) FoundAt(spheres[i], places[i]);

        // The farthest one comes back to the field and is found there, and no longer where it was.
        int farthest = places.FindIndex(p => p.X == 8e6f);
        var back = new Vector3(20, 0, -30);
        spheres[farthest].Transform.Position = back;
        // No step runs before the next queries, so the move is passed on by hand.
        Engine.Physics.SyncTransforms();
        FoundAt(spheres[farthest], back);
        Assert.Equal(0, Engine.Physics.OverlapSphere(places[farthest], 1f, buffer));
    }

    [Fact]
    public void Overlap_fills_the_callers_buffer_and_counts_what_fits()
    {
        using var t = new TestWorld();
        for (int i = 0; i < 4; i++) Make.Sphere("s" + i, new Vector3(i, 0, 0), 0.25f);
        Make.Sphere("far", new Vector3(20, 0, 0), 0.25f);

        var buffer = new Collider[8];
        // The query spans x from -0.5 to 3.5, taking in four spheres and not the one at 20. A
        // buffer of two returns 2, and the layer 5 mask finds nothing, as the spheres are on layer
        // 0.
        Assert.Equal(4, Engine.Physics.OverlapSphere(new Vector3(1.5f, 0, 0), 2f, buffer));
        Assert.Equal(2, Engine.Physics.OverlapSphere(new Vector3(1.5f, 0, 0), 2f, new Collider[2]));
        Assert.Equal(0, Engine.Physics.OverlapSphere(new Vector3(1.5f, 0, 0), 2f, buffer, layerMask: 1 << 5));
    }
}
