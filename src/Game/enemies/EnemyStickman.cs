using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// An armed stickman soldier: a rival, a soldier of one side in the team battle, or, won over by the
/// player's friendly speech, an ally. It draws a random gun, walks at its target directly or by a flank
/// point, a capture point or a room waypoint, stands and shoots while it has a line of sight, breaks off
/// after a burst for a wide flanking run, and on death leaves a body, may drop its gun and, killed by the
/// player, awards the kill. Its states, flanking, fire and friendship are in partial files of their own.
/// </summary>
public sealed partial class EnemyStickman : EnemyBase
{
    private const float DropDistance = 30f;

    // What a soldier may carry, and so drop near the hero.
    private static readonly WeaponTypes[] Carried =
        [WeaponTypes.Pistol1, WeaponTypes.Pistol2, WeaponTypes.MachineGun, WeaponTypes.Shotgun, WeaponTypes.Ak47, WeaponTypes.Uzi, WeaponTypes.M16];

    // The dropped gun's name for each gun a soldier carries, put together up front: a first drop in a fight makes no string.
    private static readonly Dictionary<string, string> DroppedNames =
        Carried.Select(PickupCopyName).ToDictionary(name => name, name => name + "DROPPED!!");

    internal NavAgent? _agent;
    internal AnimationPlayer? _characterAnimationTop;
    internal WeaponTypes _weapon = WeaponTypes.MachineGun;
    internal StickmanWeaponsView? _weaponsView;
    internal StickmanSounds? _sounds;
    internal Transform? _weaponDropPos;
    internal Transform? _enemyHitZone;
    internal StateAnimator? _friendBubble;
    internal Renderer? _headRenderer;
    internal OuterBase? _targetOuterBase;
    internal Transform? _flankMarker;

    internal bool _canSeeTarget;
    internal float _playerRadiusShoot;
    internal float _timeSeeingPlayer;
    internal Action? _action;
    internal float _lastImpactTime;
    internal bool _canBeFriendly;
    internal float lastFriendDisplayTime;
    internal IReadOnlyDictionary<WeaponTypes, WeaponAnimationsInfo>? WeaponsAnimationDictionary;
    internal bool _insideRoom;
    internal bool _flanking;
    internal Vector3 _flankPos;
    internal Vector3 _flankPosAttack;
    internal float _updateAITimer;
    internal float _updateAITimerMax = 1f;
    internal float _flankRadius = 30f;
    internal FootstepSoundCreator? _footstepSounds;
    internal float dist;
    internal float _fireFlankTimer = 1f;
    internal float _lastBloodTime;
    internal float _attackStopTime = 0.5f;
    internal bool _dead;

    public override void OnStart()
    {
        Transform.LocalScale = new Vector3(1.5f + 0.24f * GameRandom.Value);
        GameModel.OnFriendlySpeech += _hearFriendlySpeech;
        Invoke(_init, 0.01f);
        InvokeRepeating(_newFlank, 1f, 1f + 3f * GameRandom.Value);
    }

    public override void OnUpdate()
    {
        _updateAITimer += Time.DeltaTime;
        _action?.Invoke();
    }

    // A burst at a unit leaves a splash a frame, each gone in 0.4 s, and every shot of a pistol or shotgun a report.
    public override void OnEnableOverride()
    {
        GameModel.MakeRoomForFriendlySpeech();
        Bring(GameFactory.BLOOD_IMPACT, 8);
        Bring(StickmanSounds.SOUNDS_PATH + "Pistol", 2);
        Bring(StickmanSounds.SOUNDS_PATH + "Shotgun", 2);
        Bring(FootstepSoundCreator.SoundPath, 1);
        // the gun is drawn only once the soldier is in the fight, so a couple of each wait
        foreach (var gun in Carried) KeepReady(PickupPaths.Gun(gun), 2);
    }

    public override void OnDisableOverride() => GameModel.OnFriendlySpeech -= _hearFriendlySpeech;

    protected override void OnDestroy()
    {
        // The marker left the stickman at set-up; it goes with it.
        if (_flankMarker) GameObject.Destroy(_flankMarker!.GameObject);
    }

    /// <summary>Called by the room's spawn point right after it made this stickman.</summary>
    public void SetInsideRoom() => _insideRoom = true;

