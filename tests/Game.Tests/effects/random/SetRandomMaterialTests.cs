/*
 * Checks that one random material is applied to all listed renderers and can be changed later by
 * index.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class SetRandomMaterialTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dresses_every_renderer_alike_and_ignores_an_index_past_its_list()
    {
        // 0.5 of 2 materials is index 1, the paint.
        _game.Random.Push(0.5f);
        var rust = new Material("rust");
        var paint = new Material("paint");
        var a = new GameObject("door").AddComponent<MeshRenderer>();
        var b = new GameObject("frame").AddComponent<MeshRenderer>();
        var dress = a.GameObject.AddComponent<SetRandomMaterial>();
        // The null entry must be passed over so that the renderer after it is still dressed.
        dress._meshRenderers = new MeshRenderer?[] { a, null, b };
        dress._materialsToSet = new Material?[] { rust, paint };
        _game.Step();

        Assert.Equal(1, dress.Index);
        Assert.Same(paint, a.SharedMaterial);
        Assert.Same(paint, b.SharedMaterial);

        // 2 equals the list length, so nothing may change.
        dress.SetMaterial(2);
        Assert.Same(paint, a.SharedMaterial);
        dress.SetMaterial(0);
        Assert.Same(rust, b.SharedMaterial);
    }
}
