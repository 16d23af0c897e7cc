using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class AddRandomForceTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    // x and y from -F to F-1; z from -F toward -2F, which it never reaches.
    [Theory]
    [InlineData(0f, -5, -5, -5)]
    [InlineData(0.5f, 0, 0, -7)]
    [InlineData(0.99999f, 4, 4, -9)]
    public void Pushes_once_with_whole_components_in_its_ranges_along_its_own_axes(float draw, int x, int y, int z)
    {
        _game.Random.Push(draw, draw, draw);
        var can = new GameObject("can");
        can.Transform.Rotation = MathX.Euler(0, 90, 0); // own x is world -z, own z is world x
        var body = can.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var push = can.AddComponent<AddRandomForce>();
        push._rigidbody = body;
        push._force = 5;

        _game.World.Step(GameClock.FixedStep);
        _game.World.Step(GameClock.FixedStep);

        var pushed = body.Velocity / GameClock.FixedStep; // a force acts over one physics step
        Assert.Equal(z, pushed.X, 3);
        Assert.Equal(y, pushed.Y, 3);
        Assert.Equal(-x, pushed.Z, 3);
    }
}
