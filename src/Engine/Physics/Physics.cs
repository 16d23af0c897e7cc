namespace Quillmoor.Engine;

/// <summary>
/// The current world's physics: gravity and queries. Rays report the first collider they enter (a ray
/// that starts inside a collider does not hit it); layer <see cref="IgnoreRaycastLayer"/> is left out
/// of the default mask. Buffers belong to the caller, so queries allocate nothing.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);
    public const int AllLayers = ~0;

    private static PhysicsWorld World => Engine.World.Current.Physics;

    /// <summary>Defaults to (0, -9.81, 0); a scene that wants another sets it when it builds.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        World.Raycast(origin, direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>Every hit along the ray, nearest first, as many as <paramref name="results"/> holds.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Hit) =>
        World.RaycastAll(origin, direction, maxDistance, layerMask, triggers, results);

    /// <summary>The colliders that meet the sphere, as many as <paramref name="results"/> holds.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.Hit) =>
        World.OverlapSphere(centre, radius, layerMask, triggers, results);

    /// <summary>Makes the next queries see every transform as it is now.</summary>
    public static void SyncTransforms() => World.SyncTransforms();
}
