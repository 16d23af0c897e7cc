/*
 * Checks the two edges of the timer that destroys its GameObject: a lifetime of zero and the exact
 * default limit.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DestroyAfterTimeTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_lifetime_of_0_ends_at_the_first_frame_that_takes_time_and_not_during_a_pause()
    {
        var body = new GameObject("ragdoll");
        body.AddComponent<DestroyAfterTime>().TimerMax = 0f;

        // At zero scale a step adds no game time, so even a lifetime of 0 is not yet exceeded.
        Time.TimeScale = 0f;
        _game.Step();
        Assert.True(body);

        Time.TimeScale = 1f;
        _game.Step();
        Assert.False(body);
    }

    [Fact]
    public void The_default_lifetime_is_five_seconds_and_only_more_than_that_removes()
    {
        var trail = new GameObject("trail");
        trail.AddComponent<DestroyAfterTime>();

        // 0.0625 is a power of two, so 80 additions reach 5 without rounding and land on the limit
        // itself, which must not remove the object.
        for (int i = 0; i < 80; i++) _game.World.Step(0.0625f); // exactly 5 s
        Assert.True(trail);
        _game.World.Step(0.01f);
        Assert.False(trail);
    }
}
