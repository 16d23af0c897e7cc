using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A stickman with a hand weapon (and maybe a shield) who runs at the gun-side hero and strikes at close
/// range; no target search, sides or friendship. It has its own start and frame entry. Its states are in a
/// partial file of their own.
/// </summary>
public sealed partial class EnemyStickmanMelee : EnemyBase
{
    private const float MaxFollowDistance = 120f;
    private const float OffScreenFollowDistance = 60f;
    private const float StrikeReach = 4f;

    internal NavAgent? _agent;
    internal Renderer? _headRenderer;
    internal AnimationPlayer? _characterAnimation;
    internal GameObject? _weapon;
    internal GameObject? _shield;
    internal Transform? _flankMarker;
    internal SoundsGroup? _attackSounds;

    internal Action? _action;
    internal float _minAttackDist = 6f;
    internal bool _flanking;
    internal Vector3 _flankPos;
    internal float _flankRadius = 30f;
    internal FootstepSoundCreator? _footstepSounds;
    internal float dist;
    internal bool _dead;

    protected override void Start()
    {
        float f = 0.5f + 0.4f * GameRandom.Value;
        Transform.LocalScale *= f;
        _minAttackDist += 3f * f;
        if (_flankMarker) _flankMarker!.SetParent(null);
        Invoke(_init, 0.01f);
        InvokeRepeating(_newFlank, 1f, 1f + 3f * GameRandom.Value);
    }

    protected override void Update()
    {
        if (GameModel.GameStarted) _action?.Invoke();
    }

    protected override void OnDestroy()
    {
        // The marker left the stickman at start; it goes with it.
        if (_flankMarker) GameObject.Destroy(_flankMarker!.GameObject);
    }

    internal void Init()
    {
        GameModel.AddEnemy(this);
        if (_agent)
        {
            _agent!.Enabled = true;
            _agent.Speed += 2f * GameRandom.Value;
        }
        if (!GameModel.Player)
        {
            StartIdle();
            return;
        }
        // Only the gun-side hero, never the zombie-side one nor another unit.
        _target = GameModel.Player!.Transform;
        _health = 0.5f;
        StartFollow();
    }

    internal void NewFlank()
    {
        float a = GameRandom.Range(-_flankRadius, _flankRadius);
        float b = GameRandom.Range(-_flankRadius, _flankRadius);
        _flankPos = Transform.Position + new Vector3(a, 0f, b);
        _flanking = GameRandom.Value > 0.5f;
        _flankPos.X = Math.Clamp(_flankPos.X, FlankField.MinX, FlankField.MaxX);
        if (_flankMarker) _flankMarker!.Position = _flankPos;
        if (_agent) _agent!.Enabled = GameModel.GameStarted;
    }

    internal void TryCauseDamageFromAttack()
    {
        if (!_target) return;
        dist = DistanceToTarget;
        if (dist <= StrikeReach) CausePlayerDamage();
    }

    internal void CausePlayerDamage()
    {
        if (!_target) return;
        GameModel.DecreaseHealthByAttack(Time.DeltaTime * 40f * GameRandom.Value);
        GameModel.OnHealthChangedInvoke();
        GameFactory.CreateBloodImpact(_target!.Position, Transform.Rotation);
    }

    public override void OnDie(bool byPlayer)
    {
        if (_dead) return;
        _dead = true;
        CreateRagdoll();
        if (byPlayer)
        {
            GameModel.Stamina = 1f;
            GameModel.OnKillEnemyInvoke();
        }
        GameModel.RemoveEnemy(this);
        GameObject.Destroy(GameObject);
    }

    /// <summary>A body whether on screen or not; the weapon and shield fall where they were and stay.</summary>
    public override void CreateRagdoll()
    {
        var body = _ragdoll is null
            ? GameFactory.CreateRagdoll(Transform.Position, Transform.Rotation)
            : GameObject.Instantiate(_ragdoll, Transform.Position, Transform.Rotation);
        if (_weapon)
        {
            _weapon!.Transform.SetParent(Transform.Parent);
            _weapon.AddComponent<Rigidbody>();
            _weapon.AddComponent<BoxCollider>();
        }
        if (_shield)
        {
            _shield!.Transform.SetParent(Transform.Parent);
            _shield.AddComponent<Rigidbody>();
        }
        LeaveBody(body);
    }

    /// <summary>For an animation event: the swing is over.</summary>
    public void ShootAttack() => StartIdle();

    public void PauseFiring() { }

    private bool HeadVisible => _headRenderer && _headRenderer!.IsVisible;
}
