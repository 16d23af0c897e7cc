using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>
/// The pickups the world and the dying enemies put out: guns, food, ammunition, their sparkles and the ammunition
/// sound. Spots refill and soldiers drop guns all through a fight, so taken pickups and finished sparkles and
/// sounds are kept and made new for the next.
/// </summary>
public static class PickupAssets
{
    private const float TouchRadius = 1.2f;
    private const float SparkleSeconds = 1f;
    private const float AmmoSoundSeconds = 2f;

    public static void Register(ContentRegistry registry)
    {
        registry.AddPooledAsset(GameFactory.PICKUP, () => Sparkle("Pickup"), RenewSparkle);
        registry.AddPooledAsset(GameFactory.SPAWN_PICKUP, () => Sparkle("SpawnPickup"), RenewSparkle);
        registry.AddPooledAsset(AmmoPickup.SoundPath, AmmoSound, RenewAmmoSound);
        foreach (var gun in Enum.GetValues<WeaponTypes>())
            registry.AddPooledAsset(PickupPaths.Gun(gun), () => Gun(gun), copy => copy.GetComponent<WeaponPickup>()!.WeaponType = gun);
        foreach (var food in Enum.GetValues<FoodTypes>())
            registry.AddPooledAsset(PickupPaths.Food(food), () => Item<FoodPickup>("Food" + food, food == FoodTypes.Burger ? ArtNames.Burger : ArtNames.Pizza), NothingToRenew);
        foreach (var ammo in Enum.GetValues<AmmoTypes>())
            registry.AddPooledAsset(PickupPaths.Ammo(ammo), () => Item<AmmoPickup>("Ammo" + ammo, ArtNames.AmmoBox), NothingToRenew);
    }

    // Food and ammunition boxes keep nothing of their own that a life changes.
    private static void NothingToRenew(GameObject pickup) { }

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
        sparkle.AddComponent<DestroyAfterTime>().TimerMax = SparkleSeconds;
        return sparkle;
    }

    private static void RenewSparkle(GameObject sparkle) => RenewTimer(sparkle, SparkleSeconds);

    private static GameObject AmmoSound()
    {
        var sound = new GameObject("PickupSoundAmmo");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<DestroyAfterTime>();
        RenewAmmoSound(sound);
        return sound;
    }

    // What the voice is given, so a kept copy sounds as a new one.
    private static void RenewAmmoSound(GameObject sound)
    {
        var voice = sound.GetComponent<AudioSource>()!;
        voice.Clip = World.Current.Audio.Clips.Find(SoundNames.ItemPickup);
        voice.PlayOnEnable = true;
        RenewTimer(sound, AmmoSoundSeconds);
    }

    private static void RenewTimer(GameObject copy, float seconds)
    {
        var timer = copy.GetComponent<DestroyAfterTime>()!;
        timer.TimerMax = seconds;
        timer._timer = 0f;
    }
}
