/*
 * Checks how a CrouchCover shares out its spots. Cover builds a marker at x = 10 with the given
 * spots, and a test calls LateStart itself to split them and list the cover in GameModel.
 * GetCoverPoint then takes spots and ReleaseCoverPoint gives one back by its position.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class CrouchCoverTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static Transform Point(float x, float z = 0f) => new GameObject("Spot") { Transform = { Position = new Vector3(x, 0f, z) } }.Transform;

    private CrouchCover Cover(params float[] spots)
    {
        var cover = new GameObject("Cover").AddComponent<CrouchCover>();
        cover.Transform.Position = new Vector3(10f, 1f, 5f);
        cover.CoverPointsToAssign = spots.Select(x => Point(x)).ToArray();
        cover._assignLRPointsAtStart = true;
        return cover;
    }

    [Fact]
    public void Its_start_does_nothing_and_late_start_splits_the_spots_by_the_markers_x_and_registers_it()
    {
        var cover = Cover(9f, 10f, 12f, 8f);
        _w.Step();
        Assert.Empty(GameModel.CrouchCoverList);

        cover.LateStart();
        // The spot at x = 10, level with the marker, counts as left, and the spots keep their
        // given order.
        Assert.Equal([9f, 10f, 8f], cover.CoverPointsL.Select(p => p!.Position.X));
        Assert.Equal([12f], cover.CoverPointsR.Select(p => p!.Position.X));
        Assert.Equal(3, cover.CoverPointsTakenL.Length);
        Assert.Same(cover, Assert.Single(GameModel.CrouchCoverList));
    }

    [Fact]
    public void A_soldier_gets_the_free_spots_of_the_side_it_is_told_one_by_one_until_a_last_one_goes()
    {
        var cover = Cover(9f, 8f, 12f, 13f);
        cover.LateStart();
        var right = Point(20f).Transform;
        var left = Point(0f).Transform;

        // The soldier at x = 20 gets a left spot and the one at x = 0 a right spot: the shelter
        // lies across the marker from the soldier.
        Assert.Equal(9f, cover.GetCoverPoint(right, null).X);
        Assert.Equal(12f, cover.GetCoverPoint(left, null).X);
        Assert.Equal(13f, cover.GetCoverPoint(left, null).X);
        // Taking 13 empties the right side, which turns availability off although 8 has not been
        // handed out.
        Assert.False(cover.CoverPointsAvailable());

        cover.ReleaseCoverPoint(new Vector3(13f, 0f, 0f));
        Assert.True(cover.CoverPointsAvailable());
        Assert.Equal(8f, cover.GetCoverPoint(right, null).X);
    }

    [Theory]
    [InlineData(0f, 7.5f)]
    [InlineData(20f, 12.5f)]
    public void With_no_spot_free_a_soldier_is_sent_beside_and_behind_the_marker_on_its_own_side(float soldierX, float x)
    {
        var cover = Cover();
        _w.Random.Push(0.5f, 0.25f);
        var point = cover.GetCoverPoint(Point(soldierX), null);
        // Both offsets come to 2.5: x is 10 - 2.5 or 10 + 2.5 by the soldier's side, and z is 5 +
        // 2.5.
        Assert.Equal(new Vector3(x, 1f, 7.5f), point);
    }
}
