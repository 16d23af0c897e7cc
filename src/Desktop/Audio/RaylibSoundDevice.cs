/*
 * Plays clips through raylib and names each playing sound by a handle, which is its player's index
 * in _players. Play uploads the clip on first use, takes an idle player of the right kind or makes
 * one, starts it and has Adjust set volume and pitch; Stop puts the handle back on its clip's idle
 * stack. Players leave the list only in Dispose, so indexes stay valid, but a stopped handle may
 * later name another sound. Update must run regularly while loops play, or their stream buffers
 * run dry.
 */
using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The open raylib sound device. Each clip is uploaded once; each sound playing at the same time gets its own
/// player (an alias of the uploaded sound, or for loops a stream over the clip as a WAV file in memory, which
/// loops without a gap), and a stopped player waits for the next start of its clip.
/// </summary>
internal sealed unsafe class RaylibSoundDevice : ISoundDevice
{
    private sealed class Uploaded
    {
        public Sound Sound;
        /// <summary>
        /// Made when the clip first loops and shared by its loop players; this reference keeps the
        /// array alive while raylib streams from it.
        /// </summary>
        public byte[]? Wav;
        public readonly Stack<int> IdleSounds = new();
        public readonly Stack<int> IdleLoops = new();
    }

    private sealed class Player
    {
        public required Uploaded Clip;
        public bool Loops;
        public Sound Sound;
        public Music Music;
        public bool Busy;
    }

    private readonly Dictionary<AudioClip, Uploaded> _clips = new();
    private readonly List<Player> _players = new();

    public int Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        if (clip.Samples is null) return -1;
        var uploaded = Upload(clip);
        var idle = loop ? uploaded.IdleLoops : uploaded.IdleSounds;
        int handle = idle.Count > 0 ? idle.Pop() : NewPlayer(uploaded, clip, loop);
        var p = _players[handle];
        p.Busy = true;
        if (loop) Raylib.PlayMusicStream(p.Music);
        else Raylib.PlaySound(p.Sound);
        // Comes after the start, because with pitch 0 it pauses the sound, and starting afterwards
        // would undo that.
        Adjust(handle, volume, pitch);
        return handle;
    }

    public void Adjust(int handle, float volume, float pitch)
    {
        var p = _players[handle];
        bool hold = pitch <= 0f;
        if (p.Loops)
        {
            Raylib.SetMusicVolume(p.Music, volume);
            if (hold) Raylib.PauseMusicStream(p.Music);
            else
            {
                Raylib.SetMusicPitch(p.Music, pitch);
                Raylib.ResumeMusicStream(p.Music);
            }
        }
        else
        {
            Raylib.SetSoundVolume(p.Sound, volume);
            if (hold) Raylib.PauseSound(p.Sound);
            else
            {
                Raylib.SetSoundPitch(p.Sound, pitch);
                Raylib.ResumeSound(p.Sound);
            }
        }
    }

    public void Stop(int handle)
    {
        var p = _players[handle];
        // A second Stop must not push the handle again, or two later Play calls would share one
        // player.
        if (!p.Busy) return;
        p.Busy = false;
        if (p.Loops)
        {
            Raylib.StopMusicStream(p.Music);
            p.Clip.IdleLoops.Push(handle);
        }
        else
        {
            Raylib.StopSound(p.Sound);
            p.Clip.IdleSounds.Push(handle);
        }
    }

    public void Update()
    {
        foreach (var p in _players)
            if (p.Busy && p.Loops) Raylib.UpdateMusicStream(p.Music);
    }

    private Uploaded Upload(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var uploaded)) return uploaded;
        var samples = clip.Samples!;
        // Pinned only for the load, which copies the samples into raylib's own buffer.
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / clip.Channels), // frames, as raylib counts them
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            uploaded = new Uploaded { Sound = Raylib.LoadSoundFromWave(wave) };
        }
        _clips.Add(clip, uploaded);
        return uploaded;
    }

    private int NewPlayer(Uploaded uploaded, AudioClip clip, bool loop)
    {
        var p = new Player { Clip = uploaded, Loops = loop };
        if (loop)
        {
            uploaded.Wav ??= WaveFile.Encode(clip);
            // The stream reads this memory long after the fixed block ends, which works only
            // because WaveFile.Encode allocates the array pinned.
            fixed (byte* type = ".wav"u8)
            fixed (byte* wav = uploaded.Wav)
                p.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav, uploaded.Wav.Length);
            p.Music.Looping = true;
        }
        else
        {
            p.Sound = Raylib.LoadSoundAlias(uploaded.Sound);
        }
        _players.Add(p);
        return _players.Count - 1;
    }

    public void Dispose()
    {
        // Aliases share the uploaded sound's sample data, so they go before it, and the device
        // closes last.
        foreach (var p in _players)
        {
            if (p.Loops) Raylib.UnloadMusicStream(p.Music);
            else Raylib.UnloadSoundAlias(p.Sound);
        }
        _players.Clear();
        foreach (var uploaded in _clips.Values) Raylib.UnloadSound(uploaded.Sound);
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
