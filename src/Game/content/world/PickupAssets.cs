using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>The pickups the world and the dying enemies put out: guns, food, ammunition, their sparkles and the ammunition sound.</summary>
public static class PickupAssets
{
    private const float TouchRadius = 1.2f;

    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(GameFactory.PICKUP, () => Sparkle("Pickup"));
        registry.AddAsset("Game/WeaponPickups/SpawnPickup", () => Sparkle("SpawnPickup"));
        registry.AddAsset(AmmoPickup.SoundPath, AmmoSound);
        foreach (var gun in Enum.GetValues<WeaponTypes>())
            registry.AddAsset(GameFactory.WEAPONS_PICKUPS_PATH + gun, () => Gun(gun));
        foreach (var food in Enum.GetValues<FoodTypes>())
            registry.AddAsset(GameFactory.FOOD_PICKUPS_PATH + food, () => Item<FoodPickup>("Food" + food, food == FoodTypes.Burger ? ArtNames.Burger : ArtNames.Pizza));
        foreach (var ammo in Enum.GetValues<AmmoTypes>())
            registry.AddAsset(GameFactory.AMMO_PICKUPS_PATH + ammo, () => Item<AmmoPickup>("Ammo" + ammo, ArtNames.AmmoBox));
    }

    private static GameObject Gun(WeaponTypes gun)
    {
        var pickup = Item<WeaponPickup>("Gun" + gun, "Weapon" + gun);
        pickup.GetComponent<WeaponPickup>()!.WeaponType = gun;
        return pickup;
    }

    private static GameObject Item<T>(string name, string mesh) where T : Behaviour, new()
    {
        var item = new GameObject(name);
        item.AddComponent<SphereCollider>().IsTrigger = true;
        item.GetComponent<SphereCollider>()!.Radius = TouchRadius;
        item.AddComponent<T>();
        Battlefield.Prop(item.Transform, mesh, Vector3.Zero);
        return item;
    }

    private static GameObject Sparkle(string name)
    {
        var sparkle = new GameObject(name);
        sparkle.AddComponent<DestroyAfterTime>().TimerMax = 1f;
        return sparkle;
    }

    private static GameObject AmmoSound()
    {
        var sound = new GameObject("PickupSoundAmmo");
        var voice = sound.AddComponent<AudioSource>();
        voice.Clip = World.Current.Audio.Clips.Find(SoundNames.ItemPickup);
        voice.PlayOnEnable = true;
        sound.AddComponent<DestroyAfterTime>().TimerMax = 2f;
        return sound;
    }
}
