/*
 * Checks the sounds that the library builds: their names, loop flags, levels, silent ends, loop
 * joins, lengths and repeatability. The theories take sound names from BuiltSound and look each
 * one up in its shared set, while the last test builds a second library to compare with that set.
 * The loop join measure is also tried on a badly cut tone, so that a pass on the real loops means
 * something.
 */
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Tests.Content;

public class SoundLibraryTests
{
    [Fact]
    public void Builds_every_named_sound_and_nothing_unnamed()
    {
        // Sorting both sides makes the order of building irrelevant, while a missing or an extra
        // name still fails.
        Assert.Equal(BuiltSound.Names().Order(), BuiltSound.Set.Keys.Order());
        Assert.All(BuiltSound.Set, kv => Assert.Equal(kv.Key, kv.Value.Name));
    }

    [Fact]
    public void Only_the_music_and_the_machine_gun_loop()
    {
        string[] loops = [SoundNames.MachineGunLoop, SoundNames.MusicMenu, SoundNames.MusicStory, SoundNames.MusicCampaign];
        Assert.Equal(loops.Order(), BuiltSound.Set.Values.Where(s => s.Loops).Select(s => s.Name).Order());
    }

    [Theory]
    [MemberData(nameof(BuiltSound.All), MemberType = typeof(BuiltSound))]
    public void Sound_is_heard_and_never_clips(string name)
    {
        var samples = BuiltSound.Set[name].Samples;
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && s is >= -1f and <= 1f));
        // The peak must reach 0.3 to be heard and stay within 0.99, a tighter ceiling than the
        // full range allowed above.
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.99f);
    }

    [Theory]
    [MemberData(nameof(BuiltSound.OneShots), MemberType = typeof(BuiltSound))]
    public void One_shot_is_short_and_starts_and_stops_in_silence(string name)
    {
        var sound = BuiltSound.Set[name];
        Assert.InRange(sound.Seconds, 0.03f, 3.5f);
        Assert.True(MathF.Abs(sound.Samples[0]) < 0.01f, "clicks on");
        Assert.True(MathF.Abs(sound.Samples[^1]) < 0.001f, "clicks off");
    }

    [Theory]
    [MemberData(nameof(BuiltSound.Loops), MemberType = typeof(BuiltSound))]
    public void Loop_joins_its_end_to_its_start_without_a_jump(string name)
    {
        var (join, usual) = LoopJoin.Measure(BuiltSound.Set[name].Samples);
        // The step from the end back to the start may be as large as the sound's usual steps,
        // because a change of that size does not stand out.
        Assert.True(join <= usual, $"join {join} against usual steps up to {usual}");
    }

    [Fact]
    public void The_join_measure_hears_a_loop_cut_short()
    {
        // A tone stopped a third of the way through a cycle, as a loop of the wrong length would be.
        var cut = Enumerable.Range(0, 44100 / 440 * 20 + 33).Select(i => 0.8f * MathF.Sin(i * MathF.Tau * 440f / 44100f)).ToArray();
        // The integer division gives 100, so the tone has 2033 samples, about 20.3 cycles. It ends
        // near 0.79 and restarts at 0, while neighbouring samples differ by at most about 0.05.
        var (join, usual) = LoopJoin.Measure(cut);
        Assert.True(join > usual * 5);
    }

    [Theory]
    [InlineData(SoundNames.MusicMenu)]
    [InlineData(SoundNames.MusicStory)]
    [InlineData(SoundNames.MusicCampaign)]
    public void Music_loop_lasts_eight_to_twenty_seconds(string name) =>
        Assert.InRange(BuiltSound.Set[name].Seconds, 8f, 20f);

    [Fact]
    public void Builds_the_same_sounds_every_time()
    {
        var again = SoundLibrary.Build();
        // Samples are compared without a tolerance, so any unseeded randomness in the build would
        // fail here.
        foreach (var (name, sound) in BuiltSound.Set) Assert.Equal(sound.Samples, again[name].Samples);
    }
}
