/*
 * Tests where the hero's camera stands: its resting place, its swing after an about turn and its
 * answer to a wall. Every test starts a match and reads the camera's transform against the hero's,
 * with the hero facing +z at first, so behind it means a smaller z.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class HeroCameraTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_view_sits_behind_and_above_the_hero_looking_a_little_down_and_swings_round_smoothly_after_an_about_turn()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        var view = hero._camera!.Transform;
        var behind = hero.Transform.Position - view.Position;
        // The difference runs from view to hero, so a negative Y means that the view is more than
        // 2 above.
        Assert.True(behind.Z > 4f && behind.Y < -2f);
        // Between about 6 and 24 degrees below level.
        Assert.InRange(view.Forward.Y, -0.4f, -0.1f);
        Assert.Same(hero._camera, Camera.Main);

        hero.OnRotate180();
        _world.Step();
        Assert.True(view.Position.Z < hero.Transform.Position.Z, "still on the old side a frame later");
        _world.Run(1.5f);
        Assert.True(view.Position.Z > hero.Transform.Position.Z + 4f, "round behind the hero again");
    }

    [Fact]
    public void A_wall_behind_the_hero_brings_the_view_in_front_of_it()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        var wall = new GameObject("wall");
        // Stands 2.5 behind the hero, inside the more than 4 units the view normally keeps. Its
        // near face is 0.2 in front of its centre, and the view must be past that after a single
        // frame.
        wall.Transform.Position = hero.Transform.Position + new Vector3(0f, 1f, -2.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 6f, 0.4f);
        _world.Step();

        Assert.True(hero._camera!.Transform.Position.Z > wall.Transform.Position.Z + 0.2f);
    }
}