    internal void Init()
    {
        // The catalogue is needed by the asset gun too, when no hero comes and the soldier fights units.
        WeaponsModel.Init();
        if (_flankMarker) _flankMarker!.SetParent(null);
        _updateAITimerMax = 0.1f + 0.1f * GameRandom.Value;
        GameModel.TeamCounts[Team] += 1;
        _playerRadiusShoot = GameRandom.RangeInclusive(7, 64);
        WeaponsAnimationDictionary = GunnerClips.ByWeapon;
        if (_friendBubble) _friendBubble!.GameObject.SetActive(false);
        GameModel.AddEnemy(this);
        if (_agent) _agent!.Speed = GameRandom.RangeInclusive(7, 9);
        if (!GameModel.Player && !GameModel.PlayerZombie)
        {
            StartIdle();
            return;
        }
        if (GameModel.Player) _target = GameModel.Player!.Transform;
        if (GameModel.PlayerZombie) _target = GameModel.PlayerZombie!.Transform;
        // A soldier of the player's own side would open fire on the hero until its first search.
        if (Team == GameModel.PlayerTeam) FindClosestTarget();

        _weapon = DrawWeapon();
        if (_weaponsView)
        {
            _weaponsView!.SetWeapon(_weapon);
            _weaponsView.SetWeaponFiring(false, true, GameModel.ActiveWeapon);
        }
        StartFollow();
        if (GameRandom.Value > 0.5f) _canBeFriendly = true;
        InvokeRepeating(_findClosestTarget, GameRandom.Value, 1f + GameRandom.Value);
        Invoke(_lateEnableAgent, 0.1f);
    }

    /// <summary>Any of the nine, from a generator of its own.</summary>
    private static WeaponTypes DrawWeapon() => SoldierGun((WeaponTypes)GameRandom.RangeOfNewGenerator(0, 9));

    /// <summary>No soldier carries a sniper or no gun: those become the machine gun.</summary>
    internal static WeaponTypes SoldierGun(WeaponTypes drawn) =>
        drawn is WeaponTypes.None or WeaponTypes.Sniper ? WeaponTypes.MachineGun : drawn;

    internal void LateEnableAgent()
    {
        if (_agent) _agent!.Enabled = true;
    }

    public override void OnDie(bool byPlayer)
    {
        if (_dead) return;
        _dead = true;
        GameModel.TeamCounts[Team] -= 1;
        GameModel.RemoveEnemy(this);
        CreateRagdoll();
        if (byPlayer) CreditKill();
        DropWeapon();
        GameObject.Destroy(GameObject);
    }

    private void CreditKill()
    {
        GameModel.Stamina = 1f;
        if (Team == GameModel.PlayerTeam) return;
        GameModel.AddPlayerXp();
        GameModel.LogFlurryEvent("Killed Enemy Stickman");
        GameModel.StickmenKilled += 1;
        GameModel.OnKillStickmanInvoke();
        GameModel.OnKillEnemyInvoke();
        if (GameModel.PlayerTeam == 1) GameModel.ScoreBlue += 1;
        else if (GameModel.PlayerTeam == 2) GameModel.ScoreRed += 1;
    }

    /// <summary>A hero near the body gets the gun; the zombie-side hero never gets a pistol.</summary>
    private void DropWeapon()
    {
        var position = Transform.Position;
        if (GameModel.Player && Vector3.Distance(GameModel.Player!.Transform.Position, position) < DropDistance)
            CreateDrop();
        if (GameModel.PlayerZombie && Vector3.Distance(GameModel.PlayerZombie!.Transform.Position, position) < DropDistance
            && _weapon is not (WeaponTypes.Pistol1 or WeaponTypes.Pistol2))
            CreateDrop();
    }

    private void CreateDrop()
    {
        var at = _weaponDropPos ? _weaponDropPos!.Position : Transform.Position;
        var pickup = GameFactory.CreateWeaponPickup(_weapon, at);
        if (pickup) pickup!.Name = DroppedName(pickup.Name);
    }

    private static string PickupCopyName(WeaponTypes gun)
    {
        var path = PickupPaths.Gun(gun);
        return path[(path.LastIndexOf('/') + 1)..] + AssetTemplate.CopySuffix;
    }

    private static string DroppedName(string name)
    {
        if (!DroppedNames.TryGetValue(name, out var dropped)) DroppedNames[name] = dropped = name + "DROPPED!!";
        return dropped;
    }

    /// <summary>Only on screen: a body nobody sees is not worth leaving.</summary>
    public override void CreateRagdoll()
    {
        if (!HeadVisible || _ragdoll is null) return;
        LeaveBody(GameObject.Instantiate(_ragdoll, Transform.Position, Transform.Rotation));
    }

    private bool HeadVisible => _headRenderer && _headRenderer!.IsVisible;
}
