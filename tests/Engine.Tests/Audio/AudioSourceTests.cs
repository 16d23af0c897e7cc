/*
 * Checks when an AudioSource counts as playing and where it stands in its clip, using nothing but
 * simulated time. MakeVoice gives a voice on an active object with a clip named shot, and each
 * test creates its TestWorld first so that the voice belongs to it. IsPlaying covers the voice's
 * clip and its one-shots together, while ClipPlaying covers the clip alone.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static AudioSource MakeVoice(float clipLength = 1f)
    {
        var voice = new GameObject("voice").AddComponent<AudioSource>();
        voice.Clip = new AudioClip("shot", clipLength);
        return voice;
    }

    /// <summary>
    /// At pitch 2 the 1 second clip lasts 0.5 seconds: at 0.45 it still plays and Time reads about
    /// 0.9, by 0.55 it is over. Time counts clip seconds, not elapsed ones, and returns to 0 at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.95f, 1.05f)]
    [InlineData(2f, 0.45f, 0.55f)]
    [InlineData(0.5f, 1.95f, 2.05f)]
    public void A_voice_plays_for_its_clips_length_divided_by_its_pitch(float pitch, float stillPlayingAt, float doneBy)
    {
        using var t = new TestWorld();
        var voice = MakeVoice();
        voice.Pitch = pitch;
        voice.Play();

        t.Run(stillPlayingAt);
        Assert.True(voice.IsPlaying);
        Assert.InRange(voice.Time, stillPlayingAt * pitch - 0.02f, stillPlayingAt * pitch + 0.02f);
        t.Run(doneBy - stillPlayingAt);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0f, voice.Time);
    }

    [Fact]
    public void Sounds_run_on_while_the_game_is_paused_and_a_pitch_change_keeps_the_place_in_the_clip()
    {
        using var t = new TestWorld();
        var voice = MakeVoice(2f);
        voice.Play();
        // A time scale of 0 stops game time only; the voice still covers 1 of its 2 seconds.
        Time.TimeScale = 0f;
        t.Run(1f);
        Assert.InRange(voice.Time, 0.98f, 1.02f);

        voice.Pitch = 2f; // the remaining second of the clip now lasts half a second
        t.Run(0.45f);
        Assert.True(voice.IsPlaying);
        t.Run(0.1f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_one_shot_sounds_over_the_voice_without_changing_its_clip_and_stop_silences_both()
    {
        using var t = new TestWorld();
        var voice = MakeVoice();
        voice.Loop = true;
        var cry = new AudioClip("cry", 0.5f);

        voice.PlayOneShot(cry);
        Assert.True(voice.IsPlaying); // only the one-shot
        Assert.False(voice.ClipPlaying);
        // Loop is on, yet the 0.5 second one-shot ends by 0.6, so looping applies to the voice's
        // own clip only.
        t.Run(0.6f);
        Assert.False(voice.IsPlaying);

        voice.Play();
        voice.PlayOneShot(cry, 3f);
        Assert.Equal("shot", voice.Clip!.Name);
        // The volume of 3 asked for above is held to 1.
        Assert.Equal(1f, voice.OneShots[0].Volume);
        t.Run(5f);
        Assert.True(voice.ClipPlaying); // looping
        Assert.InRange(voice.Time, 0f, 1f);
        Assert.Equal(0, voice.OneShots.Length);

        // Both the looping clip and a one-shot sound here, so Stop has two things to end.
        // PlayVersion must differ afterwards, by whatever amount.
        voice.PlayOneShot(cry);
        int version = voice.PlayVersion;
        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.NotEqual(version, voice.PlayVersion);
    }

    [Fact]
    public void Switching_a_voice_off_stops_it_and_a_play_on_enable_voice_starts_when_it_comes_on()
    {
        using var t = new TestWorld();
        var voice = MakeVoice(5f);
        voice.Play();
        voice.GameObject.SetActive(false);
        Assert.False(voice.IsPlaying);
        // A voice on an inactive object also leaves the world's list of voices, and rejoins it
        // when switched on.
        Assert.Equal(0, t.World.Audio.Voices.Length);
        voice.Play(); // ignored while off
        Assert.False(voice.IsPlaying);

        voice.PlayOnEnable = true;
        voice.GameObject.SetActive(true);
        Assert.True(voice.IsPlaying);
        Assert.Equal(1, t.World.Audio.Voices.Length);
    }

    /// <summary>
    /// Each value goes through both the voice's own volume and the listener's static one, which
    /// keep the same limits.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.5f, 1f)]
    public void Volumes_are_kept_within_0_and_1(float set, float read)
    {
        using var t = new TestWorld();
        var voice = MakeVoice();
        voice.Volume = set;
        AudioListener.Volume = set;
        Assert.Equal(read, voice.Volume);
        Assert.Equal(read, AudioListener.Volume);
    }
}
