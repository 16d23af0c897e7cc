using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>The things rooms and the open field hold at a spot: enemy spawn points, pickup spawners and health packs.</summary>
public static class WorldSpots
{
    private const float PickupLift = 0.4f;
    private const float TouchRadius = 1.2f;

    public static SpawnPoint Spawn(Transform parent, Vector3 local, int team, float chance)
    {
        var point = new GameObject("SpawnPoint", parent).AddComponent<SpawnPoint>();
        point.Transform.LocalPosition = local;
        point.Team = team;
        point.Chance = chance;
        return point;
    }

    /// <summary>A pickup spawner of kind <typeparamref name="T"/>; a health spawner gets its own pack to show and hide.</summary>
    public static T Pickup<T>(Transform parent, Vector3 local) where T : PickupSpawner, new()
    {
        var spawner = new GameObject(typeof(T).Name, parent).AddComponent<T>();
        spawner.Transform.LocalPosition = local + new Vector3(0f, PickupLift, 0f);
        if (spawner is HealthSpawner health) health.Health = HealthPack(spawner.Transform);
        return spawner;
    }

    /// <summary>A health pack hanging on a wall face at <paramref name="local"/>.</summary>
    public static WallHealthPickup WallPack(Transform parent, Vector3 local)
    {
        var pack = new GameObject("WallHealthPack", parent);
        pack.Transform.LocalPosition = local;
        pack.AddComponent<SphereCollider>().IsTrigger = true;
        pack.GetComponent<SphereCollider>()!.Radius = 1.6f;
        Battlefield.Prop(pack.Transform, ArtNames.HealthPack, pack.Transform.Position, 0f, 1.3f);
        return pack.AddComponent<WallHealthPickup>();
    }

    private static GameObject HealthPack(Transform spawner)
    {
        var pack = new GameObject("HealthPickup", spawner);
        pack.Transform.LocalPosition = Vector3.Zero;
        var touch = pack.AddComponent<SphereCollider>();
        touch.IsTrigger = true;
        touch.Radius = TouchRadius;
        pack.AddComponent<HealthPickup>().SpriteImage = World.Current.Render.Sprites.Find(ArtNames.HealthPackIcon);
        Battlefield.Prop(pack.Transform, ArtNames.HealthPack, pack.Transform.Position);
        return pack;
    }
}
