using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// How the heroes find the unit in front: 17 rays along the hero's facing, from 9 units below it to 7
/// above, lowest first, each stopped by the first collider it meets. A unit's body is tagged "Enemy";
/// its separate hit zones are tagged "EnemyHitZone" and belong to the unit above them.
/// </summary>
internal static class EnemyRayFan
{
    public const string EnemyTag = "Enemy";
    public const string EnemyHitZoneTag = "EnemyHitZone";

    private const int Lowest = -9, Highest = 7;
    private const float Reach = 400f;

    /// <summary>The unit found, or null when none is, or when the one found is disabled.</summary>
    public static EnemyBase? EnemyInFront(Transform hero)
    {
        var p = hero.Position;
        var f = hero.Forward;
        for (int k = Lowest; k <= Highest; k++)
        {
            if (!Physics.Raycast(new Vector3(p.X, p.Y + k, p.Z), f, out var hit, Reach)) continue;
            var found = UnitOf(hit.GameObject);
            if (found) return found!.Enabled ? found : null;
        }
        return null;
    }

    private static EnemyBase? UnitOf(GameObject hit) => hit.Tag switch
    {
        EnemyTag => hit.GetComponent<EnemyBase>(),
        EnemyHitZoneTag => hit.GetComponentInParent<EnemyBase>(),
        _ => null,
    };
}
