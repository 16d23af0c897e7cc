/*
 * Checks the paths WalkGrid finds across a small yard built from box colliders. Yard makes a world
 * with either a solid wall or a strip of acid between the start and the goal; each test then
 * surveys the ground and asks FindWay for the corners. The grid is handed no world and works on
 * the process-wide current one, so a test keeps its world undisposed until its last check.
 */
using Quillmoor.Desktop.Autoplay;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Autoplay;

public class WalkGridTests
{
    // A floor with a wall across it, open only at its right end; or, in place of the wall, a strip of acid
    // that leaves the same opening.
    private static World Yard(bool acid)
    {
        var content = new ContentRegistry();
        content.AddScene("Yard", () =>
        {
            // Half the thickness below zero, so the floor's top is at y = 0.
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
            if (!acid)
            {
                // Centred on -8 and 46 wide, the wall runs from x = -31 to x = 15. The floor ends
                // at 30, which leaves a gap on the right only.
                Box("Wall", new Vector3(-8f, 1f, 0f), new Vector3(46f, 2f, 1f));
                return;
            }
            var strip = new GameObject("GameHealthDecreaseTrigger");
            strip.Transform.Position = new Vector3(-8f, 1f, 0f);
            var volume = strip.AddComponent<BoxCollider>();
            volume.Size = new Vector3(46f, 2f, 4f);
            volume.IsTrigger = true;
        });
        var world = new World(content);
        world.LoadFirstScene("Yard");
        world.Step(1f / 60f);
        return world;
    }

    private static void Box(string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = size;
    }

    [Fact]
    public void TheWayGoesRoundAWallThroughItsOpening()
    {
        using var world = Yard(acid: false);
        var from = new Vector3(5f, 1f, -6f);
        var to = new Vector3(5f, 1f, 6f);
        var grid = new WalkGrid();
        grid.Survey(new[] { from, to }, 25f, 1f, Array.Empty<Vector3>(), 0f);

        var way = new List<Vector3>();
        Assert.True(grid.FindWay(from, to, way));

        // Proves that the straight line is blocked, without which the detour would show nothing.
        Assert.False(WalkGrid.Clear(from, to), string.Join(" ", way));
        // The wall ends at x = 15, so a way through the gap must have a corner near or beyond it;
        // 14 leaves a little room for the grid's steps.
        Assert.True(way.Exists(corner => corner.X > 14f), string.Join(" ", way));
        Assert.Equal(to, way[^1]);
        var last = from;
        foreach (var corner in way)
        {
            // The first stretch starts at the hero, who is not required to be in the list.
            Assert.True(WalkGrid.Clear(last, corner), $"the stretch {last} to {corner} crosses a wall");
            last = corner;
        }
    }

    [Fact]
    public void TheWayGoesRoundAHurtingFloorWhenThereIsAnotherWay()
    {
        using var world = Yard(acid: true);
        var from = new Vector3(5f, 1f, -6f);
        var to = new Vector3(5f, 1f, 6f);
        var grid = new WalkGrid();
        grid.Survey(new[] { from, to }, 25f, 1f, Array.Empty<Vector3>(), 0f);

        var way = new List<Vector3>();
        Assert.True(grid.FindWay(from, to, way));

        // A trigger does not block the straight line, so here the detour is the grid's choice and
        // not forced on it.
        Assert.True(WalkGrid.Clear(from, to));
        Assert.True(way.Exists(corner => corner.X > 14f), string.Join(" ", way));
    }

    [Fact]
    public void AHeroOffTheSurveyedGroundHasNoWay()
    {
        using var world = Yard(acid: false);
        var grid = new WalkGrid();
        grid.Survey(new[] { Vector3.Zero }, 5f, 1f, Array.Empty<Vector3>(), 0f);
        // The start lies beyond both the surveyed ground and the floor, which ends at 30.
        Assert.False(grid.FindWay(new Vector3(100f, 1f, 100f), Vector3.Zero, new List<Vector3>()));
    }
}
