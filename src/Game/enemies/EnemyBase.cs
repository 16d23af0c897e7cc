using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Base of every unit that is not the hero. For now only what the hero's aim and blows need: the side,
/// the blood, health and the damage entry with its two reactions; the units fill in the rest.
/// </summary>
public class EnemyBase : Behaviour
{
    internal float _health = 1f;

    /// <summary>0 zombies, 1 blue, 2 red; -1 nobody's target.</summary>
    public int Team { get; set; }

    public BloodType BloodType { get; set; }

    /// <summary>Points on the body where blood appears.</summary>
    public Transform[] BloodPoints { get; set; } = [];

    /// <summary>The splash shown where the hero's shots hit, or none.</summary>
    public AssetTemplate? BloodImpact { get; set; }

    /// <summary>One of the blood points drawn uniformly; the unit's own position when it has none.</summary>
    public Vector3 RandomBloodPoint =>
        BloodPoints.Length == 0 ? Transform.Position : BloodPoints[GameRandom.RangeInclusive(0, BloodPoints.Length - 1)].Position;

    /// <summary>Health goes below 0 for a death: damage of exactly what is left leaves the unit alive.</summary>
    public void GetDamage(float amount, bool byPlayer)
    {
        _health -= amount;
        OnGetDamage(byPlayer);
        if (_health < 0f) OnDie(byPlayer);
    }

    public virtual void OnGetDamage(bool byPlayer)
    {
    }

    /// <summary>Called at every damage while health stays below 0; each unit guards its own death.</summary>
    public virtual void OnDie(bool byPlayer)
    {
    }
}
