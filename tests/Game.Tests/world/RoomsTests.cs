/*
 * Checks how the level generator chains rooms, when it keeps or replaces the obstacle field, and
 * how obstacles are scattered. The fixture registers tiny templates: a room 40 units deep, a
 * finish room, a crate and a field that scatters three crates. Build sets the mission, creates a
 * generator and steps the world; calling it again in the same test acts as a retry or a new
 * mission. The scatter tests use a lone generator made by Scatter.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class RoomsTests : IDisposable
{
    private const string Room = "Game/Test/Room";
    private const string Finish = "Game/Test/Finish";
    private const string Crate = "Game/Test/Crate";

    private readonly WorldFixture _w = new(r =>
    {
        r.AddAsset(Room, () =>
        {
            var room = new GameObject("Room");
            var segment = room.AddComponent<LevelSegment>();
            segment.MinDoorPos = new GameObject("Min", room.Transform).Transform;
            segment.MaxDoorPos = new GameObject("Max", room.Transform).Transform;
            // The two markers give the far wall, at z 40, and the stretch of it where a door may
            // be, x 0 to 10. The next room starts at that wall.
            segment.MinDoorPos.LocalPosition = new Vector3(0f, 0f, 40f);
            segment.MaxDoorPos.LocalPosition = new Vector3(10f, 0f, 40f);
            return room;
        });
        r.AddAsset(Finish, () => new GameObject("Finish"));
        r.AddAsset(Crate, () => new GameObject("Crate"));
        r.AddAsset(LevelGenerator.ObstacleFieldPath, () =>
        {
            var root = new GameObject("Field");
            root.AddComponent<ObstacleGeneratorRoot>();
            var scatter = new GameObject("Scatter", root.Transform).AddComponent<ObstaclesGenerator>();
            scatter.Count = 3;
            scatter.BackAlgo = false;
            // Loads the crate by path, so the crate must be registered in the same fixture.
            scatter.Obstacles = new[] { Assets.Load(Crate)! };
            return root;
        });
    });

    public void Dispose() => _w.Dispose();

    private void Build(int mission)
    {
        GameModel.Mission = mission;
        var generator = new GameObject("Rooms").AddComponent<LevelGenerator>();
        generator.Segments = new[] { Assets.Load(Room)!, Assets.Load(Room)! };
        generator.FinishRoom = Assets.Load(Finish);
        _w.Step();
        _w.Step();
    }

    private GameObject Field => GameObject.Find(LevelGenerator.ObstacleFieldName)!;

    [Theory]
    [InlineData(1, 0f, 1)]
    [InlineData(3, 0f, 1)]
    [InlineData(4, 0f, 2)]
    [InlineData(7, 0.99f, 2)]
    [InlineData(8, 0f, 2)]
    [InlineData(8, 0.99f, 4)]
    public void The_room_count_follows_the_mission(int mission, float draw, int rooms)
    {
        // The second value decides the room count once a mission allows a choice: at mission 8, 0
        // gives 2 rooms and 0.99 gives 4, while at mission 7 even 0.99 still gives 2.
        _w.Random.Push(0f, draw);
        Build(mission);
        Assert.Equal(rooms, _w.CountNamed("Room" + AssetTemplate.CopySuffix));
        Assert.Equal(1, _w.CountNamed("Finish" + AssetTemplate.CopySuffix));
    }

    [Fact]
    public void A_single_template_is_still_picked_and_each_room_starts_at_the_last_ones_far_wall()
    {
        GameModel.Mission = 4;
        var generator = new GameObject("Rooms").AddComponent<LevelGenerator>();
        generator.Segments = new[] { Assets.Load(Room)! };
        generator.FinishRoom = Assets.Load(Finish);
        _w.Step();
        Assert.Equal(2, _w.CountNamed("Room" + AssetTemplate.CopySuffix));
        // Two rooms of 40 units put the finish at z 80. It would stand at 40 if the second room
        // did not start at the first one's far wall.
        Assert.Equal(new Vector3(0f, 0f, 80f), GameObject.Find("Finish" + AssetTemplate.CopySuffix)!.Transform.Position);
    }

    [Fact]
    public void A_retry_keeps_the_obstacle_field_and_a_new_mission_or_ground_replaces_it()
    {
        Build(2);
        var field = Field;
        // The field must outlive a scene change for a retry to find it again.
        Assert.True(field.IsPersistent);
        Assert.Equal(new Vector3(0f, -0.5f, -544f), field.Transform.Position);
        Assert.Equal(3, _w.CountNamed("Crate" + AssetTemplate.CopySuffix));

        Build(2);
        // Same mission and same ground, so the second generator reuses the field it finds instead
        // of scattering a new one.
        Assert.Same(field, Field);

        // Only the ground changes here and the mission stays 2; further down only the mission
        // changes. Each is enough to replace the field.
        GameModel.BackgroundType = BackgroundTypes.C;
        Build(2);
        Assert.NotSame(field, Field);
        Assert.Equal(BackgroundTypes.C, Field.GetComponent<ObstacleGeneratorRoot>()!.BackgroundType);

        var second = Field;
        Build(3);
        Assert.NotSame(second, Field);
    }

    private ObstaclesGenerator Scatter(Vector3 at)
    {
        var scatter = new GameObject("Scatter").AddComponent<ObstaclesGenerator>();
        // Position is set before the first frame, so the scatter starts from the right place when
        // the world is next stepped.
        scatter.Transform.Position = at;
        scatter.Count = 2;
        scatter.BackAlgo = false;
        scatter.Obstacles = new[] { Assets.Load(Crate)! };
        return scatter;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Force_refresh_rebuilds_on_every_initialisation(bool force, int builds)
    {
        var scatter = Scatter(Vector3.Zero);
        scatter.ForceRefresh = force;
        var seen = new HashSet<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            // The first round relies on the component's own start; the later two ask for it again
            // by hand.
            if (i > 0) scatter.Init();
            _w.Run(0.05f);
            // Children are added at the end, so the last one belongs to the newest build. The set
            // keeps distinct objects: three rounds give 1 when the build is kept and 3 when it is
            // redone.
            seen.Add(scatter.Transform.GetChild(scatter.Transform.ChildCount - 1).GameObject);
        }
        Assert.Equal(builds, seen.Count);
    }

    [Theory]
    [InlineData(1.8f, 0.25f)]
    [InlineData(30f, 0.25f)]
    [InlineData(10f, 3f)]
    public void Pavement_pins_the_main_pass_outside_the_band(float z, float height)
    {
        // The scatter stands at height 3, so a child at 3 kept its height and one at 0.25 was
        // pinned to the pavement. z 10 lies inside the band; 1.8 and 30 lie on either side of it.
        var scatter = Scatter(new Vector3(0f, 3f, z));
        scatter.UsePavement = true;
        _w.Run(0.05f);
        for (var i = 0; i < scatter.Transform.ChildCount; i++)
            Assert.Equal(height, scatter.Transform.GetChild(i).Position.Y);
    }
}
