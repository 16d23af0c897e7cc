using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// What the store sells, in page order, with names, prices and the colours the worn gear shows on the menu
/// hero. Prices are set against roughly sixty coins a mission: the first main weapon after two or three
/// missions, each better gun a few missions more, helmets for show at modest prices, and the armour, which
/// really protects, climbing steeply to the full suit that takes some forty missions.
/// </summary>
internal static class StoreCatalogue
{
    public sealed record Weapon(WeaponTypes Type, string Name, int Price, bool IsPistol)
    {
        /// <summary>The line under its name: how many rounds it holds.</summary>
        public string Detail
        {
            get
            {
                WeaponsModel.Init();
                return FormattableString.Invariant($"{WeaponsModel.WeaponsMaxAmmoDict![Type]} rounds");
            }
        }
    }

    public sealed record Gear<T>(T Type, string Name, int Price, string Detail, Color Color) where T : struct, Enum;

    // The starting pistol is the first-install gift; the sniper rifle is no store weapon.
    public static readonly Weapon[] Pistols =
    {
        new(WeaponTypes.Pistol1, "PISTOL", 0, true),
        new(WeaponTypes.Pistol2, "REVOLVER", 50, true),
    };

    public static readonly Weapon[] MainWeapons =
    {
        new(WeaponTypes.Uzi, "UZI", 150, false),
        new(WeaponTypes.Shotgun, "SHOTGUN", 260, false),
        new(WeaponTypes.Ak47, "AK-47", 420, false),
        new(WeaponTypes.M16, "M16", 650, false),
        new(WeaponTypes.MachineGun, "MACHINE GUN", 950, false),
    };

    public static readonly Gear<HelmetTypes>[] Helmets =
    {
        new(HelmetTypes.HelmetA, "CAP", 40, "Keeps the sun off", Color.FromBytes(200, 70, 60)),
        new(HelmetTypes.HelmetB, "BIKE HELMET", 90, "Bright and light", Color.FromBytes(240, 190, 40)),
        new(HelmetTypes.HelmetC, "ARMY HELMET", 160, "Standard issue", Color.FromBytes(95, 120, 70)),
        new(HelmetTypes.HelmetD, "CAMO HELMET", 260, "Woodland camo", Color.FromBytes(120, 110, 80)),
        new(HelmetTypes.HelmetE, "RIOT HELMET", 400, "With a visor", Color.FromBytes(40, 45, 60)),
        new(HelmetTypes.HelmetF, "GOLD HELMET", 650, "For the legends", Color.FromBytes(250, 200, 60)),
    };

    // The armour a match starts with while the suit is in perfect condition.
    public static readonly Gear<ArmorTypes>[] Armors =
    {
        new(ArmorTypes.ArmorA, "LEATHER VEST", 120, "Armor 15%", Color.FromBytes(130, 85, 50)),
        new(ArmorTypes.ArmorB, "PADDED VEST", 260, "Armor 25%", Color.FromBytes(110, 120, 90)),
        new(ArmorTypes.ArmorC, "KEVLAR VEST", 520, "Armor 45%", Color.FromBytes(60, 70, 85)),
        new(ArmorTypes.ArmorD, "COMBAT GEAR", 900, "Armor 65%", Color.FromBytes(80, 100, 60)),
        new(ArmorTypes.ArmorE, "HEAVY ARMOR", 1500, "Armor 85%", Color.FromBytes(50, 55, 65)),
        new(ArmorTypes.ArmorF, "FULL SUIT", 2500, "Armor 100%", Color.FromBytes(200, 170, 80)),
    };
}
