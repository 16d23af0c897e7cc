namespace Quillmoor.Engine;

/// <summary>One clip's playback on one <see cref="AnimationPlayer"/>: its time, speed and whether it runs.</summary>
public sealed class AnimationState
{
    private readonly AnimationPlayer _player;
    private ClipBinding? _binding;
    private bool _fromStart;

    internal AnimationState(string name, AnimationClip clip, AnimationPlayer player, int index)
    {
        Name = name;
        Clip = clip;
        _player = player;
        Index = index;
        _binding = ClipBinding.For(clip);
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Length => Clip.Length;

    /// <summary>Its place among its player's clips.</summary>
    internal int Index { get; }

    internal AnimationPlayer Player => _player;

    /// <summary>Seconds into the clip; 0 whenever the clip is not playing, unless set.</summary>
    public float Time { get; set; }

    /// <summary>Playback rate: 2 plays the clip in half its length.</summary>
    public float Speed { get; set; } = 1f;

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    public bool IsPlaying { get; private set; }

    internal void Start()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        _fromStart = true;
    }

    internal void Stop()
    {
        bool was = IsPlaying;
        IsPlaying = false;
        Time = 0f;
        if (was) _player.Restate();
    }

    /// <summary>
    /// The object is gone. A pooled copy keeps its binding for its next life, so a peak of copies at once leaves
    /// each with its own and the next peak builds none; anything else gives it back to the clip.
    /// </summary>
    internal void Release(bool pooled)
    {
        if (pooled)
        {
            _binding?.Untie();
            return;
        }
        _binding?.Release();
        _binding = null;
    }

    internal void Advance(float dt, PoseBatch poses)
    {
        _binding ??= ClipBinding.For(Clip);
        if (!_binding.IsTied) _binding.Tie(_player.GameObject, _player, poses);
        float time = Time;
        bool ended = _binding.Advance(ref time, dt * Speed, _fromStart, poses);
        _fromStart = false;
        if (!IsPlaying) return; // a call made by the clip stopped it
        Time = time;
        if (ended) Stop();
    }
}
