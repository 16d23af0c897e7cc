/*
 * Runs the melee stickman as a small state machine: each Start method sets clip and footsteps and
 * stores one step in _action, which Update calls every frame once the game has started. The steps
 * switch state on the distance to the target, and the ShootAttack animation event drops back to
 * idle. Damage comes from a timed call, not from the attack step.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The melee stickman's states: Idle, Follow and Attack, deciding every frame.
public sealed partial class EnemyStickmanMelee
{
    // Made once, so changing state or starting the timed calls allocates nothing.
    private readonly Action _idle, _follow, _attack, _strike;
    private readonly Action _init, _newFlank;

    public EnemyStickmanMelee()
    {
        _idle = ActionIdle;
        _follow = ActionFollow;
        _attack = ActionAttack;
        _strike = TryCauseDamageFromAttack;
        _init = Init;
        _newFlank = NewFlank;
    }

    internal void StartIdle()
    {
        SetFootsteps(false);
        Play("Idle");
        if (_agent && _agent!.IsOnNavMesh) _agent.SetDestination(Transform.Position);
        _action = _idle;
    }

    internal void StartFollow()
    {
        SetFootsteps(true);
        Play("Run");
        _action = _follow;
    }

    internal void StartAttack()
    {
        SetFootsteps(false);
        Play(GameRandom.Value > 0.5f ? "Attack" : "Attack2");
        if (_attackSounds) _attackSounds!.PlayRandomSound();
        // The blow comes 0.2 s into the swing and measures the distance again, so a target beyond
        // StrikeReach by then is unhurt.
        Invoke(_strike, 0.2f);
        _action = _attack;
    }

    private void ActionIdle()
    {
        if (!_target) return;
        Transform.LookAt(_target!.Position);
        dist = DistanceToTarget;
        if (dist < _minDetectDist) StartFollow();
        else if (dist <= _minAttackDist) StartAttack();
    }

    private void ActionFollow()
    {
        if (!_target) StartFollow();
        if (_characterAnimation && !_characterAnimation!.IsPlaying) _characterAnimation.Play("Run");
        if (_target && _agent && _agent!.Enabled)
        {
            dist = DistanceToTarget;
            if (TooFarToBother()) return;
            if (dist < _minDetectDist + 20f && dist > _minAttackDist)
            {
                _agent.SetDestination(_flanking ? _flankPos : _target!.Position);
                return;
            }
            if (dist <= _minAttackDist + 0.5f)
            {
                StartAttack();
                return;
            }
        }
        StartFollow();
    }

    private void ActionAttack()
    {
        if (!_target) return;
        Transform.LookAt(_target!.Position);
        StandUpright();
        dist = DistanceToTarget;
        if (TooFarToBother()) return;
        // With _minAttackDist at 8, an attack gives up only beyond 9; the spare 1 keeps small
        // movements from flipping the state.
        if (dist > _minAttackDist + 1f) StartFollow();
        else if (_characterAnimation && !_characterAnimation!.IsPlaying) StartAttack();
    }

    /// <summary>
    /// At 80 a stickman with its head on screen carries on, while an unseen one gets true: the
    /// caller then returns early, keeping its state and the agent's last destination.
    /// </summary>
    private bool TooFarToBother() => dist > MaxFollowDistance || (dist > OffScreenFollowDistance && !HeadVisible);

    private void SetFootsteps(bool on)
    {
        if (_footstepSounds) _footstepSounds!.Enabled = on;
    }

    private void Play(string clip)
    {
        if (_characterAnimation) _characterAnimation!.Play(clip);
    }
}
