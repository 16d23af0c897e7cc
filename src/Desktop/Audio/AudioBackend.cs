using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// Mirrors the engine's voices to the sound device once per frame: each voice's clip is started when its play
/// version moves and stopped when the engine says it no longer sounds, each one-shot is started once by its id
/// and stopped when the engine drops it, and volumes follow the voice, the listener's volume and, for spatial
/// voices, the distance to the main camera. Without a sound device it does nothing at all.
/// </summary>
public sealed class AudioBackend : IDisposable
{
    private readonly ISoundDevice? _device;
    private readonly Dictionary<AudioSource, VoicePlayback> _voices = new();
    private int _frame;

    /// <param name="device">Null for silence.</param>
    public AudioBackend(ISoundDevice? device) => _device = device;

    /// <summary>The default sound device, or silence when there is none (a server, a CI machine).</summary>
    public static AudioBackend Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new AudioBackend(new RaylibSoundDevice());
        Console.Error.WriteLine("quillmoor: no sound device; the game plays on in silence");
        return new AudioBackend(null);
    }

    public bool Silent => _device is null;

    public void Sync(World world)
    {
        if (_device is null) return;
        _frame++;
        var listener = MainCameraPosition(world);
        foreach (var voice in world.Audio.Voices)
        {
            if (!_voices.TryGetValue(voice, out var playback))
            {
                playback = new VoicePlayback();
                _voices.Add(voice, playback);
            }
            playback.SeenFrame = _frame;
            float volume = voice.Volume * world.Audio.Gain(voice) * Attenuation(voice, listener);
            bool moved = volume != playback.Volume;
            playback.Volume = volume;
            FollowClip(_device, voice, playback, volume, moved);
            FollowOneShots(_device, voice, playback, volume, moved);
        }
        // Voices switched off or destroyed have left the list; whatever they still had sounding stops.
        foreach (var (voice, playback) in _voices)
        {
            if (playback.SeenFrame == _frame) continue;
            StopAll(_device, playback);
            _voices.Remove(voice);
        }
        _device.Update();
    }

    private static void FollowClip(ISoundDevice device, AudioSource voice, VoicePlayback p, float volume, bool moved)
    {
        bool sounding = voice.ClipPlaying;
        if (voice.PlayVersion != p.Version)
        {
            p.Version = voice.PlayVersion;
            StopClip(device, p);
            if (sounding)
            {
                p.Clip = device.Play(voice.Clip!, voice.Loop, volume, voice.Pitch);
                p.Pitch = voice.Pitch;
            }
        }
        else if (p.Clip >= 0 && !sounding)
        {
            StopClip(device, p);
        }
        else if (p.Clip >= 0 && (moved || p.Pitch != voice.Pitch))
        {
            device.Adjust(p.Clip, volume, voice.Pitch);
            p.Pitch = voice.Pitch;
        }
    }

    private static void FollowOneShots(ISoundDevice device, AudioSource voice, VoicePlayback p, float volume, bool moved)
    {
        var shots = voice.OneShots;
        for (int i = p.OneShotCount - 1; i >= 0; i--)
        {
            if (Listed(shots, p.OneShotIds[i], out var shot))
            {
                if (moved) device.Adjust(p.OneShotHandles[i], shot.Volume * volume, shot.Pitch);
                continue;
            }
            device.Stop(p.OneShotHandles[i]);
            p.OneShotCount--;
            p.OneShotIds[i] = p.OneShotIds[p.OneShotCount];
            p.OneShotHandles[i] = p.OneShotHandles[p.OneShotCount];
        }
        foreach (var shot in shots)
        {
            if (shot.Id <= p.LastOneShotId) continue;
            p.LastOneShotId = shot.Id;
            int handle = device.Play(shot.Clip, false, shot.Volume * volume, shot.Pitch);
            if (handle < 0 || p.OneShotCount == VoicePlayback.MaxOneShots) continue;
            p.OneShotIds[p.OneShotCount] = shot.Id;
            p.OneShotHandles[p.OneShotCount++] = handle;
        }
    }

    private static bool Listed(ReadOnlySpan<OneShot> shots, long id, out OneShot found)
    {
        foreach (var s in shots)
        {
            if (s.Id != id) continue;
            found = s;
            return true;
        }
        found = default;
        return false;
    }

    private static void StopClip(ISoundDevice device, VoicePlayback p)
    {
        if (p.Clip < 0) return;
        device.Stop(p.Clip);
        p.Clip = -1;
    }

    private static void StopAll(ISoundDevice device, VoicePlayback p)
    {
        StopClip(device, p);
        for (int i = 0; i < p.OneShotCount; i++) device.Stop(p.OneShotHandles[i]);
        p.OneShotCount = 0;
    }

    // Linear fall-off to silence at the voice's greatest distance.
    private static float Attenuation(AudioSource voice, Vector3? listener)
    {
        if (!voice.Spatial || listener is not { } at) return 1f;
        if (voice.MaxDistance <= 0f) return 0f;
        return MathX.Clamp01(1f - Vector3.Distance(voice.Transform.Position, at) / voice.MaxDistance);
    }

    private static Vector3? MainCameraPosition(World world)
    {
        foreach (var camera in world.Render.Cameras)
            if (camera.CompareTag(Camera.MainCameraTag)) return camera.Transform.Position;
        return null;
    }

    public void Dispose()
    {
        if (_device is null) return;
        foreach (var playback in _voices.Values) StopAll(_device, playback);
        _voices.Clear();
        _device.Dispose();
    }
}
