/*
 * Checks how an emitter's particle count follows its rate, lifetime and capacity as the test
 * world's time runs.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    [Fact]
    public void Emission_follows_the_rate_and_particles_outlive_it_until_their_lifetime_ends()
    {
        using var t = new TestWorld();
        var shells = new GameObject("shells").AddComponent<ParticleEmitter>();
        shells.Rate = 30f;
        shells.Lifetime = 0.5f;
        shells.Speed = 2f;

        // At 30 a second, 0.4 s gives 12, give or take one. At 0.6 s those born before 0.1 s have
        // gone, and by 1.0 s so has the last, born at 0.4.
        t.Run(0.4f);
        Assert.InRange(shells.ParticleCount, 11, 13);
        foreach (var p in shells.Particles) Assert.True(p.Position.Z > 0f, "thrown along the forward axis");

        shells.Emitting = false;
        t.Run(0.2f);
        Assert.InRange(shells.ParticleCount, 1, 10);
        t.Run(0.4f);
        Assert.Equal(0, shells.ParticleCount);
    }

    [Fact]
    public void Particles_stop_when_time_stands_still_and_a_burst_respects_the_capacity()
    {
        using var t = new TestWorld();
        var sparks = new GameObject("sparks").AddComponent<ParticleEmitter>();
        sparks.Emitting = false;
        sparks.Capacity = 5;
        // Emit works with Emitting off, but stops at the capacity.
        sparks.Emit(8);
        Assert.Equal(5, sparks.ParticleCount);

        Time.TimeScale = 0f;
        t.Run(5f);
        Assert.Equal(5, sparks.ParticleCount);
    }
}
