/*
 * Checks two components that destroy their own object when it overlaps clutter, each with a
 * different use of the first second. One spares its object during that second and acts afterwards;
 * the other acts only within it and then removes itself. Boxes of size 1 set 0.5 apart overlap.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DestroyThisOnCollisionTests : IDisposable
{
    private const string RoadItem = "RoadItem";
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clutter_present_at_scene_load_survives_its_overlaps_for_the_first_second_then_gives_way()
    {
        var bush = Overlap.Box("bush", Vector3.Zero, trigger: true);
        bush.AddComponent<DestroyThisOnCollision>();
        Overlap.Box("car", new Vector3(0.5f, 0, 0), RoadItem);
        var lonely = Overlap.Box("lonely bush", new Vector3(10, 0, 0), trigger: true);
        lonely.AddComponent<DestroyThisOnCollision>();

        // 0.96 s stays just inside the first second and the next 0.1 s crosses it. The lonely bush
        // touches nothing and outlives both.
        _game.Run(0.96f);
        Assert.True(bush);

        _game.Run(0.1f);
        Assert.False(bush);
        Assert.True(lonely);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void NotParent_acts_only_on_overlaps_in_its_first_second_then_removes_itself(float arrivesAfter, bool survives)
    {
        // Gets past the world's own first second, so the window measured below is counted from
        // when the sign was made.
        _game.Run(1.2f);
        var sign = Overlap.Box("sign", Vector3.Zero, trigger: true);
        sign.AddComponent<DestroyThisOnCollisionNotParent>();

        _game.Run(arrivesAfter);
        Overlap.Box("car", new Vector3(0.5f, 0, 0), RoadItem);
        _game.Run(0.1f);

        Assert.Equal(survives, (bool)sign);
        if (survives) Assert.Null(sign.GetComponent<DestroyThisOnCollisionNotParent>());
    }

    [Fact]
    public void NotParent_ignores_its_own_parent_and_grandparent()
    {
        _game.Run(1.2f);
        var room = Overlap.Box("room", Vector3.Zero, RoadItem, size: 3f);
        // The lamp sits inside both ancestors, and both carry the tag that would destroy it, so
        // only their kinship spares it. The unrelated crate arrives 0.3 s later, still within the
        // lamp's first second, and does destroy it.
        var wall = Overlap.Box("wall", Vector3.Zero, RoadItem, size: 2f, parent: room.Transform);
        var lamp = Overlap.Box("lamp", Vector3.Zero, trigger: true, parent: wall.Transform);
        lamp.AddComponent<DestroyThisOnCollisionNotParent>();

        _game.Run(0.3f);
        Assert.True(lamp);

        Overlap.Box("crate", new Vector3(0.5f, 0, 0), RoadItem);
        _game.Run(0.1f);
        Assert.False(lamp);
    }
}
