namespace Quillmoor.Engine;

/// <summary>
/// Advances the live animation players and state animators in game time, after the frame's updates and delayed
/// calls, on the game's thread; the poses they make are gathered and made together on the engine's workers.
/// </summary>
internal sealed class AnimationSystem(World world) : EngineSystem
{
    private readonly PlayerList _players = new();
    private readonly LiveList<StateAnimator> _animators = new();
    private readonly PoseBatch _poses = new(world);
    private int _restated; // counts the players' starts and stops, so a walk sees when a clip's call played one

    public void Join(AnimationPlayer p) => _players.Add(p);
    public void Leave(AnimationPlayer p) => _players.Remove(p);
    public void Join(StateAnimator a) => _animators.Add(a);
    public void Leave(StateAnimator a) => _animators.Remove(a);

    /// <summary>A player of a copy kept out of the world: room is made for its joining later.</summary>
    public void PromisePlayer() => _players.Promise();

    public void Restate(AnimationPlayer p)
    {
        _restated++;
        _players.Restate(p);
    }

    public override void AfterUpdate()
    {
        float dt = world.Clock.FrameTime;
        // Backwards, because a clip's call may switch players off and that moves the last one into its place.
        for (int i = _players.Count - 1; i >= 0; i--)
        {
            var playing = i < _players.Count ? _players.PlayingAt(i) : null;
            if (playing is null) continue;
            int restated = _restated;
            playing.Advance(dt, _poses);
            if (_restated != restated) playing.Player.AdvanceLater(playing, dt, _poses);
        }
        for (int i = _animators.Count - 1; i >= 0; i--)
            if (i < _animators.Count) _animators[i].Advance(dt, _poses);
        _poses.FinishFrame();
    }
}
