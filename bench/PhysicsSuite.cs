/*
 * Measures two separate physics costs, each in a seeded world that is disposed before the next is
 * made. Raycasts fills a field with mixed colliders, prepares the rays in advance and has CastMany
 * time the same set at two lengths. Triggers sets Orbit walkers moving among trigger boxes and
 * times whole steps through Figures.Measure. It then runs a further 100 steps to count the
 * callbacks that Counter receives, so the timing can be read against the amount of contact work.
 */
using System.Diagnostics;
using Quillmoor.Engine;

namespace Quillmoor.Bench;

/// <summary>Ray queries against a field of 1,000 colliders, and trigger contacts of 300 moving colliders among 100 triggers.</summary>
public static class PhysicsSuite
{
    private const float FieldX = 300f, FieldZ = 150f;

    public static void Run()
    {
        Raycasts();
        Triggers();
    }

    /// <summary>
    /// Loads the scene at once, so build has run by the time this returns; the caller owns the
    /// world and disposes it.
    /// </summary>
    private static World NewWorld(Action build)
    {
        var content = new ContentRegistry();
        content.AddScene("Bench", build);
        var world = new World(content) { Random = new SeededRandom(7) };
        world.LoadFirstScene("Bench");
        return world;
    }

    /// <summary>
    /// Draws X first and then Z; both generators depend on this order for a repeatable layout.
    /// </summary>
    private static Vector3 InField(System.Random r, float y) => new((float)r.NextDouble() * FieldX, y, (float)r.NextDouble() * FieldZ);

    private static void Raycasts()
    {
        var r = new System.Random(1);
        // CastMany is not handed this world: it goes through the static Raycast, so the world has
        // to stay alive until both calls are done.
        using var world = NewWorld(() =>
        {
            var ground = new GameObject("ground");
            ground.Transform.Position = new Vector3(FieldX / 2, -0.5f, FieldZ / 2);
            ground.AddComponent<BoxCollider>().Size = new Vector3(FieldX, 1, FieldZ);
            for (int i = 0; i < 1000; i++)
            {
                var go = new GameObject("thing" + i);
                // The height argument is drawn before InField draws X and Z, so each thing takes
                // three numbers here.
                go.Transform.Position = InField(r, (float)r.NextDouble() * 2f);
                go.Transform.EulerAngles = new Vector3(0, (float)r.NextDouble() * 360f, 0);
                float size = 0.5f + (float)r.NextDouble() * 2.5f;
                // Shapes take turns by index: 334 boxes, 333 spheres and 333 capsules. A size of 2
                // gives a box of side 2, a sphere of radius 1 or a capsule of radius 0.5.
                switch (i % 3)
                {
                    case 0: go.AddComponent<BoxCollider>().Size = new Vector3(size, size, size); break;
                    case 1: go.AddComponent<SphereCollider>().Radius = size / 2; break;
                    default: go.AddComponent<CapsuleCollider>().Radius = size / 4; break;
                }
            }
        });
        // One step first, so the new scene's first frame falls outside the timing.
        world.Step(1f / 60f, new InputFrame());

        var origins = new Vector3[1024];
        var directions = new Vector3[1024];
        for (int i = 0; i < origins.Length; i++)
        {
            origins[i] = InField(r, 1f);
            float a = (float)(r.NextDouble() * Math.PI * 2);
            // Sine and cosine of one angle give a unit vector with no vertical part.
            directions[i] = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
        }
        // The field's diagonal is about 335, so 400 already reaches across it from any origin; the
        // second call repeats the same rays with no limit.
        CastMany("raycasts", origins, directions, 400f);
        CastMany("raycasts_unlimited", origins, directions, float.PositiveInfinity);
    }

