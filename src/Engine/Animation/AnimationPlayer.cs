namespace Quillmoor.Engine;

/// <summary>
/// Plays named clips on its object and the objects below it, one at a time. <see cref="Play(string)"/>
/// starts a clip, or keeps it running when it already runs, and stops every other clip; a clip that does
/// not loop stops at its end and reads time 0 again. Clips advance in game time after the frame's updates.
/// </summary>
public sealed class AnimationPlayer : Behaviour, ILiveItem
{
    private readonly List<AnimationState> _states = new();

    int ILiveItem.LiveSlot { get; set; }

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    public bool IsPlaying
    {
        get
        {
            foreach (var s in _states)
                if (s.IsPlaying) return true;
            return false;
        }
    }

    /// <summary>The playback of the clip named <paramref name="name"/>, or null when this player has none.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (var s in _states)
                if (s.Name == name) return s;
            return null;
        }
    }

    /// <summary>Adds a clip under its own name; the first one added becomes <see cref="Clip"/>.</summary>
    public AnimationState AddClip(AnimationClip clip)
    {
        if (this[clip.Name] is not null) throw new ArgumentException($"{Name} already has a clip named '{clip.Name}'");
        var state = new AnimationState(clip.Name, clip, GameObject);
        _states.Add(state);
        Clip ??= clip;
        return state;
    }

    public bool Play() => Clip is not null && Play(Clip.Name);

    /// <summary>False, with an error in the log, when there is no clip of that name.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state is null)
        {
            GameObject.World.ReportEngineError($"{Name}: no animation clip named '{name}'");
            return false;
        }
        foreach (var s in _states)
            if (!ReferenceEquals(s, state) && s.IsPlaying) s.Stop();
        state.Start();
        return true;
    }

    public void Stop()
    {
        foreach (var s in _states) s.Stop();
    }

    public void Stop(string name) => this[name]?.Stop();

    internal void Advance(float dt)
    {
        foreach (var s in _states)
            if (s.IsPlaying) s.Advance(dt);
    }

    protected internal override void OnEnable() => GameObject.World.Animation.Join(this);
    protected internal override void OnDisable() => GameObject.World.Animation.Leave(this);

    protected internal override void OnDestroy()
    {
        foreach (var s in _states) s.Release();
    }
}
