namespace Quillmoor.Engine;

/// <summary>
/// A voice: plays its clip (once or looping) at a pitch and volume from its object's position, and one-shot
/// clips over it. Whether it plays is worked out from the engine's unscaled clock, the clip's length and the
/// pitch, so pausing the game (time scale 0) does not stop sounds and headless runs hear the same as a window.
/// Switching the voice off stops it.
/// </summary>
public sealed class AudioSource : Behaviour, ILiveItem
{
    private const int MaxOneShots = 8;

    private readonly OneShot[] _oneShots = new OneShot[MaxOneShots];
    private int _oneShotCount;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _started;
    private double _startClock;
    private float _startTime;

    int ILiveItem.LiveSlot { get; set; }

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Music follows the listener's music volume; every other voice its effects volume.</summary>
    public bool Music { get; set; }

    /// <summary>Plays the clip each time the voice comes on (sound objects made where something happened).</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where it is, fading out towards <see cref="MaxDistance"/>; music and menu sounds are not.</summary>
    public bool Spatial { get; set; }
    public float MaxDistance { get; set; } = 60f;

    /// <summary>In [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = MathX.Clamp01(value);
    }

    /// <summary>Playback rate: 2 plays a clip an octave up in half its length; never below 0.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            float p = MathF.Max(0f, value);
            if (_started)
            {
                _startTime = RawTime();
                _startClock = Now;
            }
            _pitch = p;
        }
    }

    /// <summary>Moves each time the clip is started or the voice stopped, so the back end can follow.</summary>
    public int PlayVersion { get; private set; }

    /// <summary>The clip (or a one-shot) is sounding.</summary>
    public bool IsPlaying => ClipPlaying || LiveOneShots() > 0;

    /// <summary>The voice's own clip is sounding (one-shots aside).</summary>
    public bool ClipPlaying => _started && Clip is not null && (Loop || RawTime() < Clip.Length);

    /// <summary>Seconds into the clip; 0 when it is not sounding.</summary>
    public float Time
    {
        get
        {
            if (!ClipPlaying) return 0f;
            float t = RawTime();
            return Loop ? t % Clip!.Length : t;
        }
    }

    /// <summary>The one-shots still sounding.</summary>
    public ReadOnlySpan<OneShot> OneShots => new(_oneShots, 0, LiveOneShots());

    /// <summary>Starts the clip from its beginning (again, if it was playing).</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        _started = true;
        _startClock = Now;
        _startTime = 0f;
        PlayVersion++;
    }

    /// <summary>Plays <paramref name="clip"/> once over the voice's own clip, which it does not change.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        int n = LiveOneShots();
        if (n == MaxOneShots)
        {
            Array.Copy(_oneShots, 1, _oneShots, 0, n - 1); // the oldest gives way
            n--;
        }
        double now = Now;
        double ends = _pitch > 0f ? now + clip.Length / _pitch : double.PositiveInfinity;
        _oneShots[n] = new OneShot(GameObject.World.Audio.NextOneShotId(), clip, MathX.Clamp01(volumeScale), _pitch, now, ends);
        _oneShotCount = n + 1;
    }

    public void Stop()
    {
        _started = false;
        Array.Clear(_oneShots);
        _oneShotCount = 0;
        PlayVersion++;
    }

    private double Now => GameObject.World.Clock.UnscaledTime;

    private float RawTime() => _startTime + (float)(Now - _startClock) * _pitch;

    // Drops the finished one-shots, keeping the rest in order.
    private int LiveOneShots()
    {
        double now = Now;
        int n = 0;
        for (int i = 0; i < _oneShotCount; i++)
            if (_oneShots[i].EndsAt > now) _oneShots[n++] = _oneShots[i];
        Array.Clear(_oneShots, n, _oneShotCount - n);
        _oneShotCount = n;
        return n;
    }

    protected internal override void OnEnable()
    {
        GameObject.World.Audio.Join(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        GameObject.World.Audio.Leave(this);
    }
}
