/*
 * Drives the spider as a small state machine held in _action, which OnUpdate invokes while the
 * match runs. OnStart schedules Init, which registers the unit, takes the hero as target and
 * starts Follow; until then _action is null and nothing happens. Follow hands over to Idle once
 * the hero is near and has been seen long enough, and Idle picks between Follow and Shoot. With a
 * target, each state refreshes _canSeePlayer and _timeSeeingPlayer before it decides.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A monster that walks at the gun-side hero and, once within its throwing radius and in sight, stands
/// and lobs lava balls at it, throwing again as each throw ends while it can see the hero.
/// </summary>
public sealed class EnemySpider : EnemyBase
{
    private const float FarThrow = 10f;
    private const float FarThrowForce = 1000f;
    private const float NearThrowForce = 300f;

    internal NavAgent? _agent;
    internal AnimationPlayer? _characterAnimation;
    internal Transform? _lavaBallPos;
    internal float _attackDistMin = 8f;
    internal float _attackDistMax = 20f;

    internal float _playerRadiusShoot;
    internal float _timeSeeingPlayer;
    internal bool _canSeePlayer;
    internal Action? _action;
    internal bool _dead;

    // Made once, so changing state allocates nothing.
    private readonly Action _idle, _follow, _shoot;

    public EnemySpider()
    {
        _idle = ActionIdle;
        _follow = ActionFollow;
        _shoot = ActionShoot;
    }

    public override void OnStart()
    {
        var walk = _characterAnimation ? _characterAnimation!["Walk"] : null;
        if (walk is not null) walk.Speed = 0.5f;
        Transform.LocalScale = new Vector3(1f + 0.4f * GameRandom.Value);
        Invoke(Init, 0.01f);
    }

    public override void OnUpdate() => _action?.Invoke();

    internal void Init()
    {
        GameModel.AddEnemy(this);
        _health = 3f;
        if (!GameModel.Player)
        {
            // Without a hero _target stays null, so ActionIdle returns at once and the spider just
            // stands.
            StartIdle();
            return;
        }
        _target = GameModel.Player!.Transform;
        _playerRadiusShoot = GameRandom.Range(_attackDistMin, _attackDistMax);
        StartFollow();
    }

    internal void StartIdle()
    {
        Play("Idle");
        // Sending the agent to its own position ends the walk left over from Follow.
        if (_agent && _agent!.IsOnNavMesh) _agent.SetDestination(Transform.Position);
        _action = _idle;
    }

    internal void StartFollow()
    {
        Play("Walk");
        _action = _follow;
    }

    internal void StartShoot()
    {
        _action = _shoot;
        CreateLavaBall();
        Play("Shoot");
    }

    private void ActionIdle()
    {
        if (!_target) return;
        UpdateCanSeePlayer();
        Transform.LookAt(_target!.Position);
        float d = DistanceToTarget;
        // The 2 extra units keep the spider from flickering between states: with a radius of 12 it
        // stops at 12 and walks again beyond 14.
        if (d > _playerRadiusShoot + 2f) StartFollow();
        else if (_canSeePlayer) StartShoot();
    }

    private void ActionFollow()
    {
        if (!_target)
        {
            StartIdle();
            return;
        }
        if (_characterAnimation && !_characterAnimation!.IsPlaying) _characterAnimation.Play("Walk");
        UpdateCanSeePlayer();
        GoTo(_target!.Position);
        // Being near is not enough: at 9 units, with a radius of 12 and 1 s of sight, it walks on
        // until the sight time reaches 1.3 s.
        if (DistanceToTarget > _playerRadiusShoot || _timeSeeingPlayer < 1.3f) GoTo(_target.Position);
        else StartIdle();
    }

    private void ActionShoot()
    {
        if (!_target)
        {
            StartIdle();
            return;
        }
        UpdateCanSeePlayer();
        Transform.LookAt(_target!.Position);
        var shoot = _characterAnimation ? _characterAnimation!["Shoot"] : null;
        // A time other than 0 means the throw is still playing, so no decision is due; a missing
        // clip counts as finished.
        if (shoot is not null && shoot.Time != 0f) return;
        if (DistanceToTarget > _playerRadiusShoot + 2f || !_canSeePlayer) StartFollow();
        // Runs after the test above, so a hero in view beyond the margin gets another throw:
        // StartShoot replaces the Follow just set.
        if (_canSeePlayer) StartShoot();
    }

    /// <summary>Any object in the way blocks the view; the target, or a part of it, does not.</summary>
    internal void UpdateCanSeePlayer()
    {
        _canSeePlayer = true;
        if (!_target)
        {
            _canSeePlayer = false;
            return;
        }
        if (RayTowardsTarget(out var hit) && !hit.Transform.IsChildOf(_target!))
        {
            _canSeePlayer = false;
            _timeSeeingPlayer = 0f;
            return;
        }
        // Grows in whichever state calls this and falls back to 0 when the view is blocked, so
        // time gathered in Idle or Shoot counts for Follow.
        _timeSeeingPlayer += Time.DeltaTime;
    }

    /// <summary>
    /// Launches along the body's forward axis, not at the target's position, so it relies on the
    /// LookAt that ActionIdle and ActionShoot do before StartShoot. At 12 units the push is 1000,
    /// at exactly 10 it is 300.
    /// </summary>
    internal void CreateLavaBall()
    {
        if (!_target) return;
        float d = DistanceToTarget;
        var from = _lavaBallPos ? _lavaBallPos!.Position : Transform.Position;
        var ball = GameFactory.CreateLavaBall(from);
        var body = ball ? ball!.GetComponent<Rigidbody>() : null;
        if (body) body!.AddForce(Transform.Forward * (d > FarThrow ? FarThrowForce : NearThrowForce));
    }

    public override void OnDie(bool byPlayer)
    {
        // Hits after the death in the same frame would leave a second body and a second kill.
        if (_dead) return;
        _dead = true;
        CreateRagdoll();
        if (byPlayer) GameModel.OnKillEnemyInvoke();
        GameModel.RemoveEnemy(this);
        GameObject.Destroy(GameObject);
    }

    public override void CreateRagdoll() => LeaveBody(GameFactory.CreateSpiderRagdoll(Transform.Position, Transform.Rotation));

    /// <summary>For an animation event: the throw is over.</summary>
    public void ShootStop() => StartIdle();

    public void PauseFiring() { }

    private void GoTo(Vector3 destination)
    {
        if (_agent) _agent!.SetDestination(destination);
    }

    private void Play(string clip)
    {
        if (_characterAnimation) _characterAnimation!.Play(clip);
    }
}
