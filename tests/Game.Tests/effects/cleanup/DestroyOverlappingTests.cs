/*
 * Checks two cleaners that destroy what overlaps their trigger box, by placing one neighbour and
 * running a few physics steps. The room is 4 units wide, so each neighbour overlaps it and only
 * tag, side, distance and flags decide its fate.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DestroyOverlappingTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Clutter goes even from behind with both flags off. A wall goes only when it is ahead and
    /// both flags are set, and an untagged box stays.
    /// </summary>
    [Theory]
    [InlineData("RoadItem", -1f, false, false, true)]
    [InlineData("Wall", 1f, true, true, true)]
    [InlineData("Wall", -1f, true, true, false)]
    [InlineData("Wall", 1f, false, true, false)]
    [InlineData("Wall", 1f, true, false, false)]
    [InlineData("Untagged", 1f, true, true, false)]
    public void Clears_clutter_and_walls_ahead_along_x_when_both_flags_allow(string tag, float x, bool forward, bool walls, bool cleared)
    {
        var room = Overlap.Box("room", Vector3.Zero, trigger: true, size: 4f);
        var cleaner = room.AddComponent<DestroyOverlapping>();
        cleaner._destroyForwardRoadItems = forward;
        cleaner._destroysWalls = walls;
        var other = Overlap.Box("other", new Vector3(x, 0, 0), tag);

        _game.Run(0.1f);

        Assert.Equal(cleared, !other);
    }

    /// <summary>
    /// With the distance rule, 0.5 ahead is near enough and 1.5 is not; without it 1.5 is cleared
    /// too. Clutter behind, at -0.5, stays.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(-0.5f, true, false)]
    [InlineData(1.5f, true, false)]
    [InlineData(1.5f, false, true)]
    public void Forward_clears_clutter_ahead_along_z_that_is_near_or_anywhere_without_the_distance_rule(float z, bool useMinDist, bool cleared)
    {
        var room = Overlap.Box("room", Vector3.Zero, trigger: true, size: 4f);
        room.AddComponent<DestroyOverlappingForward>()._useMinDist = useMinDist;
        var crate = Overlap.Box("crate", new Vector3(0, 0, z), "RoadItem");

        _game.Run(0.1f);

        Assert.Equal(cleared, !crate);
    }
}
