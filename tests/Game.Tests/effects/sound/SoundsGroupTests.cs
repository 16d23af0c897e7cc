/*
 * Checks how sounds are chosen, played and cleaned up. A SoundsGroup hands each cue to its first
 * voice that is not playing, and GameSounds routes attack and rifle sounds to such groups. Clips
 * of known length let the tests step the world to just before and just after a sound ends. Pushed
 * draws fix the clip and the pitch.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class SoundsGroupTests : IDisposable
{
    /// <summary>
    /// Half a second long, so it is still playing after 0.4 seconds and over after 0.6.
    /// </summary>
    private static readonly AudioClip Short = new("short", 0.5f);
    private static readonly AudioClip Long = new("long", 3f);

    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private void Steps(float seconds)
    {
        // Rounded rather than cut, as a quotient slightly below a whole number would otherwise
        // lose a step.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.05f); i++) _game.World.Step(0.05f);
    }

    private static AudioSource Voice(string name) => new GameObject(name).AddComponent<AudioSource>();

    private static SoundsGroup Group(AudioClip[] clips, params AudioSource[] voices)
    {
        var group = new GameObject("group").AddComponent<SoundsGroup>();
        group._soundClips = clips;
        group._audioSource = voices;
        return group;
    }

    [Fact]
    public void A_cue_goes_to_the_first_free_voice_with_the_drawn_clip_and_a_busy_group_drops_it_after_drawing()
    {
        var busy = Voice("busy");
        busy.Clip = Long;
        // The first voice in the group is already occupied, so the cue has to move on to the next.
        busy.Play();
        var first = Voice("first");
        var second = Voice("second");
        var group = Group([Short, Long], busy, first, second);

        _game.Random.Push(0.9f); // the second clip
        group.PlayRandomSound(1.3f);

        Assert.Same(Long, first.Clip);
        Assert.True(first.IsPlaying);
        Assert.Equal(1.3f, first.Pitch);
        Assert.False(second.IsPlaying);

        // This overload also moves the voice it picks to the given place.
        group.PlayRandomSound(new Vector3(4f, 0f, 2f));
        Assert.True(second.IsPlaying);
        Assert.Equal(new Vector3(4f, 0f, 2f), second.Transform.Position);

        _game.Random.Push(0.1f, 0.9f);
        group.PlayRandomSound();
        Assert.Equal(1, _game.Random.Remaining); // every voice busy: the draw was still made
        // The dropped cue drew 0.1, which is the short clip; the voice still holding the long one
        // shows that it was left alone.
        Assert.Same(Long, second.Clip);
    }

    [Fact]
    public void A_voice_that_has_finished_is_free_again()
    {
        var voice = Voice("voice");
        var group = Group([Short], voice);
        group.PlayRandomSound();
        Steps(0.4f);
        Assert.True(voice.IsPlaying);
        Steps(0.2f);
        Assert.False(voice.IsPlaying);

        group.PlayRandomSound();
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void Attack_group_minus_one_plays_nothing_and_rifle_shots_vary_their_pitch()
    {
        var attack = Voice("attack");
        var rifle = Voice("rifle");
        var sounds = new GameObject("sounds").AddComponent<GameSounds>();
        sounds._attackSounds = [Group([Short], attack)];
        sounds._rifleSounds = Group([Short], rifle);
        Assert.Same(sounds, GameSounds.Instance);

        // -1 stands for no sound and must not be used as an index into the groups.
        sounds.PlayAttackSound(-1, 1f);
        Assert.False(attack.IsPlaying);
        sounds.PlayAttackSound(0, 0.8f);
        Assert.Equal(0.8f, attack.Pitch);

        _game.Random.Push(1f, 0f); // the pitch, then the clip
        sounds.PlayRifleSound();
        // A draw of 1 gives the top of the pitch range.
        Assert.Equal(1.2f, rifle.Pitch, 5);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void A_random_sound_with_the_load_time_condition_is_silent_in_the_first_second(float enabledAt, bool heard)
    {
        var go = new GameObject("cue");
        // Kept inactive while it is set up, so that the cue is first enabled at the chosen time.
        go.SetActive(false);
        var voice = go.AddComponent<AudioSource>();
        var cue = go.AddComponent<PlayRandomSoundTimeSinceLevelLoad>();
        cue._audioSource = voice;
        cue._clips = [Short];

        while (Time.TimeSinceLevelLoad < enabledAt) _game.Step();
        // Activation alone decides whether the sound starts; no step follows before the check.
        go.SetActive(true);

        Assert.Equal(heard, voice.IsPlaying);
    }

    [Fact]
    public void A_sound_object_removes_itself_when_its_voice_has_finished()
    {
        var go = new GameObject("report");
        var voice = go.AddComponent<AudioSource>();
        voice.Clip = Short;
        voice.Play();
        go.AddComponent<DestroySoundOnFinish>()._audio = voice;

        // The object has to survive while its clip of 0.5 seconds plays, and be gone at 0.6.
        Steps(0.4f);
        Assert.True(go);
        Steps(0.2f);
        // An object converts to false once it has been destroyed, even though the variable still
        // refers to it.
        Assert.False(go);
    }
}
