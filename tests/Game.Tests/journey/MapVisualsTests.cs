using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class MapVisualsTests : IDisposable
{
    private readonly MapFixture _map = new();

    public void Dispose() => _map.Dispose();

    private static (int Current, int Destination, int Last) Journey =>
        (GameModel.CurrentPoint, GameModel.DestinationPoint, GameModel.LastDestinationLevel);

    [Fact]
    public void A_new_profile_starts_at_a_random_town_with_its_destination_chosen_at_this_mission_and_a_reload_keeps_the_leg()
    {
        GameModel.Mission = 4;
        _map.Random.Push(0.5f, 0.9f); // town 1 of 3; towards larger x, every chance taken

        _map.Load();

        Assert.Equal((1, 2, 4), Journey);
        Assert.Equal("Death Town", GameModel.LocationName);

        _map.Random.Push(0.1f);
        _map.Load();

        Assert.Equal((1, 2, 4), Journey);
    }

    [Fact]
    public void A_mission_number_that_jumped_moves_the_journey_one_leg()
    {
        _map.Random.Push(0.5f, 0.9f);
        _map.Load();
        GameModel.Mission = 9;

        _map.Load();
        Assert.Equal((2, 1, 9), Journey); // from the eastmost town only the way back is left

        _map.Load();
        Assert.Equal((2, 1, 9), Journey);
    }

    // A profile edited by hand, or written with another map, must not stop the story mode.
    [Theory]
    [InlineData(7, 1)]
    [InlineData(1, 7)]
    [InlineData(-3, 1)]
    [InlineData(1, -1)]
    public void A_stored_town_that_is_not_on_the_map_starts_a_new_journey(int current, int destination)
    {
        GameModel.CurrentPoint = current;
        GameModel.DestinationPoint = destination;
        GameModel.LastDestinationLevel = 2;
        GameModel.Mission = 5;
        _map.Random.Push(0.1f); // town 0; towards smaller x, every chance refused

        _map.Load();

        Assert.Equal((0, 1, 5), Journey);
        Assert.Equal("Kill City", GameModel.LocationName);
    }

    // From town 1 at x = 0: east at 7, 5, 7.5 and 8.5, west at 7 and 5, and town 0 far away. The first value
    // picks the side; the rest are the chances, each drawn once a town is near enough, the current one too.
    [Theory]
    [InlineData(new[] { 0.9f }, 3)] // larger x, first pass: the first near town east
    [InlineData(new[] { 0.9f, 0.1f, 0.1f, 0.1f, 0.9f }, 2)] // second pass: within 8 and east
    [InlineData(new[] { 0.9f, 0.1f }, 5)] // third pass: downwards, within 9 and west
    [InlineData(new[] { 0.1f, 0.9f }, 5)] // smaller x, first pass: downwards, near and west
    [InlineData(new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.9f }, 6)] // second pass: within 8, either side
    [InlineData(new[] { 0.1f }, 7)] // third pass: within 9, either side
    public void The_destination_search_runs_its_three_passes_towards_the_side_drawn(float[] draws, int expected)
    {
        _map.Towns = [new(-20f, 0f, 0f), new(0f, 0f, 0f), new(7f, 0f, 0f), new(5f, 0f, 0f), new(-7f, 0f, 0f), new(-5f, 0f, 0f), new(7.5f, 0f, 0f), new(8.5f, 0f, 0f)];
        _map.Load();
        GameModel.CurrentPoint = 1;
        _map.Random.Push(draws);

        Assert.Equal(expected, _map.Map.GetNewDestinationPoint());
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.1f)]
    public void With_no_town_within_9_units_the_destination_is_town_0(float side)
    {
        _map.Towns = [new(0f, 0f, 0f), new(20f, 0f, 0f), new(40f, 0f, 0f)];
        _map.Load();
        GameModel.CurrentPoint = 1;
        _map.Random.Push(side);

        Assert.Equal(0, _map.Map.GetNewDestinationPoint());
    }

    [Fact]
    public void Town_0_is_never_examined_by_a_downward_pass_even_when_it_is_the_nearest()
    {
        _map.Towns = [new(-1f, 0f, 0f), new(0f, 0f, 0f), new(-8.5f, 0f, 0f)];
        _map.Load();
        GameModel.CurrentPoint = 1;

        _map.Random.Push(0.9f, 0.1f);
        Assert.Equal(2, _map.Map.GetNewDestinationPoint());

        // With town 2 out of reach town 0 is still the answer, but only as the default: the logged passes never look at it.
        _map.Map.Points[2].Position = new Vector3(-9.5f, 0f, 0f);
        _map.Game.World.Log.Clear();
        _map.Random.Push(0.1f);
        Assert.Equal(0, _map.Map.GetNewDestinationPoint());
        Assert.Equal(new[] { "dist = 9.5", "dist = 0", "dist = 9.5", "dist = 0" },
            _map.Game.World.Log.Lines.Where(l => l.StartsWith("dist", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_map_flies_to_the_current_town_marks_the_destination_flies_on_and_starts_the_match_once()
    {
        _map.Towns = [new(0f, 0f, 0f), new(6f, 0f, 0f)];
        _map.PivotStart = new Vector3(-5f, 0f, 0f);
        _map.Random.Push(0.1f, 0.9f); // town 0, then town 1 east of it
        _map.Load();
        var map = _map.Map;
        var camera = map.MapCamera!;
        float zoomFrom = Vector3.Distance(camera.LocalPosition, map.CameraZoomInPos!.LocalPosition);

        Assert.Equal((0, 1), (GameModel.CurrentPoint, GameModel.DestinationPoint));
        Assert.Equal(new[] { "Sticktown", "Kill City" }, map.Markers.Select(m => m.Text!.Text));
        Assert.All(map.Markers, m => Assert.False(m.BgSquare!.GameObject.ActiveSelf));
        Assert.All(map.Points, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.False(_map.HeroCamera.Enabled);
        Assert.False(GameModel.GameStarted);

        _map.RunUntil(1f);
        Assert.Equal(zoomFrom - 2f, Vector3.Distance(camera.LocalPosition, map.CameraZoomInPos.LocalPosition), 1);

        // Within reach of town 0 after 2 s, and 2 s more there before the second flight.
        _map.RunUntil(3.95f);
        Assert.False(map.CircleArrow!.ActiveSelf);
        _map.RunUntil(4.1f);
        var arrow = map.CircleArrow.Transform;
        Assert.True(map.CircleArrow.ActiveSelf);
        Assert.Equal(map.Points[1].Position, arrow.Position);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(MathX.Euler(90f, 270f, 90f), arrow.Rotation)), 3); // flat, turned to the town left behind
        var green = map.Markers[1];
        Assert.True(green.BgSquare!.GameObject.ActiveSelf);
        Assert.Equal(Color.Green, green.BgSquare.Color);
        Assert.Equal(2, green.Text!.SortingOrder);

        // Within reach of town 1 after 2.5 s of the second flight, and 2 s more.
        _map.RunUntil(8.45f);
        Assert.False(GameModel.GameStarted);
        _map.RunUntil(8.6f);
        Assert.True(GameModel.GameStarted);
        Assert.True(_map.HeroCamera.Enabled);
        Assert.False(MapVisuals.Instance);

        _map.RunUntil(12f);
        Assert.Equal(new[]
        {
            "VUDAVADA StartGameA", "VUDAVADA StartGameA-1", "VUDAVADA StartGameA-2", "VUDAVADA StartGameA-3",
            "VUDAVADA StartGameB", "VUDAVADA StartGameC", "VUDAVADA StartGameD", "VUDAVADA StartGameE",
        }, _map.Trace);
    }

    [Fact]
    public void With_one_town_the_destination_is_the_town_itself_and_the_flights_still_end()
    {
        _map.Towns = [new(3f, 0f, 2f)];
        _map.Load();

        Assert.Equal((0, 0), (GameModel.CurrentPoint, GameModel.DestinationPoint));
        _map.RunUntil(20f);
        Assert.True(GameModel.GameStarted);
        Assert.False(MapVisuals.Instance);
    }

    [Fact]
    public void Without_the_map_the_match_starts_0_11_s_after_the_scene_start_and_no_plate_is_built()
    {
        GameModel.NeedShowMap = false;
        _map.Load();

        _map.RunUntil(0.1f);
        Assert.True(MapVisuals.Instance);
        Assert.Empty(_map.Map.Markers);
        Assert.False(GameModel.GameStarted);

        _map.RunUntil(0.12f);
        Assert.True(GameModel.GameStarted);
        Assert.False(MapVisuals.Instance);
        Assert.Contains("VUDAVADA StartGameE", _map.Trace);
    }

    [Theory]
    [InlineData(0f, 0f, -3f, -5f)]
    [InlineData(0.99f, 0.99f, 2f, 4f)]
    public void The_pivot_drifts_whole_degrees_a_second_drawn_from_minus_3_to_2_and_minus_5_to_4(float a, float b, float pitch, float yaw)
    {
        _map.Towns = [new(0f, 0f, 0f)];
        _map.PivotStart = Vector3.Zero;
        _map.Random.Push(0f, 0.1f, a, b); // one town; a search with nothing to walk; the drift
        _map.Load();
        var pivot = _map.Map.CameraPivot!;
        var from = pivot.Rotation;

        for (int i = 0; i < 60; i++) _map.Game.Step();

        var turned = Quaternion.Inverse(from) * pivot.Rotation;
        Assert.True(MathX.Angle(MathX.Rotate(turned, Vector3.UnitZ), MathX.Rotate(MathX.Euler(pitch, yaw, 0f), Vector3.UnitZ)) < 0.5f);
    }
}
