namespace Quillmoor.Engine;

/// <summary>
/// Plays named clips on its object and the objects below it, one at a time. <see cref="Play(string)"/>
/// starts a clip, or keeps it running when it already runs, and stops every other clip; a clip that does
/// not loop stops at its end and reads time 0 again. Clips advance in game time after the frame's updates.
/// </summary>
public sealed class AnimationPlayer : Behaviour, ILiveItem
{
    private readonly List<AnimationState> _states = new();
    private AnimationState? _playing; // the state last played: no other one can be playing
    private int _playingAt;           // its place in the list

    int ILiveItem.LiveSlot { get; set; }

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    public bool IsPlaying => _playing is { IsPlaying: true };

    /// <summary>The playback of the clip named <paramref name="name"/>, or null when this player has none.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            int at = IndexOf(name);
            return at < 0 ? null : _states[at];
        }
    }

    /// <summary>Adds a clip under its own name; the first one added becomes <see cref="Clip"/>.</summary>
    public AnimationState AddClip(AnimationClip clip)
    {
        if (this[clip.Name] is not null) throw new ArgumentException($"{Name} already has a clip named '{clip.Name}'");
        var state = new AnimationState(clip.Name, clip, this, _states.Count);
        _states.Add(state);
        Clip ??= clip;
        return state;
    }

    public bool Play() => Clip is not null && Play(Clip.Name);

    /// <summary>False, with an error in the log, when there is no clip of that name.</summary>
    public bool Play(string name)
    {
        int at = IndexOf(name);
        if (at < 0)
        {
            GameObject.World.ReportEngineError($"{Name}: no animation clip named '{name}'");
            return false;
        }
        for (int i = 0; i < _states.Count; i++)
            if (i != at && _states[i].IsPlaying) _states[i].Stop();
        _states[at].Start();
        (_playing, _playingAt) = (_states[at], at);
        Restate();
        return true;
    }

    public void Stop()
    {
        foreach (var s in _states) s.Stop();
    }

    public void Stop(string name) => this[name]?.Stop();

    private int IndexOf(string name)
    {
        for (int i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return i;
        return -1;
    }

    /// <summary>The clip it plays, or null when it plays none.</summary>
    internal AnimationState? Playing => _playing is { IsPlaying: true } ? _playing : null;

    /// <summary>
    /// After <paramref name="advanced"/>, the clip it played, has advanced: in list order, as a walk over all of them
    /// would, a clip's call that played a later clip has that one advance this frame too.
    /// </summary>
    internal void AdvanceLater(AnimationState advanced, float dt, PoseBatch poses)
    {
        for (int at = advanced.Index; _playingAt > at && _playing is { IsPlaying: true } s;)
        {
            at = _playingAt;
            s.Advance(dt, poses);
        }
    }

    /// <summary>A clip started or stopped.</summary>
    internal void Restate() => GameObject.World.Animation.Restate(this);

    internal override void KeptAside(World world)
    {
        base.KeptAside(world);
        world.Animation.PromisePlayer();
    }

    protected internal override void OnEnable() => GameObject.World.Animation.Join(this);
    protected internal override void OnDisable() => GameObject.World.Animation.Leave(this);

    protected internal override void OnDestroy()
    {
        bool pooled = InPooledCopy();
        foreach (var s in _states) s.Release(pooled);
    }

    private bool InPooledCopy()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.Copy is not null) return true;
        return false;
    }
}
