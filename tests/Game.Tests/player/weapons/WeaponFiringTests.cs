/*
 * Tests WeaponFiring on an automatic weapon with a looping sound. AutomaticWithLoop builds the
 * model with its flash, shells, scrolling texture and voice, and the tests then call
 * SetFiringEnabled and read those parts. Switching on acts at once, while switching off lets the
 * sound fade over the following frames.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class WeaponFiringTests : IDisposable
{
    private static readonly AudioClip Loop = new("loop", 1f);

    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private WeaponFiring AutomaticWithLoop()
    {
        // The fields are filled inside Build, before the component wakes. The voice is not
        // assigned: the component finds the AudioSource on its own object, so that has to be there
        // too.
        return _game.World.Build(() =>
        {
            var model = new GameObject("Uzi");
            var voice = model.AddComponent<AudioSource>();
            voice.Clip = Loop;
            voice.Loop = true;
            var firing = model.AddComponent<WeaponFiring>();
            firing.WeaponType = WeaponTypes.Uzi;
            firing._firingEffect = new GameObject("flash", model.Transform);
            firing._shells = model.AddComponent<ParticleEmitter>();
            firing._animatedUVs = model.AddComponent<AnimatedUVs>();
            return firing;
        });
    }

    [Fact]
    public void It_starts_all_off_and_firing_switches_flash_shells_scrolling_and_loop_on_together()
    {
        var firing = AutomaticWithLoop();
        Assert.False(firing._firingEffect!.ActiveSelf);
        Assert.False(firing._shells!.Emitting);
        Assert.False(firing._animatedUVs!.Enabled);
        Assert.False(firing._audio!.IsPlaying);

        firing.SetFiringEnabled(true);

        Assert.True(firing._firingEffect.ActiveSelf && firing._shells.Emitting && firing._animatedUVs.Enabled);
        Assert.True(firing._audio.IsPlaying);
        Assert.Equal(0.75f, firing._audio.Volume);
    }

    [Fact]
    public void Off_the_loop_fades_to_silence_in_three_eighths_of_a_second_yet_runs_on_and_comes_back_at_full_volume_at_once()
    {
        var firing = AutomaticWithLoop();
        var voice = firing._audio!;
        firing.SetFiringEnabled(true);
        _game.World.Step(0.1f);

        firing.SetFiringEnabled(false);
        _game.World.Step(0.1f);
        // The volume drops by 2 a second: 0.75 less 0.2 after a tenth of a second, and silence
        // after 0.75 / 2 = 0.375 s.
        Assert.Equal(0.55f, voice.Volume, 4);
        for (int i = 0; i < 3; i++) _game.World.Step(0.1f);
        // By now 0.4 s have passed, which would give -0.05, so the volume is held at 0.
        Assert.Equal(0f, voice.Volume);
        Assert.True(voice.IsPlaying);

        // About half way through the 1 s clip, so a loop started afresh would show as a jump back
        // to 0.
        float looped = voice.Time;
        firing.SetFiringEnabled(true);
        Assert.Equal(0.75f, voice.Volume);
        Assert.Equal(looped, voice.Time, 4);
    }
}
