/*
 * Steers the zombie through three states, with OnUpdate calling the step held in _action each
 * frame. Distance to the target moves it between them, and losing the target leads back to idle,
 * which searches for another. Following also reads _flankPos, _flanking and _isMoving, which timed
 * calls refresh.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The zombie's states: Idle, Follow and Attack. Each Start... plays its clip and stores its step.
public sealed partial class EnemyStickmanZombie
{
    // Made once, so changing state or starting the timed calls allocates nothing.
    private readonly Action _idle, _follow, _attack, _bite;
    private readonly Action _init, _newFlank, _destroyIfTooFarAway, _updateIsMoving, _findClosestTarget;

    public EnemyStickmanZombie()
    {
        _idle = ActionIdle;
        _follow = ActionFollow;
        _attack = ActionAttack;
        _bite = TryCauseDamageFromAttack;
        _init = Init;
        _newFlank = NewFlank;
        _destroyIfTooFarAway = DestroyIfTooFarAway;
        _updateIsMoving = UpdateIsMoving;
        _findClosestTarget = FindClosestTarget;
    }

    internal void StartIdle()
    {
        // Sending the agent to where it already stands halts it; otherwise it would walk on to its
        // last destination while idle.
        if (_agent && _agent!.IsOnNavMesh) _agent.SetDestination(Transform.Position);
        Play(IDLE);
        _action = _idle;
    }

    internal void StartFollow()
    {
        Play(MOVE);
        _action = _follow;
    }

    internal void StartAttack()
    {
        // With no attack names, the default, no clip starts, but the bite is still timed.
        if (ATTACK_NAMES.Length > 0) Play(ATTACK_NAMES[GameRandom.Range(0, ATTACK_NAMES.Length)]);
        Invoke(_bite, 0.2f);
        _action = _attack;
    }

    private void ActionIdle()
    {
        if (!_target)
        {
            FindClosestTarget();
            return;
        }
        Transform.LookAt(_target!.Position);
        float d = DistanceToTarget;
        if (d < _minDetectDist) StartFollow();
        else if (d <= _minAttackDist) StartAttack();
    }

    private void ActionFollow()
    {
        if (!_target)
        {
            StartIdle();
            return;
        }
        if (_characterAnimation && !_characterAnimation!.IsPlaying) _characterAnimation.Play(MOVE);
        float d = DistanceToTarget;
        // Reaching the point draws a new one at once, and may end the flank, without waiting for
        // the timer.
        if (_flanking && Vector3.Distance(Transform.Position, _flankPos) < 1f) NewFlank();
        // On the mesh a flanker keeps walking even within attack range, so no attack starts here
        // until NewFlank clears _flanking.
        if ((d > _minAttackDist || _flanking) && _agent && _agent!.IsOnNavMesh)
        {
            // A flanker that stood still for a sample is stuck: it walks straight at the target until it moves.
            _agent.SetDestination(_flanking && _isMoving ? _flankPos : _target!.Position);
            return;
        }
        if (d <= _minAttackDist + 0.5f) StartAttack();
        else StartIdle();
    }

    private void ActionAttack()
    {
        if (!_target)
        {
            StartIdle();
            StandUpright();
            FindClosestTarget();
            return;
        }
        Transform.LookAt(_target!.Position);
        StandUpright();
        // With _minAttackDist at 3, an attack lasts out to 4; within that, each finished clip
        // starts another swing with its own bite.
        if (DistanceToTarget > _minAttackDist + 1f) StartFollow();
        else if (_characterAnimation && !_characterAnimation!.IsPlaying) StartAttack();
    }

    private void Play(string clip)
    {
        if (_characterAnimation) _characterAnimation!.Play(clip);
    }
}