    /// <summary>Level rays from random points in random directions, as a unit's line of sight or the hero's aim.</summary>
    private static void CastMany(string name, Vector3[] origins, Vector3[] directions, float length)
    {
        const int rays = 1_000_000;
        // A second of casting first, so the runtime has put in its optimised code.
        var warm = Stopwatch.StartNew();
        for (int i = 0; warm.Elapsed.TotalSeconds < 1.0; i++) Cast(i);
        int hits = 0;
        // The allocation counter is read before the clock starts and again after it stops, so
        // reading it costs the rays no time.
        long alloc = GC.GetAllocatedBytesForCurrentThread();
        long t = Stopwatch.GetTimestamp();
        for (int i = 0; i < rays; i++) hits += Cast(i);
        double seconds = Stopwatch.GetElapsedTime(t).TotalSeconds;
        alloc = GC.GetAllocatedBytesForCurrentThread() - alloc;
        Figures.Print(name + "_per_s", rays / seconds, "1/s");
        Figures.Print(name + "_hit_ratio", hits / (double)rays, "");
        Figures.Print(name + "_alloc_bytes_per_ray", alloc / (double)rays, "B");

        // The mask wraps the index over the prepared rays, and works only while both arrays hold
        // 1,024 entries, a power of two. A million casts go round them 976 times and 576 rays
        // more.
        int Cast(int i) => Engine.Physics.Raycast(origins[i & 1023], directions[i & 1023], out _, length) ? 1 : 0;
    }

    /// <summary>Moves a collider along a circle, a fixed step at a time.</summary>
    private sealed class Orbit : Behaviour
    {
        public Vector3 Centre;
        /// <summary>
        /// Angle is in radians and Speed in radians per second.
        /// </summary>
        public float Radius, Speed, Angle;

        protected override void FixedUpdate()
        {
            Angle += Speed * Time.DeltaTime;
            Transform.Position = Centre + new Vector3(MathF.Cos(Angle), 0, MathF.Sin(Angle)) * Radius;
        }
    }

    private sealed class Counter : Behaviour
    {
        /// <summary>
        /// Static, so the 100 zones add to one total; it keeps growing through the timed frames
        /// too.
        /// </summary>
        public static int Calls;

        protected override void OnTriggerEnter(Collider other) => Calls++;
        protected override void OnTriggerStay(Collider other) => Calls++;
        protected override void OnTriggerExit(Collider other) => Calls++;
    }

    private static void Triggers()
    {
        var r = new System.Random(2);
        using var world = NewWorld(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                var zone = new GameObject("zone" + i);
                zone.Transform.Position = InField(r, 0f);
                var box = zone.AddComponent<BoxCollider>();
                box.Size = new Vector3(4, 2, 4);
                box.IsTrigger = true;
                zone.AddComponent<Counter>();
            }
            for (int i = 0; i < 300; i++)
            {
                var walker = new GameObject("walker" + i);
                walker.AddComponent<CapsuleCollider>();
                var orbit = walker.AddComponent<Orbit>();
                orbit.Centre = InField(r, 0f);
                orbit.Radius = 2f + (float)r.NextDouble() * 10f;
                orbit.Speed = 0.2f + (float)r.NextDouble();
                orbit.Angle = (float)r.NextDouble() * 6f;
            }
        });
        var input = new InputFrame();
        // Frames one fixed step long, so every frame runs the physics step once.
        var (p50, p99, alloc) = Figures.Measure(() => world.Step(GameClock.FixedStep, input), 3000, warmUp: 3000);
        Figures.Print("triggers_ms_p50", p50, "ms");
        Figures.Print("triggers_ms_p99", p99, "ms");
        Figures.Print("triggers_alloc_bytes_per_frame", alloc, "B");
        // Cleared after the timed run, so the total covers just the 100 steps below, and the
        // divisor must match that number.
        Counter.Calls = 0;
        for (int i = 0; i < 100; i++) world.Step(GameClock.FixedStep, input);
        Figures.Print("triggers_calls_per_step", Counter.Calls / 100.0, "");
    }
}
