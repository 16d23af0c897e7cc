/*
 * Builds one scene of ground, rocks, a moving target and its chasers, then times whole world steps
 * while every path has to follow a goal that keeps moving. Target moves itself in its Update, and
 * each Chaser passes that position to the NavAgent on its own object. The scene builder makes the
 * target before the chasers because each one is handed its transform. Seeded generators place
 * everything and feed the world, so runs start from the same layout.
 */
using Quillmoor.Engine;

namespace Quillmoor.Bench;

/// <summary>300 agents chasing one moving target over a 300 x 150 field with 150 obstacles.</summary>
public static class NavSuite
{
    private const float FieldX = 300f, FieldZ = 150f;

    /// <summary>Walks a wide loop over the field; every chaser sets it as its destination each frame.</summary>
    private sealed class Target : Behaviour
    {
        public float Angle;

        protected override void Update()
        {
            Angle += 0.04f * Time.DeltaTime; // about 5 units per second along the loop
            // Doubling the angle in the sine makes a figure of eight. X runs from 30 to 270 and Z
            // from 15 to 135, so the target stays inside the field.
            Transform.Position = new Vector3(FieldX / 2 + MathF.Cos(Angle) * 120f, 0, FieldZ / 2 + MathF.Sin(Angle * 2f) * 60f);
        }
    }

    private sealed class Chaser : Behaviour
    {
        /// <summary>
        /// The scene builder must set both fields before the first Update, which uses them
        /// unchecked.
        /// </summary>
        public NavAgent? Agent;
        public Transform? Target;

        protected override void Update() => Agent!.SetDestination(Target!.Position);
    }

    public static void Run()
    {
        // Rocks and agents draw from this one sequence in order, so an added or removed draw
        // shifts everything placed after it.
        var r = new System.Random(3);
        var content = new ContentRegistry();
        content.AddScene("Bench", () =>
        {
            var ground = new GameObject("ground");
            // Half a unit down, so the top of the 1-unit-thick box lies at y = 0, where the agents
            // start.
            ground.Transform.Position = new Vector3(FieldX / 2, -0.5f, FieldZ / 2);
            ground.AddComponent<BoxCollider>().Size = new Vector3(FieldX, 1, FieldZ);
            ground.AddComponent<NavSurface>();
            for (int i = 0; i < 150; i++)
            {
                var rock = new GameObject("rock" + i);
                rock.Transform.Position = new Vector3((float)r.NextDouble() * FieldX, 1f, (float)r.NextDouble() * FieldZ);
                rock.Transform.EulerAngles = new Vector3(0, (float)r.NextDouble() * 90f, 0);
                var box = rock.AddComponent<BoxCollider>();
                box.Size = new Vector3(2f + (float)r.NextDouble() * 6f, 2f, 2f + (float)r.NextDouble() * 6f);
                box.BlocksNavigation = true;
            }
            var target = new GameObject("target").AddComponent<Target>();
            for (int i = 0; i < 300; i++)
            {
                var zombie = new GameObject("zombie" + i);
                zombie.Transform.Position = new Vector3((float)r.NextDouble() * FieldX, 0, (float)r.NextDouble() * FieldZ);
                zombie.AddComponent<CapsuleCollider>().Center = new Vector3(0, 1, 0);
                var agent = zombie.AddComponent<NavAgent>();
                agent.Speed = 3f + (float)r.NextDouble() * 2f;
                agent.StoppingDistance = 1.5f;
                var chaser = zombie.AddComponent<Chaser>();
                chaser.Agent = agent;
                chaser.Target = target.Transform;
            }
        });
        using var world = new World(content) { Random = new SeededRandom(7) };
        world.LoadFirstScene("Bench");
        var input = new InputFrame();
        // 6,000 steps of 1/60 s are 100 s of chasing before the 50 s that are timed.
        var (p50, p99, alloc) = Figures.Measure(() => world.Step(1f / 60f, input), 3000, warmUp: 6000); // the crowd takes a while to reach its steady state
        Figures.Print("nav_300_agents_ms_p50", p50, "ms");
        Figures.Print("nav_300_agents_ms_p99", p99, "ms");
        Figures.Print("nav_300_agents_alloc_bytes_per_frame", alloc, "B");
    }
}
