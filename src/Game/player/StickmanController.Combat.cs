using Quillmoor.Engine;

namespace Quillmoor.Game;

// Firing, ammunition, the target marker and the hits. There are no bullets: while fire is held the enemy
// in front takes damage at the weapon's rate, at most every 0.03 s, each time scaled by that frame's time.
public sealed partial class StickmanController
{
    private const float BurstTime = 0.2f;
    private const float AmmoPerSecond = 7f;
    private const float HitInterval = 0.03f;
    private const float FistReach = 6f;
    private const float FistRayReach = 5f, GunRayReach = 400f;
    private const float MarkerRise = 0.5f;

    // What the hits leave, each gone within half a second: at one a hit, as many as can lie at once wait ready
    // from the start, so the first long burst builds none.
    private static readonly string[] HitMarks = [GameFactory.BULLET_IMPACT, GameFactory.BLOOD_IMPACT, GameFactory.ZOMBIE_BLOOD_IMPACT];
    private const int HitMarksAtOnce = 15; // 0.4 s of hits 0.03 s apart, and one more

    /// <summary>Colliders on this layer never show bullet impacts.</summary>
    public const int NoImpactLayer = 10;

    internal float _lastImpactTime;
    private Action? _shootStop; // made once, so a shot allocates nothing
    internal EnemyBase? enemy;

    /// <summary>
    /// Starts firing: a fist strike with no gun, otherwise the shot clip, its report and the muzzle effect.
    /// Handguns and rifles fire a 0.2 s burst per press; automatics fire until released.
    /// </summary>
    public void ShootShart()
    {
        _shooting = true;
        var weapon = GameModel.ActiveWeapon;
        if (weapon == WeaponTypes.None)
        {
            if (_characterAnimationMelee) _characterAnimationMelee!.Play(ATTACK2);
            if (_weaponsView) _weaponsView!.SetWeaponFiring(true, false, WeaponTypes.None);
            return;
        }
        PlayTop(ShootAnimationName);
        if (_sounds) _sounds!.PlaySound(weapon);
        if (_weaponsView) _weaponsView!.SetWeaponFiring(true, false, weapon);
        if (WeaponsModel.GetWeaponsCategory(weapon) is WeaponCategory.Pistol or WeaponCategory.Rifle) Invoke(_shootStop ??= ShootStop, BurstTime);
    }

    public void ShootStop()
    {
        _shooting = false;
        if (_weaponsView) _weaponsView!.SetWeaponFiring(false, false, GameModel.ActiveWeapon);
    }

    private void UpdateEnemyInFront() => enemy = EnemyInFront();

    private EnemyBase? EnemyInFront() => EnemyRayFan.EnemyInFront(Transform);

    /// <summary>Standing and firing, the shot clip starts again each time it ends.</summary>
    private void AnimateShooting()
    {
        if (!_shooting || _running || !_characterAnimationTop) return;
        var shot = _characterAnimationTop![ShootAnimationName];
        if (shot is not null && shot.Time == 0f) _characterAnimationTop.Play(ShootAnimationName);
    }

    /// <summary>An empty gun drops to fists at once; held fire goes on as blows.</summary>
    private void SpendAmmo(float dt)
    {
        if (!_shooting || GameModel.ActiveWeapon == WeaponTypes.None) return;
        GameModel.Ammo -= AmmoPerSecond * dt;
        if (GameModel.Ammo >= 0f) return;
        GameModel.ActiveWeapon = WeaponTypes.None;
        UpdateWeapons();
    }

    private void PlaceTargetIndicator()
    {
        var marker = TargetIndicator.Instance;
        if (!marker) return;
        marker!.Transform.Position = enemy
            ? (Transform.Position + enemy!.Transform.Position) * 0.5f + new Vector3(0f, MarkerRise, 0f)
            : TargetIndicator.Parked;
    }

    private void ProcessHits(float dt)
    {
        float now = Time.TimeSinceLevelLoad;
        if (!_shooting || now - _lastImpactTime <= HitInterval) return;
        enemy = EnemyInFront();
        bool gun = GameModel.ActiveWeapon != WeaponTypes.None;
        if (enemy) HitEnemy(enemy!, gun, dt);
        else MarkWhereItLands(gun);
        _lastImpactTime = now;
    }

    private void KeepHitMarksReady()
    {
        var world = GameObject.World;
        foreach (var path in HitMarks)
            if (Assets.Load(path) is { } template) world.StockCopies(template, HitMarksAtOnce - world.KeptCopies(template));
    }

    /// <summary>Blood always shows; fists only hurt within reach. Zombies and neutrals take a third of what soldiers take.</summary>
    private void HitEnemy(EnemyBase target, bool gun, float dt)
    {
        float d = Vector3.Distance(Transform.Position, target.Transform.Position);
        if (target.BloodImpact is not null) GameObject.Instantiate(target.BloodImpact, target.RandomBloodPoint, Transform.Rotation);
        if (!gun && d >= FistReach) return;
        float m = target.Team < 1 ? 1f : 3f;
        target.GetDamage(m * WeaponsModel.WeaponsDamageDict![GameModel.ActiveWeapon] * dt, true);
        if (!gun) PlayAttackSound();
    }

    /// <summary>With nobody in front, the shot or blow marks the first solid thing along the facing.</summary>
    private void MarkWhereItLands(bool gun)
    {
        float reach = gun ? GunRayReach : FistRayReach;
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, reach, Physics.DefaultRaycastLayers, QueryTriggers.Ignore)) return;
        if (hit.GameObject.Layer == NoImpactLayer) return;
        var impact = GameFactory.CreateBulletImpact(hit.Point, Transform.Rotation);
        if (!gun) PlayAttackSound();
        if (impact) impact!.Transform.Rotate(Vector3.UnitY, 180f);
    }

    private void PlayAttackSound()
    {
        if (_attackSounds) _attackSounds!.PlayRandomSound();
    }
}
