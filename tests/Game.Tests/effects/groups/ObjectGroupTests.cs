/*
 * Checks that groups of objects are switched on and off by name. Each ObjectGroup starts in its
 * default state on the first step; after that, ObjectGroupController.SetObjectActive changes the
 * groups immediately, without another step. A name may belong to several groups, and by default
 * choosing one turns the others off.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class ObjectGroupTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private static ObjectGroup Group(string name, bool onByDefault = false)
    {
        var group = new GameObject(name).AddComponent<ObjectGroup>();
        // The null entry makes each test also cover a list with a missing object; the model must
        // stay first because Shown reads index 0.
        group._objects = [new GameObject(name + " model"), null];
        group._onByDefault = onByDefault;
        return group;
    }

    private static bool Shown(ObjectGroup group) => group._objects[0]!.ActiveSelf;

    [Fact]
    public void Groups_start_as_authored_and_one_name_shows_every_group_of_that_name_alone()
    {
        var pistol = Group("Pistol1", onByDefault: true);
        var shotgun = Group("Shotgun");
        var shotgunToo = Group("Shotgun");
        var controller = new GameObject("weapons").AddComponent<ObjectGroupController>();
        // Two groups share a name and sit on either side of an empty slot, so the search must
        // neither stop at the first match nor fail on null.
        controller._objects = [pistol, shotgun, null, shotgunToo];
        _game.Step();
        Assert.True(Shown(pistol));
        Assert.False(Shown(shotgun));

        controller.SetObjectActive("Shotgun");

        Assert.False(pistol.IsGroupEnabled);
        Assert.False(Shown(pistol));
        Assert.True(Shown(shotgun) && Shown(shotgunToo));
        Assert.True(shotgun.IsGroupEnabled && shotgunToo.IsGroupEnabled);

        controller.SetObjectActive("Sniper"); // no such group: all off
        Assert.False(Shown(shotgun) || Shown(shotgunToo) || Shown(pistol));
    }

    [Fact]
    public void Without_one_at_a_time_a_name_only_adds_its_groups()
    {
        var pistol = Group("Pistol1", onByDefault: true);
        var shotgun = Group("Shotgun");
        var controller = new GameObject("weapons").AddComponent<ObjectGroupController>();
        controller._objects = [pistol, shotgun];
        // This is on unless cleared, which the test above relies on. With it off, the pistol keeps
        // its default state.
        controller._enableOnlyOne = false;
        controller._debug = true;
        _game.Step();

        controller.SetObjectActive("Shotgun");

        Assert.True(Shown(pistol) && Shown(shotgun));
        Assert.True(_game.World.Log.Contains("SetObjectActive Shotgun"));
        // The text is matched exactly, including the two spaces before the name.
        Assert.True(_game.World.Log.Contains("found with name =  Shotgun"));
    }
}
