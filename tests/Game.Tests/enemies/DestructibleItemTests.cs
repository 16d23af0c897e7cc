/*
 * Checks when a DestructibleItem breaks and that it leaves one wreck in its place. Crate builds
 * the item with a template that adds each wreck it makes to the caller's list, so a test can count
 * them after the next step.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DestructibleItemTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    private DestructibleItem Crate(List<GameObject> wrecks)
    {
        var crate = _w.Unit<DestructibleItem>(Vector3.One, setup: c => c._wreck = new AssetTemplate("Wreck", () =>
        {
            var wreck = new GameObject("Wreck");
            wrecks.Add(wreck);
            return wreck;
        }));
        _w.Step();
        return crate;
    }

    [Fact]
    public void A_hit_of_exactly_its_health_leaves_it_standing()
    {
        var wrecks = new List<GameObject>();
        var crate = Crate(wrecks);
        // The hit equals the health, so breaking needs damage strictly above 0.01.
        crate.GetDamage(0.01f, true);
        _w.Step();
        Assert.True(crate);
        Assert.Empty(wrecks);
    }

    [Fact]
    public void Any_larger_hit_breaks_it_once_however_often_it_is_hit_in_that_frame()
    {
        var wrecks = new List<GameObject>();
        var crate = Crate(wrecks);
        crate.GetDamage(0.02f, true);
        // No step runs between the hits, so this one reaches an item already broken and must not
        // make a second wreck.
        crate.GetDamage(5f, false);
        _w.Step();
        Assert.False(crate);
        var wreck = Assert.Single(wrecks);
        Assert.Equal(Vector3.One, wreck.Transform.Position);
    }
}
