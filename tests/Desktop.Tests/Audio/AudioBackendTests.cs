/*
 * Checks what AudioBackend asks of a sound device as the world's voices play, change and stop.
 * Each test puts voices into an empty scene, steps the world so that their state moves on, then
 * calls Sync, which turns that state into device calls. RecordingSoundDevice writes the calls down
 * as text, and the tests compare that log with the expected lines. Volumes and pitches are
 * therefore checked to two decimals.
 */
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Audio;

public sealed class AudioBackendTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly World _world;
    private readonly AudioClip _music = new("music", new float[44100], 44100);
    private readonly AudioClip _shot = new("shot", new float[4410], 44100);

    public AudioBackendTests()
    {
        var content = new ContentRegistry();
        content.AddScene("Empty", () => { });
        _world = new World(content);
        _world.LoadFirstScene("Empty");
    }

    public void Dispose() => _world.Dispose();

    private AudioSource Voice(AudioClip clip, Vector3 at = default)
    {
        var go = new GameObject("voice");
        go.Transform.Position = at;
        var voice = go.AddComponent<AudioSource>();
        voice.Clip = clip;
        return voice;
    }

    [Fact]
    public void Without_a_device_every_kind_of_voice_syncs_to_nothing()
    {
        // With no device there is no log to compare, so the test passes if no Sync throws and the
        // backend reports itself silent. The voices cover a loop, a spatial one-shot and a clip
        // made from a length without samples.
        using var audio = new AudioBackend(device: null);
        var music = Voice(_music);
        music.Loop = true;
        var spatial = Voice(_shot, new Vector3(10, 0, 0));
        spatial.Spatial = true;
        var silentClip = Voice(new AudioClip("length only", 0.5f));
        _world.Step(Frame);
        music.Play();
        spatial.PlayOneShot(_shot);
        silentClip.Play();
        for (int i = 0; i < 3; i++)
        {
            _world.Step(Frame);
            audio.Sync(_world);
        }
        music.Stop();
        // Stopping one voice and destroying another takes both ways a sound can end through Sync.
        GameObject.Destroy(spatial.GameObject);
        _world.Step(Frame);
        audio.Sync(_world);
        Assert.True(audio.Silent);
    }

    [Fact]
    public void A_loop_starts_once_and_stops_with_the_voice()
    {
        var device = new RecordingSoundDevice();
        using var audio = new AudioBackend(device);
        var music = Voice(_music);
        music.Loop = true;
        music.Volume = 0.5f;
        _world.Audio.Volume = 0.8f;
        _world.Step(Frame);
        music.Play();
        for (int i = 0; i < 5; i++)
        {
            _world.Step(Frame);
            audio.Sync(_world);
        }
        // Five syncs leave one line, so a loop that plays on unchanged is neither started again
        // nor adjusted. The volume is the voice's times the world's: 0.5 * 0.8 = 0.40.
        Assert.Equal(new[] { "play music loop 0.40 1.00" }, device.Log);

        music.Play(); // from the start again
        music.Pitch = 2f;
        _world.Step(Frame);
        audio.Sync(_world);
        music.Stop();
        _world.Step(Frame);
        audio.Sync(_world);
        // Play on a voice already playing ends the old sound (handle 0) before the new one starts
        // as handle 1, so the two never overlap.
        Assert.Equal(new[] { "play music loop 0.40 1.00", "stop 0", "play music loop 0.40 2.00", "stop 1" }, device.Log);
    }

    [Fact]
    public void Music_follows_the_music_volume_and_every_other_voice_the_effects_volume()
    {
        var device = new RecordingSoundDevice();
        using var audio = new AudioBackend(device);
        var music = Voice(_music);
        music.Loop = true;
        music.Music = true;
        var effect = Voice(_shot);
        _world.Audio.Volume = 0.5f;
        _world.Audio.MusicVolume = 0.4f;
        _world.Audio.EffectsVolume = 0.8f;
        _world.Step(Frame);
        music.Play();
        effect.PlayOneShot(_shot);
        _world.Step(Frame);
        audio.Sync(_world);

        // The overall volume multiplies both groups: 0.5 * 0.4 = 0.20 for the music and 0.5 * 0.8
        // = 0.40 for the effect.
        Assert.Equal(new[] { "play music loop 0.20 1.00", "play shot once 0.40 1.00" }, device.Log);
    }

    [Fact]
    public void One_shots_start_once_each_and_end_when_the_engine_drops_them()
    {
        var device = new RecordingSoundDevice();
        using var audio = new AudioBackend(device);
        var voice = Voice(_music);
        _world.Step(Frame);
        // The voice's own clip is the music, yet the log must name the shot: a one-shot plays the
        // clip it is given. Both are asked for before one sync and must not merge.
        voice.PlayOneShot(_shot, 0.5f);
        voice.PlayOneShot(_shot);
        _world.Step(Frame);
        audio.Sync(_world);
        _world.Step(Frame);
        audio.Sync(_world);
        Assert.Equal(new[] { "play shot once 0.50 1.00", "play shot once 1.00 1.00" }, device.Log);

        for (int i = 0; i < 10; i++) // the shot lasts 0.1 s
        {
            _world.Step(Frame);
            audio.Sync(_world);
        }
        // Both shots end together and the order of their stops is not promised, so the lines are
        // sorted. Skip(2) passes over the two play lines.
        Assert.Equal(new[] { "stop 0", "stop 1" }, device.Log.Skip(2).Order());
    }

    [Fact]
    public void Spatial_voices_fade_with_distance_from_the_main_camera_and_stop_when_destroyed()
    {
        var device = new RecordingSoundDevice();
        using var audio = new AudioBackend(device);
        // The camera stays at the origin, so a voice's z is its distance from the listener.
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var near = Voice(_music, new Vector3(0, 0, 15));
        var far = Voice(_music, new Vector3(0, 0, 80));
        foreach (var v in new[] { near, far })
        {
            v.Spatial = true;
            v.MaxDistance = 60f;
            v.Loop = true;
        }
        _world.Step(Frame);
        near.Play();
        far.Play();
        _world.Step(Frame);
        audio.Sync(_world);
        // Volume falls linearly to nothing at MaxDistance: 1 - 15/60 = 0.75. At 80 the voice is
        // out of range but still starts, at 0.00, and so owns handle 1.
        Assert.Equal(new[] { "play music loop 0.75 1.00", "play music loop 0.00 1.00" }, device.Log);

        near.Transform.Position = new Vector3(0, 0, 30);
        GameObject.Destroy(far.GameObject);
        _world.Step(Frame);
        audio.Sync(_world);
        // Moving to 30 gives 1 - 30/60 = 0.50 by adjusting the running sound, not by starting it
        // again.
        Assert.Equal(new[] { "adjust 0 0.50 1.00", "stop 1" }, device.Log.Skip(2));
    }
}
