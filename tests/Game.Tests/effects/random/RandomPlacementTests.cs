/*
 * Checks components that vary a prop's rotation, position or height at random when it appears.
 * Each test pushes fixed draws, steps the world and compares the transform with the value worked
 * out from those draws.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class RandomPlacementTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 180f)]
    [InlineData(0.99999f, 359f)]
    public void RotateOnStart_turns_by_a_whole_number_of_degrees_up_to_and_including_359(float value, float degrees)
    {
        // The draw is scaled to 360 and cut to a whole number: 0.99999 gives 359.99, so 359.
        _game.Random.Push(value);
        var prop = new GameObject("rock");
        prop.AddComponent<RotateOnStart>();
        _game.Step();

        Assert.Equal(degrees, MathX.Wrap360(prop.Transform.EulerAngles.Y), 3);
    }

    [Fact]
    public void RandomTranslateXZ_moves_across_the_whole_range_on_each_axis_in_its_own_axes()
    {
        // The draws 0 and 1 are the two ends of the range: -2 along its own x and +3 along its own
        // z, which become +2 on world z and +3 on world x.
        _game.Random.Push(0f, 1f);
        var prop = new GameObject("barrel");
        prop.Transform.Rotation = MathX.Euler(0, 90, 0); // own x is world -z, own z is world x
        prop.AddComponent<RandomTranslateXZ>()._range = new Vector2(2, 3);
        _game.Step();

        var p = prop.Transform.Position;
        Assert.Equal(3f, p.X, 4);
        Assert.Equal(0f, p.Y, 4);
        Assert.Equal(2f, p.Z, 4);
    }

    [Fact]
    public void SetRandomHeight_stretches_only_the_height_to_between_1_and_4_a_moment_after_it_appears()
    {
        _game.Random.Push(0.5f);
        var post = new GameObject("post");
        post.Transform.LocalScale = new Vector3(2, 1, 3);
        post.AddComponent<SetRandomHeight>();
        _game.World.Step(0.005f);
        Assert.Equal(1f, post.Transform.LocalScale.Y);

        _game.World.Step(0.01f);
        // Half of the way from 1 to 4 is 2.5; width and depth keep their 2 and 3.
        Assert.Equal(new Vector3(2, 2.5f, 3), post.Transform.LocalScale);
    }
}
