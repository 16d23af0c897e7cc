/*
 * Checks that the box collider takes the bounds of whichever mesh was drawn at random.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class SetRandomMeshNColliderTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The third point lies within the two corners, so the mesh bounds are exactly min to max.
    /// </summary>
    private static Mesh Block(string name, Vector3 min, Vector3 max) =>
        new(name, new[] { min, max, new Vector3(min.X, max.Y, min.Z) }, new[] { 0, 1, 2 });

    [Fact]
    public void The_collider_is_fitted_around_the_mesh_that_is_shown()
    {
        // 0.6 of 2 is 1.2, so index 1, the boulder.
        _game.Random.Push(0.6f);
        var rock = new GameObject("rock");
        var renderer = rock.AddComponent<MeshRenderer>();
        var box = rock.AddComponent<BoxCollider>();
        var look = rock.AddComponent<SetRandomMeshNCollider>();
        look._meshFilter = renderer;
        look._meshCollider = box;
        look._meshes = new[] { Block("pebble", Vector3.Zero, Vector3.One), Block("boulder", new Vector3(-1, 0, -2), new Vector3(3, 2, 2)) };
        _game.Step();

        Assert.Equal("boulder", renderer.Mesh?.Name);
        // The middle of -1 to 3, 0 to 2 and -2 to 2 is (1, 1, 0), and the lengths are 4, 2 and 4.
        Assert.Equal(new Vector3(1, 1, 0), box.Center);
        Assert.Equal(new Vector3(4, 2, 4), box.Size);
    }
}
