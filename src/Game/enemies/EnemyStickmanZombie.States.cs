using Quillmoor.Engine;

namespace Quillmoor.Game;

// The zombie's states: Idle, Follow and Attack. Each Start... plays its clip and stores its step.
public sealed partial class EnemyStickmanZombie
{
    internal void StartIdle()
    {
        if (_agent && _agent!.IsOnNavMesh) _agent.SetDestination(Transform.Position);
        Play(IDLE);
        _action = ActionIdle;
    }

    internal void StartFollow()
    {
        Play(MOVE);
        _action = ActionFollow;
    }

    internal void StartAttack()
    {
        if (ATTACK_NAMES.Length > 0) Play(ATTACK_NAMES[GameRandom.Range(0, ATTACK_NAMES.Length)]);
        Invoke(TryCauseDamageFromAttack, 0.2f);
        _action = ActionAttack;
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
        if (_flanking && Vector3.Distance(Transform.Position, _flankPos) < 1f) NewFlank();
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
        if (DistanceToTarget > _minAttackDist + 1f) StartFollow();
        else if (_characterAnimation && !_characterAnimation!.IsPlaying) StartAttack();
    }

    private void Play(string clip)
    {
        if (_characterAnimation) _characterAnimation!.Play(clip);
    }
}
