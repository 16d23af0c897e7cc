/*
 * Checks the timer that switches its GameObject off, in steps of a chosen length.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DeactivateAfterTimeTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Switches_its_object_off_after_its_time_and_counts_afresh_each_time_it_is_switched_on()
    {
        var flash = new GameObject("muzzle flash");
        flash.AddComponent<DeactivateAfterTime>()._deactivateTime = 0.1f;

        _game.World.Step(0.06f);
        Assert.True(flash.ActiveSelf);
        _game.World.Step(0.06f);
        Assert.False(flash.ActiveSelf);

        flash.SetActive(true);
        // One step of 0.06 s is short of the 0.1 s limit and two are past it. Time carried over
        // from the first round would switch the object off here.
        _game.World.Step(0.06f);
        Assert.True(flash.ActiveSelf);
        _game.World.Step(0.06f);
        Assert.False(flash.ActiveSelf);
    }
}
