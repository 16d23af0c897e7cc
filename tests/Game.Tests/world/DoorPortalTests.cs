/*
 * Checks how doors dress the inside room and when a touch counts as a passage. The constructor
 * builds a room with three floor materials and an inside door tied to a switched-off enemy
 * spawner; tests add outside doors through Door, which also queues the random value that picks the
 * side. They then step the world, let the two-second wait pass, call OnPlayerEnter directly and
 * read the floor material, the sprite colours, the spawner's Enabled flag and the static
 * DoorPortal.EnteredDoor.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DoorPortalTests : IDisposable
{
    private static readonly Color[] Main = { Color.Green, Color.Blue, Color.Red };
    private static readonly Color[] Dark = { Color.Black, Color.Gray, Color.Yellow };
    private static readonly Color Authored = Color.White;

    private readonly WorldFixture _w = new();
    private readonly Material[] _floors = { new("Floor0"), new("Floor1"), new("Floor2") };
    private readonly MeshRenderer _floor;
    private readonly InnerDoorSpawnEnemies _roomSpawner;
    private readonly DoorPortal _inside;

    public DoorPortalTests()
    {
        var room = new GameObject("Room").AddComponent<InnerRoomVisuals>();
        _floor = new GameObject("Floor").AddComponent<MeshRenderer>();
        room.Floor = _floor;
        room.FloorMaterials = _floors;
        room.WallMaterials = _floors;
        room.ObstacleGenerators = new[] { Root(), Root(), Root() };

        _roomSpawner = new GameObject("RoomSpawner").AddComponent<InnerDoorSpawnEnemies>();
        // Starts switched off, so finding it enabled later shows that a passage took place.
        _roomSpawner.Enabled = false;
        _inside = Door("Inside", 0f);
        _inside.IsInsideDoor = true;
        _inside.InnerSpawn = _roomSpawner;
    }

    public void Dispose() => _w.Dispose();

    private static ObstacleGeneratorRoot Root() => new GameObject("Obstacles").AddComponent<ObstacleGeneratorRoot>();

    private DoorPortal Door(string name, float drawn)
    {
        // Queued before the door exists. The constructor's 0 for the inside door goes in first, so
        // values a test queues for its own doors come after it and in the order the doors are
        // made.
        _w.Random.Push(drawn);
        var door = new GameObject(name).AddComponent<DoorPortal>();
        door.Colors = Main;
        door.ColorsDarker = Dark;
        var sprite = new GameObject(name + "Sprite").AddComponent<SpriteRenderer>();
        var darker = new GameObject(name + "Dark").AddComponent<SpriteRenderer>();
        // White is in neither palette, so a sprite that is still white has not been recoloured.
        sprite.Color = Authored;
        darker.Color = Authored;
        door.Renderers = new[] { sprite };
        door.RenderersDarker = new[] { darker };
        return door;
    }

    // A door's side is drawn from 0 to 2; these values draw side 0, 1 and 2.
    private const float Side0 = 0f, Side1 = 0.5f, Side2 = 0.9f;

    [Fact]
    public void A_zombie_door_keeps_its_authored_colours_and_gives_the_inside_door_side_0_colours_on_entry()
    {
        // Both doors draw side 0.
        var outside = Door("Outside", Side0);
        _w.Step();
        Assert.Equal(Authored, outside.Renderers[0].Color);
        Assert.Equal(Authored, _inside.Renderers[0].Color);

        // 126 frames carry the clock past the two-second wait; a touch right after the first step
        // would not count as a passage.
        _w.Run(2.1f);
        outside.OnPlayerEnter();

        Assert.Equal(Main[0], _inside.Renderers[0].Color);
        Assert.Equal(Dark[0], _inside.RenderersDarker[0].Color);
        Assert.Same(_floors[0], _floor.SharedMaterial);
        Assert.True(_roomSpawner.Enabled);
        Assert.Same(outside, DoorPortal.EnteredDoor);
    }

    [Fact]
    public void The_same_door_keeps_the_room_look_and_another_door_of_the_same_side_redresses_it()
    {
        var first = Door("First", Side2);
        var second = Door("Second", Side2);
        _w.Step();

        _w.Run(2.1f);
        first.OnPlayerEnter();
        Assert.Same(_floors[2], _floor.SharedMaterial);
        _w.Run(2.1f);
        _inside.OnPlayerEnter();
        Assert.False(_roomSpawner.Enabled);

        // Someone else redressed the room in between: the same door does not dress it again.
        _floor.SharedMaterial = null;
        _w.Run(2.1f);
        first.OnPlayerEnter();
        // The floor stays null because this door was also the last outside door used; leaving
        // through the inside door did not make the room forget it. The spawner comes on
        // regardless.
        Assert.Null(_floor.SharedMaterial);
        Assert.True(_roomSpawner.Enabled);

        _w.Run(2.1f);
        // Also side 2, but a different object: the room is compared by door, not by side, so floor
        // 2 is put back.
        second.OnPlayerEnter();
        Assert.Same(_floors[2], _floor.SharedMaterial);
        Assert.Same(second, DoorPortal.EnteredDoor);
    }

    [Fact]
    public void A_touch_within_two_seconds_of_a_passage_only_flashes()
    {
        var outside = Door("Outside", Side1);
        _w.Step();
        _w.Run(1f);
        outside.OnPlayerEnter();
        Assert.Null(_floor.SharedMaterial);
        Assert.False(_roomSpawner.Enabled);

        // Now 2.5 s from the start but 1.5 s after the refused touch, so this passage also shows
        // that a refused touch does not restart the wait.
        _w.Run(1.5f);
        outside.OnPlayerEnter();
        var entered = GameModel.LastRoomEnterTime;
        Assert.True(_roomSpawner.Enabled);

        // 1.9 s after the passage is still too early, and the wait covers the inside door as well:
        // the spawner stays on and the entry time is unchanged.
        _w.Run(1.9f);
        _inside.OnPlayerEnter();
        Assert.True(_roomSpawner.Enabled);
        Assert.Equal(entered, GameModel.LastRoomEnterTime);
    }
}
