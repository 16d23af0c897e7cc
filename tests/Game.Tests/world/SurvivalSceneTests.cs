/*
 * Runs the real survival scene with its full content and checks it as a player would meet it:
 * winning, the layout, the doors and the clearing of clutter. The constructor registers the
 * assets, loads the scene and runs half a second, so that a test begins with the hero, doors and
 * obstacle field in place. Tests then move the hero or drop objects by setting positions, run on,
 * and look up the results through All or the static instances.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class SurvivalSceneTests : IDisposable
{
    private readonly GameTestWorld _t = new(GameContent.Register);

    public SurvivalSceneTests()
    {
        ContentAssets.Register(_t.World);
        // Set before the scene loads, as the scene may read it while starting.
        GameModel.NeedShowMap = false;
        SceneManager.LoadScene(SurvivalScene.Name);
        Run(0.5f);
    }

    public void Dispose() => _t.Dispose();

    private void Run(float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60f); i++) _t.Step();
    }

    private static List<T> All<T>() where T : class
    {
        var found = new List<T>();
        World.Current.FindComponents(found);
        return found;
    }

    [Fact]
    public void The_hero_reaching_the_finishing_room_wins_the_mission_and_goes_on_to_the_side_selection()
    {
        // Read before the hero is moved, because winning changes it.
        int mission = GameModel.Mission;
        var goal = GameObject.Find("GameFinishTrigger")!;
        var hero = GameModel.Player!;

        hero.Transform.Position = goal.Transform.Position;
        Run(4f);

        Assert.Equal(mission + 1, GameModel.Mission);
        Assert.Equal(SelectTeamScene.Name, _t.World.ActiveScene);
    }

    [Fact]
    public void The_scene_lays_out_the_row_the_doors_and_the_field_where_the_hero_walks()
    {
        var hero = GameModel.Player!.Transform.Position;
        Assert.InRange(hero.Y, 3.9f, 6f);
        Assert.Single(All<LevelSegment>());
        // The inside door is a DoorPortal as well, so it is left out of the count.
        Assert.Equal(3, All<DoorPortal>().Count(d => !d.IsInsideDoor));
        Assert.NotNull(DoorPortal.InsideDoor);

        // The obstacle field keeps clear of the room row's middle lane.
        var field = GameObject.Find(LevelGenerator.ObstacleFieldName)!;
        Assert.True(field.Transform.ChildCount > 0);
        var obstacles = field.GetComponentsInChildren<SetRandomScale>();
        // Needed because the checks below pass on an empty list.
        Assert.NotEmpty(obstacles);
        // The lane is 80 units wide, 40 to each side of the row's x position.
        Assert.All(obstacles, o => Assert.False(MathF.Abs(o.Transform.Position.X - SurvivalScene.RoomStart.X) < 40f, $"{o.Transform.Position}"));
        Assert.All(obstacles, o => Assert.InRange(o.Transform.Position.Y, 2.9f, 3.2f));
    }

    [Fact]
    public void An_outside_door_takes_the_hero_into_the_inside_room_dressed_for_that_door()
    {
        // With the constructor's half second this makes 2.5 s, past the two seconds in which a
        // door refuses a passage.
        Run(2f);
        var door = All<DoorPortal>().First(d => !d.IsInsideDoor);
        var hero = GameModel.Player!.Transform;

        // Lifts the hero 0.95 above the door's origin, then leaves it to the running scene to
        // notice the contact.
        hero.Position = door.Transform.Position + new Vector3(0f, 0.95f, 0f);
        Run(0.5f);

        var inside = DoorPortal.InsideDoor!;
        Assert.True(Vector3.Distance(hero.Position, inside.ExitPoint!.Position) < 2f, $"hero at {hero.Position}");
        // The door's drawn side picks the obstacle set, so the expected set is looked up through
        // the door's Index and not fixed in the test.
        var chosen = InnerRoomVisuals.Instance!.ObstacleGenerators[door.Index];
        Assert.True(chosen.GameObject.ActiveSelf);
        Assert.All(chosen.GameObject.GetComponentsInChildren<ObstaclesGeneratorLines>(), row => Assert.True(row.Transform.ChildCount > 0));
    }

    [Fact]
    public void Clutter_landing_in_a_room_or_at_a_door_is_cleared_away_and_elsewhere_stays()
    {
        var door = All<DoorPortal>().First(d => !d.IsInsideDoor).Transform.Position;
        // One barrel asset is used for the three copies, so position alone decides which of them
        // is cleared.
        var barrel = Assets.Load(ObstacleAssets.Barrel)!;
        var inRoom = GameObject.Instantiate(barrel, SurvivalScene.RoomStart + new Vector3(0f, WorldPieces.GroundY, 20f), Quaternion.Identity)!;
        var atDoor = GameObject.Instantiate(barrel, door + new Vector3(1f, 0f, 0f), Quaternion.Identity)!;
        // Far from the room row and the doors: this copy shows that the clearing is limited to
        // them.
        var inField = GameObject.Instantiate(barrel, new Vector3(-760f, WorldPieces.GroundY, 40f), Quaternion.Identity)!;
        Run(0.2f);

        // The references stay set after destruction; the conversion to bool is what tells whether
        // an object still exists.
        Assert.False(inRoom);
        Assert.False(atDoor);
        Assert.True(inField);
    }
}
