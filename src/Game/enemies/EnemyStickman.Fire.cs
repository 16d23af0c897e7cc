using Quillmoor.Engine;

namespace Quillmoor.Game;

// Line of sight and the damage of the soldier's gun.
public sealed partial class EnemyStickman
{
    private const float RunningSpeed = 2f;
    private const float BloodSpacing = 0.66f;

    /// <summary>A hit on the target, or on anything that is part of something larger, leaves the line clear.</summary>
    internal void UpdateCanSeeTarget()
    {
        _canSeeTarget = true;
        if (!_target)
        {
            _canSeeTarget = false;
            return;
        }
        if (RayTowardsTarget(out var hit) && !ReferenceEquals(hit.Transform, _target) && hit.Transform.Parent is null)
        {
            _canSeeTarget = false;
            _timeSeeingPlayer = 0f;
            return;
        }
        _timeSeeingPlayer += Time.DeltaTime;
    }

    /// <summary>One frame's worth of the gun's damage. The hero takes less running (30 %) and from a soldier off screen (20 %).</summary>
    internal void CauseDamage()
    {
        if (!_target) return;
        float now = Time.TimeSinceLevelLoad;
        float d = WeaponsModel.WeaponsDamageDict![_weapon];
        if (_targetIsPlayer)
        {
            var hero = AnyHero;
            if (!hero) return;
            var mover = hero!.GetComponentInChildren<CharacterMover>();
            if (mover && mover!.Velocity.Length() > RunningSpeed) d *= 0.3f;
            if (!HeadVisible) d *= 0.2f;
            GameModel.DecreaseHealthByAttack(d * Time.DeltaTime);
            GameModel.OnHealthChangedInvoke();
            _lastImpactTime = now;
            if (now > _lastBloodTime + BloodSpacing)
            {
                GameFactory.CreateBloodImpact(_target!.Position, Transform.Rotation);
                _lastBloodTime = now;
            }
            return;
        }
        if (d == 0f) d = 0.1f * GameRandom.Value;
        if (_targetEnemyBase) _targetEnemyBase!.GetDamage(d * Time.DeltaTime, false);
        _lastImpactTime = now;
        if (HeadVisible) GameFactory.CreateBloodImpact(_target!.Position, Transform.Rotation);
    }
}
