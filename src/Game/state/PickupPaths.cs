namespace Quillmoor.Game;

/// <summary>
/// The asset path of every gun, food and ammunition pickup, put together once, so a drop or a refill names
/// its asset without making a string. A value outside its type still gets its path, made on the spot.
/// </summary>
public static class PickupPaths
{
    private static readonly string[] Guns = Of<WeaponTypes>(GameFactory.WEAPONS_PICKUPS_PATH);
    private static readonly string[] Foods = Of<FoodTypes>(GameFactory.FOOD_PICKUPS_PATH);
    private static readonly string[] Ammos = Of<AmmoTypes>(GameFactory.AMMO_PICKUPS_PATH);

    public static string Gun(WeaponTypes gun) =>
        (uint)gun < (uint)Guns.Length ? Guns[(int)gun] : GameFactory.WEAPONS_PICKUPS_PATH + gun;

    public static string Food(FoodTypes food) =>
        (uint)food < (uint)Foods.Length ? Foods[(int)food] : GameFactory.FOOD_PICKUPS_PATH + food;

    public static string Ammo(AmmoTypes ammo) =>
        (uint)ammo < (uint)Ammos.Length ? Ammos[(int)ammo] : GameFactory.AMMO_PICKUPS_PATH + ammo;

    // the members run from 0 without a gap, so a member's value is its place
    private static string[] Of<T>(string prefix) where T : struct, Enum =>
        Enum.GetValues<T>().Select(member => prefix + member).ToArray();
}
