/*
 * Checks how a Rigidbody moves, settles and wakes by running a small scene and reading the body's
 * position and velocity. Each test builds its scene with Make, adds any collider before the body,
 * then advances time with Run, in seconds, or Step, in frames of one fixed physics step. Resting
 * heights come from the collider's half height above the floor's top at y = 0, with 0.01 of slack,
 * while a settled body must have a velocity of exactly zero.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_body_pushed_once_slides_off_a_ledge_falls_and_comes_to_rest_on_the_ground()
    {
        using var t = new TestWorld();
        Make.Floor();
        Make.Box("ledge", new Vector3(0, 1, 0), new Vector3(2, 2, 2)); // top at y = 2, edge at x = 1
        var ball = Make.Sphere("ball", new Vector3(0, 2.25f, 0), 0.25f);
        var body = ball.GameObject.AddComponent<Rigidbody>();
        body.Mass = 2f;

        // An impulse of 8 on mass 2 gives 4 units a second. Beyond x = 1.25 the ball is clear of
        // the ledge's side, and below 10 it has been slowed, since unslowed it would reach 24.
        body.AddForce(new Vector3(8, 0, 0), ForceMode.Impulse);
        t.Run(6f);

        var p = body.Transform.Position;
        Assert.True(MathF.Abs(p.Y - 0.25f) < 0.01f, $"rests at y = {p.Y}");
        Assert.True(p.X > 1.25f && p.X < 10f, $"rests at x = {p.X}");
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData("floor switched off")]
    [InlineData("floor lowered")]
    [InlineData("crate dropped beside it")]
    [InlineData("crate slid in beside it")]
    [InlineData("pushed")]
    [InlineData("set moving")]
    [InlineData("lifted by hand")]
    [InlineData("gravity turned over")]
    public void A_body_lying_still_answers_a_change_around_it(string change)
    {
        using var t = new TestWorld();
        var floor = Make.Floor();
        var crate = Make.Box("far crate", new Vector3(10f, 0.5f, 0), new Vector3(1, 1, 1));
        var ball = Make.Sphere("ball", new Vector3(0, 0.25f, 0), 0.25f);
        var body = ball.GameObject.AddComponent<Rigidbody>();
        // Lets the ball come to a full stop, so that each change below has to set a resting body
        // moving.
        t.Run(1f);
        Assert.Equal(Vector3.Zero, body.Velocity);

        switch (change)
        {
            case "floor switched off": floor.Enabled = false; break;
            case "floor lowered": floor.Transform.Position += new Vector3(0, -1, 0); break;
            case "crate dropped beside it": Make.Box("crate", new Vector3(0.6f, 0.5f, 0), new Vector3(1, 1, 1)); break;
            case "crate slid in beside it": crate.Transform.Position = new Vector3(0.6f, 0.5f, 0); break;
            case "pushed": body.AddForce(new Vector3(2, 0, 0), ForceMode.Impulse); break;
            case "set moving": body.Velocity = new Vector3(2, 0, 0); break;
            case "lifted by hand": body.Transform.Position = new Vector3(0, 3, 0); break;
            case "gravity turned over": Engine.Physics.Gravity = new Vector3(0, 9.81f, 0); break;
        }
        t.Run(1f);

        var p = body.Transform.Position;
        // Lowering the floor by 1 puts the ball at 0.25 - 1 = -0.75. The crate's near face is at
        // 0.6 - 0.5 = 0.1, so the ball must be pushed to 0.1 - 0.25 = -0.15, less some slack. From
        // y = 3 the fall takes about 0.75 s of the second allowed. Neither switch has a default,
        // so a new case needs an arm in both.
        switch (change)
        {
            case "floor switched off": Assert.True(p.Y < -1f, $"falls to y = {p.Y}"); break;
            case "floor lowered": Assert.True(MathF.Abs(p.Y + 0.75f) < 0.01f, $"rests at y = {p.Y}"); break;
            case "crate dropped beside it" or "crate slid in beside it": Assert.True(p.X <= -0.14f, $"pushed out to x = {p.X}"); break;
            case "pushed" or "set moving": Assert.True(p.X > 0.3f, $"slides to x = {p.X}"); break;
            case "lifted by hand": Assert.True(MathF.Abs(p.Y - 0.25f) < 0.01f && body.Velocity == Vector3.Zero, $"falls back to rest at y = {p.Y}"); break;
            case "gravity turned over": Assert.True(p.Y > 2f, $"falls up to y = {p.Y}"); break;
        }
    }

    /// <summary>
    /// The sphere rests at its radius, 0.25, and the cube at half its side, 0.5, so the height
    /// tells which collider carries the body. Switching the first back on gives it the body again:
    /// the order of adding counts, not of enabling.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0.25f)]
    [InlineData("first switched off", 0.5f)]
    [InlineData("first made a trigger", 0.5f)]
    [InlineData("first removed", 0.5f)]
    [InlineData("first off, then on again", 0.25f)]
    [InlineData("object switched off and on", 0.25f)]
    public void A_body_stands_on_its_first_solid_collider_as_its_colliders_change(string change, float restsAt)
    {
        using var t = new TestWorld();
        Make.Floor();
        var go = Make.Object("ball", new Vector3(0, 0.25f, 0));
        var small = go.AddComponent<SphereCollider>();
        small.Radius = 0.25f;
        go.AddComponent<BoxCollider>(); // a unit cube: rests half a metre up
        var body = go.AddComponent<Rigidbody>();
        t.Run(0.5f);

        switch (change)
        {
            case "first switched off": small.Enabled = false; break;
            case "first made a trigger": small.IsTrigger = true; break;
            case "first removed": GameObject.Destroy(small); break;
            case "first off, then on again":
                small.Enabled = false;
                // Gives the cube time to carry the body, so that the sphere has to take it back.
                t.Run(0.5f);
                small.Enabled = true;
                break;
            case "object switched off and on":
                go.SetActive(false);
                t.Run(0.1f);
                go.SetActive(true);
                break;
        }
        t.Run(1.5f);

        float y = body.Transform.Position.Y;
        Assert.True(MathF.Abs(y - restsAt) < 0.01f, $"rests at y = {y}");
    }

    [Theory]
    [InlineData(ForceMode.Force, 100f, 1f)]   // 100 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    public void Pushes_change_velocity_by_force_over_mass(ForceMode mode, float push, float speed)
    {
        using var t = new TestWorld();
        var body = Make.Object("crate", Vector3.Zero).AddComponent<Rigidbody>();
        body.Mass = 2f;
        // With gravity off and no collider, the push alone changes the velocity.
        body.UseGravity = false;

        body.AddForce(new Vector3(push, 0, 0), mode);
        t.Step(1, GameClock.FixedStep);

        Assert.True(MathF.Abs(body.Velocity.X - speed) < 1e-4f, $"velocity {body.Velocity}");
    }

    /// <summary>
    /// The kinematic row leaves gravity on, so each row has one cause for staying up. The height is
    /// compared without slack: the body must not move at all.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_body_without_gravity_or_a_kinematic_one_stays_up(bool useGravity, bool kinematic)
    {
        using var t = new TestWorld();
        var body = Make.Sphere("ball", new Vector3(0, 5, 0), 0.5f).GameObject.AddComponent<Rigidbody>();
        body.UseGravity = useGravity;
        body.IsKinematic = kinematic;

        t.Run(1f);

        Assert.Equal(5f, body.Transform.Position.Y);
    }

    [Fact]
    public void Gravity_is_the_scenes_to_set()
    {
        using var t = new TestWorld();
        // Gravity is set through a static class and another test turns it over, so this relies on
        // each test world starting with the default.
        Assert.Equal(new Vector3(0, -9.81f, 0), Engine.Physics.Gravity);
        Engine.Physics.Gravity = new Vector3(0, -2f, 0);
        var body = Make.Object("ball", Vector3.Zero).AddComponent<Rigidbody>();

        // Fifty steps of 0.02 s make one second, so the speed reaches 2.
        t.Step(50, GameClock.FixedStep);

        Assert.True(MathF.Abs(body.Velocity.Y + 2f) < 1e-3f, $"velocity {body.Velocity}");
    }
}
