/*
 * Checks how a NavAgent finds its way, steers, turns and keeps its distance on a flat field. Field
 * lays the walkable ground, Obstacle adds a box that blocks navigation, and Agent places a walker,
 * which SetDestination then sends off as frames are stepped. WalkTo follows a walk to its goal and
 * checks speed and contact in every frame. Many results are checked as ranges, since routes follow
 * a grid and agents keep a margin from walls.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.Tests.Physics;

namespace Quillmoor.Engine.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>A 40 x 40 field with its ground at y = 0, made walkable.</summary>
    private static void Field()
    {
        Make.Floor(0f, 40f).GameObject.AddComponent<NavSurface>();
    }

    private static BoxCollider Obstacle(Vector3 centre, Vector3 size)
    {
        var box = Make.Box("obstacle", centre, size);
        box.BlocksNavigation = true;
        return box;
    }

    private static NavAgent Agent(Vector3 position, string name = "agent") => Make.Object(name, position).AddComponent<NavAgent>();

    /// <summary>
    /// Distance over the ground only; a difference in height does not count.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>Steps until the agent is near the point, failing if it touches the box or takes too long.</summary>
    private static void WalkTo(TestWorld t, NavAgent agent, Vector3 goal, BoxCollider? avoid = null, float seconds = 20f)
    {
        // Seconds are counted at 60 frames each, so the default of 20 allows 1200 steps.
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            t.Step();
            var p = agent.Transform.Position;
            if (avoid is not null)
            {
                var b = avoid.Bounds;
                // Only the agent's centre is compared with the box's footprint; its radius and
                // height play no part, and a point exactly on an edge passes.
                Assert.False(p.X > b.Min.X && p.X < b.Max.X && p.Z > b.Min.Z && p.Z < b.Max.Z, $"walked into the obstacle at {p}");
            }
            Assert.True(agent.Velocity.Length() <= agent.Speed + 1e-3f, $"speed {agent.Velocity.Length()}");
            // Arrival is tested last, so the arriving frame must also pass the contact and speed
            // checks.
            if (Flat(p, goal) < 0.1f) return;
        }
        Assert.Fail($"did not arrive: at {agent.Transform.Position}, {agent.RemainingDistance} to go");
    }

    [Fact]
    public void An_agent_walks_around_an_obstacle_to_its_goal()
    {
        using var t = new TestWorld();
        Field();
        // The wall covers x from -8 to 8 right across the straight line, so the agent has to go
        // round one end.
        var wall = Obstacle(new Vector3(0, 1, 0), new Vector3(16, 2, 1));
        var agent = Agent(new Vector3(0, 0, -8));
        var goal = new Vector3(0, 0, 8);

        Assert.True(agent.SetDestination(goal));
        WalkTo(t, agent, goal, wall);

        Assert.Equal(0f, agent.Transform.Position.Y, 3);
        // WalkTo returns up to 0.1 short of the goal, possibly with the agent still moving, so
        // half a second is given for it to settle.
        t.Step(30);
        Assert.True(agent.Velocity.Length() < 0.05f);
        Assert.True(agent.RemainingDistance < 0.1f);
    }

    [Fact]
    public void An_obstacle_put_across_its_way_makes_it_go_round()
    {
        using var t = new TestWorld();
        Field();
        var agent = Agent(new Vector3(0, 0, -8));
        var goal = new Vector3(0, 0, 8);
        agent.SetDestination(goal);
        t.Run(0.5f);

        // The destination is not set again after the wall appears, so the new route has to come
        // from the agent itself.
        var wall = Obstacle(new Vector3(0, 1, 0), new Vector3(16, 2, 1));
        WalkTo(t, agent, goal, wall);
    }

    [Theory]
    [InlineData(2.6f, 0.4f, 1f, 0f)]   // near the right face
    [InlineData(-2.6f, -1.4f, -1f, 0f)] // near the left face
    [InlineData(0.4f, 2.6f, 0f, 1f)]   // near the far face
    [InlineData(1.4f, -2.6f, 0f, -1f)] // near the near face
    public void A_destination_inside_an_obstacle_leads_to_the_open_ground_nearest_it(float x, float z, float sideX, float sideZ)
    {
        using var t = new TestWorld();
        Field();
        // The box covers -3 to 3 on both axes, so the target (2.6, 0.4) lies 0.4 from the right
        // face and 2.6 from the far one.
        Obstacle(new Vector3(0, 1, 0), new Vector3(6, 2, 6));
        var agent = Agent(new Vector3(sideX * 12f, 0, sideZ * 12f));
        var target = new Vector3(x, 0, z);
        Assert.True(agent.SetDestination(target));
        t.Run(10f);

        var p = agent.Transform.Position;
        // The larger of the two coordinates passes 3 only outside the square footprint.
        Assert.True(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) > 3f, $"in the obstacle at {p}");
        Assert.True(Flat(p, target) < 2f, $"at {p}, not beside {target}");
        // Sideways drift is measured along the face: for the target (2.6, 0.4) the agent's z must
        // end between -0.2 and 1.
        Assert.True(MathF.Abs(sideX != 0f ? p.Z - z : p.X - x) < 0.6f, $"at {p}, not straight out from {target}");
        Assert.True(agent.Velocity.Length() < 0.01f);
    }

    [Theory]
    [InlineData("on the ground", true)]
    [InlineData("off the grid", false)]
    [InlineData("high above the ground", false)]
    [InlineData("disabled", false)]
    public void An_agent_knows_whether_it_is_on_the_mesh(string where, bool onMesh)
    {
        using var t = new TestWorld();
        Field();
        // The disabled agent stands at the same point as the one on the ground, so only Enabled
        // tells those two cases apart.
        var position = where switch
        {
            "off the grid" => new Vector3(30, 0, 0),
            "high above the ground" => new Vector3(0, 5, 0),
            _ => Vector3.Zero,
        };
        var agent = Agent(position);
        agent.Enabled = where != "disabled";

        Assert.Equal(onMesh, agent.IsOnNavMesh);
        Assert.Equal(onMesh, agent.SetDestination(new Vector3(5, 0, 5)));
        t.Run(1f);
        // The comparison is exact, so an agent whose destination was refused must not have moved
        // at all.
        Assert.Equal(onMesh, agent.Transform.Position != position);
    }

    [Fact]
    public void A_destination_moved_behind_it_makes_the_agent_slow_turn_and_walk_back()
    {
        using var t = new TestWorld();
        Field();
        var agent = Agent(new Vector3(0, 0, -10));
        agent.TurningSpeed = 180f;
        agent.SetDestination(new Vector3(0, 0, 15));
        t.Run(1.5f);
        Assert.True(agent.Velocity.Z > 3f);
        Assert.True(agent.Transform.Forward.Z > 0.99f);

        var back = new Vector3(0, 0, -15);
        agent.SetDestination(back);
        t.Run(0.25f);
        // The goal now lies straight behind, so a turn either way is accepted: a yaw of 315 folds
        // to 360 - 315 = 45, the same as a yaw of 45.
        float yaw = MathX.Wrap360(agent.Transform.EulerAngles.Y);
        Assert.InRange(MathF.Min(yaw, 360f - yaw), 30f, 50f); // 0.25 s at 180 degrees per second, not a snap
        Assert.True(agent.Velocity.Z < 3f);

        WalkTo(t, agent, back);
        Assert.True(agent.Transform.Forward.Z < -0.99f);
    }

    [Fact]
    public void An_agent_turned_by_hand_turns_on_from_there()
    {
        using var t = new TestWorld();
        Field();
        var agent = Agent(new Vector3(0, 0, -10));
        agent.TurningSpeed = 90f;
        agent.SetDestination(new Vector3(0, 0, 15));
        t.Run(1f);
        Assert.True(agent.Transform.Forward.Z > 0.99f);

        // Set from outside the agent. At 60 frames a second one step turns it 1.5 degrees, from 60
        // to 58.5, whereas turning on from its earlier heading would leave it near 0.
        agent.Transform.Rotation = MathX.Euler(0f, 60f, 0f);
        t.Step();
        // one frame at 90 degrees per second back towards the goal, from where the hand left it
        Assert.InRange(MathX.Wrap360(agent.Transform.EulerAngles.Y), 57f, 59.5f);
    }

    [Fact]
    public void An_agent_stops_at_its_stopping_distance()
    {
        using var t = new TestWorld();
        Field();
        var agent = Agent(new Vector3(0, 0, -10));
        agent.StoppingDistance = 3f;
        agent.SetDestination(new Vector3(0, 0, 10));

        t.Run(10f);

        // The agent should halt 3 short of the goal, near z = 7, with 0.1 allowed either way.
        Assert.InRange(Flat(agent.Transform.Position, new Vector3(0, 0, 10)), 2.9f, 3.1f);
        Assert.True(agent.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void Agents_sharing_a_goal_behind_a_wall_know_the_length_of_the_way_round()
    {
        using var t = new TestWorld();
        Field();
        Obstacle(new Vector3(0, 1, 0), new Vector3(16, 2, 1)); // closed to agents for z in [-1, 1], x in [-9, 9]
        var goal = new Vector3(0, 0, 8);
        var agents = new List<NavAgent>();
        // The agents start at x = -1.5, -0.5, 0.5 and 1.5, two on each side of the middle, so the
        // nearer end differs between them.
        for (int i = 0; i < 4; i++) agents.Add(Agent(new Vector3(-1.5f + i, 0, -8), "zombie" + i));
        foreach (var a in agents) a.SetDestination(goal);

        t.Step(3);

        foreach (var a in agents)
        {
            // Round the nearer end: never shorter than the straight lines past its corners, and a grid way
            // is at most about 8 % longer than those, plus a cell or two for where the agents stand.
            var p = a.Transform.Position;
            float end = p.X < 0f ? -9f : 9f;
            // From (-1.5, -8) this is about 10.3 to the corner, 2 past the wall's end and 11.4 to
            // the goal, 23.7 in all, so roughly 22.7 to 27.8 is accepted. The straight line
            // through the wall, about 16, fails.
            float round = Flat(p, new Vector3(end, 0, -1)) + 2f + Flat(new Vector3(end, 0, 1), goal);
            Assert.InRange(a.RemainingDistance, round - 1f, round * 1.09f + 2f);
        }
    }

    [Fact]
    public void A_crowd_chasing_one_goal_gets_round_the_obstacle_and_keeps_apart()
    {
        using var t = new TestWorld();
        Field();
        var wall = Obstacle(new Vector3(0, 1, 0), new Vector3(24, 2, 1));
        var agents = new List<NavAgent>();
        // Thirty agents start at x from -14 to 15 in three staggered rows, most of them behind the
        // wall, which covers -12 to 12.
        for (int i = 0; i < 30; i++) agents.Add(Agent(new Vector3(-14 + i, 0, -12 - (i % 3)), "zombie" + i));
        var goal = new Vector3(0, 0, 12);

        for (int frame = 0; frame < 20 * 60; frame++)
        {
            // The destination changes every frame by up to 1 unit from the goal, so agents must
            // keep making progress while being sent anew each time.
            foreach (var a in agents) a.SetDestination(goal + new Vector3(MathF.Sin(frame * 0.01f), 0, 0)); // the target wanders a little
            t.Step();
        }

        // Thirty agents that keep apart cannot all stand on the goal, so being within 6 of it
        // counts as arrival.
        foreach (var a in agents) Assert.True(Flat(a.Transform.Position, goal) < 6f, $"{a.Name} at {a.Transform.Position}");
        for (int i = 0; i < agents.Count; i++)
        for (int j = i + 1; j < agents.Count; j++)
            Assert.True(Flat(agents[i].Transform.Position, agents[j].Transform.Position) > 0.8f, $"{agents[i].Name} and {agents[j].Name} overlap: {Flat(agents[i].Transform.Position, agents[j].Transform.Position)} at {agents[i].Transform.Position}");
    }
}
