/*
 * Checks how a CharacterMover lands, slides along walls, stops at them and climbs edges, and how
 * it reports its velocity. All but the velocity test call Move directly in a loop without stepping
 * the world, so each call has to resolve its own collisions. The tests pass in the downward motion
 * themselves and read IsGrounded after it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

public class CharacterMoverTests
{
    /// <summary>A standard mover: radius 0.5, height 2, its object's origin at its centre.</summary>
    private static CharacterMover Hero(Vector3 position) => Make.Object("hero", position, tag: "Player").AddComponent<CharacterMover>();

    /// <summary>
    /// The origin is at the centre of a mover 2 high, so its underside lies 1 below.
    /// </summary>
    private static float Bottom(CharacterMover m) => m.Transform.Position.Y - 1f;

    [Fact]
    public void A_falling_mover_lands_on_the_floor_and_is_grounded()
    {
        using var t = new TestWorld();
        Make.Floor();
        var hero = Hero(new Vector3(0, 4, 0));
        const float dt = 1f / 60f;

        // One move drops it about 0.16 while its underside starts 3 above the floor, so it must
        // still be in the air.
        hero.Move(new Vector3(0, -9.81f * dt, 0));
        Assert.False(hero.IsGrounded);

        // These moves add up to about 9.8, far more than the gap, so only the floor can stop the
        // fall at 0.
        for (int i = 0; i < 60; i++) hero.Move(new Vector3(0, -9.81f * dt, 0));
        Assert.True(hero.IsGrounded);
        Assert.True(MathF.Abs(Bottom(hero)) < 0.01f, $"bottom at {Bottom(hero)}");

        hero.Move(new Vector3(0, -0.3f * dt, 0)); // the small push that keeps a standing hero on the ground
        Assert.True(hero.IsGrounded);
        Assert.True(MathF.Abs(Bottom(hero)) < 0.01f);
    }

    [Fact]
    public void A_mover_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        using var t = new TestWorld();
        Make.Floor();
        Make.Box("wall", new Vector3(2.5f, 1, 0), new Vector3(1, 4, 40), tag: "Wall"); // its face at x = 2
        var hero = Hero(new Vector3(0, 1, 0));

        // The moves ask for 10 along both x and z. The wall stops x at about 1.5, and nearly all
        // of z must still get through; the small downward part keeps the mover grounded.
        for (int i = 0; i < 100; i++) hero.Move(new Vector3(0.1f, -0.01f, 0.1f));

        var p = hero.Transform.Position;
        Assert.InRange(p.X, 1.45f, 1.5f); // against the face, radius 0.5 away
        Assert.True(p.Z > 9.5f, $"slid only to z = {p.Z}");
        Assert.True(hero.IsGrounded);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    public void Fast_moves_do_not_pass_through_a_thin_wall(float stride)
    {
        using var t = new TestWorld();
        Make.Floor();
        Make.Box("wall", new Vector3(0, 1, 5), new Vector3(10, 4, 0.1f));
        var hero = Hero(new Vector3(0, 1, 0));

        // Unhindered, the strides would end at z = 12 and z = 36, both well past the wall at 5.
        for (int i = 0; i < 30; i++) hero.Move(new Vector3(0, 0, stride));

        // The wall's near face is at 5 - 0.05 = 4.95, so with a radius of 0.5 the mover should
        // stop at about 4.45; the limit works out at 4.47.
        Assert.True(hero.Transform.Position.Z < 4.96f - 0.5f + 0.01f, $"at z = {hero.Transform.Position.Z}");
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void A_mover_climbs_edges_up_to_its_step_height(float edge, bool climbs)
    {
        using var t = new TestWorld();
        Make.Floor();
        // Centred at half its height, the kerb stands on the floor with its top at the edge
        // height, and it covers z from 3 to 7.
        Make.Box("kerb", new Vector3(0, edge / 2f, 5), new Vector3(10, edge, 4));
        var hero = Hero(new Vector3(0, 1, 0));

        for (int i = 0; i < 60; i++)
        {
            // The moves forward add up to 6, which puts a climber on top of the kerb, while a
            // blocked mover stays before z = 3; the check at 4 tells them apart. The separate
            // downward move settles it on whatever lies beneath.
            hero.Move(new Vector3(0, 0, 0.1f));
            hero.Move(new Vector3(0, -0.05f, 0));
        }

        var p = hero.Transform.Position;
        Assert.Equal(climbs, p.Z > 4f);
        Assert.True(MathF.Abs(Bottom(hero) - (climbs ? edge : 0f)) < 0.02f, $"bottom at {Bottom(hero)}");
    }

    [Fact]
    public void Velocity_adds_up_the_moves_of_one_frame()
    {
        using var t = new TestWorld();
        Make.Floor(-10f);
        var hero = Hero(new Vector3(0, 1, 0));
        var drive = hero.GameObject.AddComponent<Driver>();
        drive.Mover = hero;

        t.Step(2);

        // The sideways 3 comes from Update and the downward 1 from LateUpdate, so a velocity taken
        // from the last move alone would lack the x part. The floor at -10 is too far down to
        // interfere.
        Assert.True(Vector3.Distance(new Vector3(3, -1, 0), hero.Velocity) < 1e-3f, $"velocity {hero.Velocity}");
    }

    /// <summary>Moves a mover twice a frame, as the joystick drive and the hero's own gravity do.</summary>
    public class Driver : Behaviour
    {
        /// <summary>
        /// Has to be set before the first frame, since both updates use it without a null check.
        /// </summary>
        public CharacterMover? Mover;

        /// <summary>
        /// Multiplying by DeltaTime turns 3 units per second into one frame's distance, so the
        /// velocity read back does not depend on frame length.
        /// </summary>
        protected override void Update() => Mover!.Move(new Vector3(3, 0, 0) * Time.DeltaTime);
        protected override void LateUpdate() => Mover!.Move(new Vector3(0, -1, 0) * Time.DeltaTime);
    }
}
