using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A zombie: walks at its target over the navigation mesh, now and then by way of a random point beside
/// it, bites when close, and dies leaving a body, blood, kill credit and sometimes a coin. One that falls
/// far behind the hero is removed quietly. Its states are in a partial file of their own.
/// </summary>
public sealed partial class EnemyStickmanZombie : EnemyBase
{
    public const string BloodAsset = "Game/BloodRedDarker";
    public const string CoinAsset = "Game/LootPickups/PickupCoin";

    private const float FarAway = 200f;
    private const float BiteReach = 2f;

    public string MOVE { get; set; } = "Run";
    public string IDLE { get; set; } = "Idle";
    public string[] ATTACK_NAMES { get; set; } = [];

    internal NavAgent? _agent;
    internal AnimationPlayer? _characterAnimation;
    internal AudioSource? _audioSourceAttack;
    internal AudioClip[] _clipsAttack = [];
    internal float _minAttackDist = 3f;
    internal float _zombieHealth = 0.25f;
    internal float _zombieAttackDamage = 10f;
    internal float _flankRadius = 5f;
    internal string _zombieNotificationName = "Zombie";
    private string? _killNotice;
    internal int _maxLootIndex = 6;
    internal bool _useBlood = true;
    internal AssetTemplate? _blood;

    internal Action? _action;
    internal Vector3 _flankPos;
    internal bool _flanking;
    internal bool _isMoving;
    internal Vector3 _oldPos;
    internal bool _dead;

    public override void OnStart()
    {
        float s = 0.4f + 0.1f * GameRandom.Value;
        Transform.LocalScale = new Vector3(s);
        Invoke(_init, 0.01f);
        InvokeRepeating(_newFlank, 0f, 1f + 2f * GameRandom.Value);
        InvokeRepeating(_destroyIfTooFarAway, 0f, 10f + GameRandom.Value);
        InvokeRepeating(_updateIsMoving, 0f, 2f);
    }

    public override void OnUpdate() => _action?.Invoke();

    // Its death leaves a dark splash that lies a second, and may leave a coin for the hero to take, with its sparkle.
    public override void OnEnableOverride()
    {
        _killNotice = KillNotice(_zombieNotificationName); // put together as it comes, so its death makes no string
        Bring(BloodAsset, 1);
        for (int kind = 0; kind < _maxLootIndex; kind++) KeepReady(CoinPath(kind), 1);
        KeepReady(GameFactory.PICKUP, 2);
    }

    internal void Init()
    {
        GameModel.AddEnemy(this);
        if (!GameModel.Player && !GameModel.PlayerZombie)
        {
            StartIdle();
            return;
        }
        // Only the gun-side hero is a first target; the zombie-side one may be found later.
        if (GameModel.Player) _target = GameModel.Player!.Transform;
        _health = _zombieHealth;
        Invoke(_findClosestTarget, 1f + GameRandom.Value);
        StartFollow();
    }

    internal void NewFlank()
    {
        if (!_target) return;
        float a = GameRandom.Range(-_flankRadius, _flankRadius);
        float b = GameRandom.Range(-_flankRadius, _flankRadius);
        _flankPos = _target!.Position + new Vector3(a, 0f, b);
        _flanking = GameRandom.Value > 0.5f;
    }

    internal void UpdateIsMoving()
    {
        var position = Transform.Position;
        _isMoving = Vector3.Distance(position, _oldPos) > 0.1f;
        _oldPos = position;
    }

    internal void DestroyIfTooFarAway()
    {
        var hero = AnyHero;
        if (hero && Vector3.Distance(hero!.Position, Transform.Position) > FarAway) OnDieNoRagdoll();
    }

    internal void TryCauseDamageFromAttack()
    {
        if (!_target) return;
        float d = DistanceToTarget;
        if (_audioSourceAttack && !_audioSourceAttack!.IsPlaying && _clipsAttack.Length > 0)
        {
            // The last listed clip is never drawn; with one clip that one plays.
            _audioSourceAttack.Clip = _clipsAttack[GameRandom.Range(0, _clipsAttack.Length - 1)];
            _audioSourceAttack.Play();
        }
        if (d <= BiteReach) CausePlayerDamage();
    }

    internal void CausePlayerDamage()
    {
        if (!_target) return;
        if (_targetIsPlayer)
        {
            // The zombie-side hero is never bitten.
            if (!GameModel.Player) return;
            GameModel.DecreaseHealthByAttack(GameRandom.Value * _zombieAttackDamage * Time.DeltaTime);
            GameModel.OnHealthChangedInvoke();
        }
        else if (_targetEnemyBase)
        {
            _targetEnemyBase!.GetDamage(GameRandom.Value * _zombieAttackDamage * Time.DeltaTime, false);
        }
        GameFactory.CreateBloodImpact(_target!.Position, Transform.Rotation);
    }

    /// <summary>Quiet removal of a straggler: the kill event, but no body, blood, credit or loot.</summary>
    public void OnDieNoRagdoll()
    {
        if (_dead) return;
        _dead = true;
        GameModel.OnKillEnemyInvoke();
        GameModel.RemoveEnemy(this);
        GameObject.Destroy(GameObject);
    }

    public override void OnDie(bool byPlayer)
    {
        if (_dead) return;
        _dead = true;
        GameModel.RemoveEnemy(this);
        CreateRagdoll();
        if (_useBlood)
        {
            var at = Transform.Position + Vector3.UnitY;
            if (_blood is null) GameFactory.CreateGameObject(BloodAsset, at);
            else GameObject.Instantiate(_blood, at, Transform.Rotation);
        }
        if (byPlayer) CreditKill();
        GameObject.Destroy(GameObject);
    }

    private void CreditKill()
    {
        GameModel.LogFlurryEvent("Killed Enemy Zombie Stickman");
        GameModel.ZombiesKilled += 1;
        GameModel.OnKillEnemyInvoke();
        GameModel.OnKillZombieInvoke();
        if (NotificationKillUI.Instance) NotificationKillUI.Instance!.ShowNotification(_killNotice ?? KillNotice(_zombieNotificationName));
        GameModel.AddPlayerXp();
        if (GameRandom.Value > 0.5f)
            GameFactory.CreateGameObject(CoinPath(GameRandom.RangeInclusive(0, _maxLootIndex - 1)), Transform.Position);
    }

    // The kill notices and coin paths, each put together once.
    private static readonly Dictionary<string, string> KillNotices = new();
    private static readonly List<string> CoinPaths = new();

    private static string KillNotice(string name)
    {
        if (!KillNotices.TryGetValue(name, out var notice)) KillNotices[name] = notice = "Killed " + name;
        return notice;
    }

    private static string CoinPath(int kind)
    {
        if (kind < 0) return CoinAsset + kind;
        while (CoinPaths.Count <= kind) CoinPaths.Add(CoinAsset + CoinPaths.Count);
        return CoinPaths[kind];
    }

    public override void CreateRagdoll()
    {
        var body = _ragdoll is null
            ? GameFactory.CreateRagdollZombie(Transform.Position, Transform.Rotation)
            : GameObject.Instantiate(_ragdoll, Transform.Position, Transform.Rotation);
        LeaveBody(body);
    }

    /// <summary>For the assets' animation events: the swing is over.</summary>
    public void ShootAttack() => StartIdle();

    /// <summary>For the assets' animation events; a zombie has nothing to stop firing.</summary>
    public void PauseFiring() { }
}
