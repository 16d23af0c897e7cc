/*
 * Pins down the game's catalogues: enumeration numbering, the weapon tables, the pool of random
 * units and the order of weapon clips. WeaponsModel and UnitsRegistry keep static state, and each
 * test gets a new GameTestWorld, whose Random returns pushed values so that draws can be
 * predicted. WeaponsModel.Init must run before its maps are read, and a second call keeps them,
 * whereas UnitsRegistry.Init builds a new pool each time.
 */
namespace Quillmoor.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(typeof(WeaponTypes), "None Pistol1 Pistol2 MachineGun Sniper Shotgun Ak47 Uzi M16")]
    [InlineData(typeof(ArmTypes), "NoWeapon Rifle MachineGun Pistol")]
    [InlineData(typeof(WeaponCategory), "None Pistol Rifle MachineGun")]
    [InlineData(typeof(HelmetTypes), "None HelmetA HelmetB HelmetC HelmetD HelmetE HelmetF")]
    [InlineData(typeof(ArmorTypes), "None ArmorA ArmorB ArmorC ArmorD ArmorE ArmorF")]
    [InlineData(typeof(AmmoTypes), "AmmoA AmmoB AmmoC")]
    [InlineData(typeof(FoodTypes), "Burger Pizza")]
    [InlineData(typeof(BackgroundTypes), "A B C D E")]
    [InlineData(typeof(BloodType), "None RedBlood ZombieBlood")]
    [InlineData(typeof(LevelLightingStyle), "Default FogFar FogMedium")]
    [InlineData(typeof(UnitTypes),
        "Random Zombie0 Zombie1 Zombie2 Zombie3 Zombie4 Zombie5 Zombie6 Zombie7 Zombie8 Zombie9 Zombie10 Zombie11 Zombie12 " +
        "Zombie13 Zombie14 ZombieShield ZombieShieldFast Spider GiantZombie GiantZombieWeapon Zombie0Weapon Zombie1Weapon " +
        "SpikyZombie GiantSpikyZombie MuscleZombie MuscleZombieArmored MuscleZombieArmoredWeapon ShieldKnightLight Pyro " +
        "Rifleman ScifiRifleman LandShark GiantArmorZombie LandSharkArmored Golem BadKnight GiantB GiantC KnightGrey GiantY " +
        "AlienGiant AlienRifleman AlienKnight GiantIce SpiderIce IceCircleEnemy GiantStick GiantDemon GiantPyramid " +
        "ArmyShotgunB ArmyM4 ZombieA1 ZombieA2 ZombieA3 ZombieB1 ZombieB2 ZombieB3 ZombieC1 ZombieC2 ZombieC3 ZombieDog " +
        "ZombieVehi ZombieBarbarian ZombieMutant ZombieTauren ZombieWasp ZombieGargoyle ZombieBarbarianB RandomMinorZombie " +
        "RandomNormalZombie RandomMediumZombie RandomHardZombie DarkSoldier DarkPyro DarkMelee RandomArmy Red")]
    public void Enumeration_members_are_numbered_from_zero_in_the_order_of_their_names(Type enumeration, string names)
    {
        var expected = names.Split(' ');
        // GetNames sorts by value, so this fixes the order; the next check adds that the numbers
        // start at 0 without gaps. Inserting a member in the middle shifts the numbers of those
        // after it and fails here.
        Assert.Equal(expected, Enum.GetNames(enumeration));
        // Cast unboxes each value as an int, so an enumeration based on byte, for example, would
        // throw instead of passing.
        Assert.Equal(Enumerable.Range(0, expected.Length), Enum.GetValuesAsUnderlyingType(enumeration).Cast<int>().ToArray());
    }

    /// <summary>
    /// Each row is a weapon with its arms, category, ammunition limit and damage. Sniper has 0 for
    /// both numbers, while None has real ones, so neither can be taken as a sign of the other.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.None, ArmTypes.NoWeapon, WeaponCategory.None, 500, 2.0f)]
    [InlineData(WeaponTypes.Pistol1, ArmTypes.Pistol, WeaponCategory.Pistol, 30, 1.1f)]
    [InlineData(WeaponTypes.Pistol2, ArmTypes.Pistol, WeaponCategory.Pistol, 30, 0.8f)]
    [InlineData(WeaponTypes.MachineGun, ArmTypes.MachineGun, WeaponCategory.MachineGun, 100, 1.45f)]
    [InlineData(WeaponTypes.Sniper, ArmTypes.Rifle, WeaponCategory.Rifle, 0, 0f)]
    [InlineData(WeaponTypes.Shotgun, ArmTypes.Rifle, WeaponCategory.Rifle, 7, 6.0f)]
    [InlineData(WeaponTypes.Ak47, ArmTypes.MachineGun, WeaponCategory.MachineGun, 140, 1.27f)]
    [InlineData(WeaponTypes.Uzi, ArmTypes.MachineGun, WeaponCategory.MachineGun, 110, 1.4f)]
    [InlineData(WeaponTypes.M16, ArmTypes.MachineGun, WeaponCategory.MachineGun, 190, 1.32f)]
    public void The_weapon_catalogue_holds_each_weapons_row(WeaponTypes weapon, ArmTypes arms, WeaponCategory category, int maxAmmo, float damage)
    {
        WeaponsModel.Init();

        // The four maps are separate dictionaries, so a weapon has to be entered in every one of
        // them.
        Assert.Equal(arms, WeaponsModel.WeaponArmsDict![weapon]);
        Assert.Equal(category, WeaponsModel.WeaponsCategoriesDict![weapon]);
        Assert.Equal(category, WeaponsModel.GetWeaponsCategory(weapon));
        Assert.Equal(maxAmmo, WeaponsModel.WeaponsMaxAmmoDict![weapon]);
        Assert.Equal(damage, WeaponsModel.WeaponsDamageDict![weapon]);
    }

    [Fact]
    public void Every_map_receives_the_weapons_in_the_catalogues_order_once()
    {
        WeaponsModel.Init();
        var arms = WeaponsModel.WeaponArmsDict;
        WeaponsModel.Init();

        // The same object after a second Init shows that the map was not rebuilt.
        Assert.Same(arms, WeaponsModel.WeaponArmsDict);
        // This order is not the enumeration's: Ak47 comes first and None last, though None is
        // numbered 0.
        var order = "Ak47 M16 MachineGun Pistol1 Pistol2 Sniper Shotgun Uzi None";
        Assert.Equal(order, string.Join(" ", WeaponsModel.WeaponArmsDict!.Keys));
        Assert.Equal(order, string.Join(" ", WeaponsModel.WeaponsCategoriesDict!.Keys));
        Assert.Equal(order, string.Join(" ", WeaponsModel.WeaponsMaxAmmoDict!.Keys));
        Assert.Equal(order, string.Join(" ", WeaponsModel.WeaponsDamageDict!.Keys));
    }

    /// <summary>
    /// Other tests here call Init, so this one passes only if the static maps are null again at its
    /// start. GetWeaponsCategory has to cope with the missing map and answer None without throwing.
    /// </summary>
    [Fact]
    public void Before_init_the_maps_are_absent_and_every_weapon_has_no_category()
    {
        Assert.Null(WeaponsModel.WeaponsMaxAmmoDict);
        Assert.All(Enum.GetValues<WeaponTypes>(), w => Assert.Equal(WeaponCategory.None, WeaponsModel.GetWeaponsCategory(w)));
    }

    [Fact]
    public void A_random_unit_is_one_of_the_23_default_kinds_each_by_its_own_share_of_draws()
    {
        var kinds = "Zombie0 Zombie1 Zombie2 Zombie3 Zombie4 Zombie5 Zombie6 Zombie7 Zombie8 Zombie9 Zombie10 Zombie11 " +
                    "Zombie12 Zombie13 Zombie14 ZombieBarbarian ZombieBarbarianB ZombieDog ZombieMutant ZombieTauren " +
                    "ZombieVehi ZombieGargoyle ZombieWasp";
        Assert.Equal(kinds, string.Join(" ", UnitsRegistry.DefaultUnits));

        var drawn = new List<UnitTypes>();
        for (int i = 0; i < 23; i++)
        {
            // Each pushed value is the middle of one of 23 equal shares: for i = 0 it is about
            // 0.022 and for i = 22 about 0.978. Multiplied by 23 and cut to a whole number, it
            // gives back i, clear of rounding at the edges.
            _game.Random.Push((i + 0.5f) / 23f);
            drawn.Add(UnitsRegistry.GetRandomUnit());
        }
        Assert.Equal(UnitsRegistry.DefaultUnits, drawn);

        // A draw of exactly 1 would give index 23, one past the end, so it has to be held to the
        // last unit.
        _game.Random.Push(0f, 1f);
        Assert.Equal(UnitTypes.Zombie0, UnitsRegistry.GetRandomUnit());
        Assert.Equal(UnitTypes.ZombieWasp, UnitsRegistry.GetRandomUnit());
    }

    [Fact]
    public void Init_rebuilds_the_default_pool()
    {
        var pool = UnitsRegistry.DefaultUnits;
        // The pool is handed out as the live array, so a caller can change it; Init replaces the
        // array and does not repair the old one.
        pool[0] = UnitTypes.Red;

        UnitsRegistry.Init();

        Assert.NotSame(pool, UnitsRegistry.DefaultUnits);
        Assert.Equal(UnitTypes.Zombie0, UnitsRegistry.DefaultUnits[0]);
        Assert.Equal(23, UnitsRegistry.DefaultUnits.Length);
    }

    [Fact]
    public void A_random_unit_from_a_given_pool_stays_in_that_pool()
    {
        // With two units, 0.6 × 2 = 1.2 gives index 1, the second entry.
        _game.Random.Push(0.6f);
        Assert.Equal(UnitTypes.Golem, UnitsRegistry.GetRandomUnit(new[] { UnitTypes.Spider, UnitTypes.Golem }));
    }

    [Fact]
    public void Weapon_animations_keep_the_shoot_run_and_idle_clips_in_that_order()
    {
        // The three arguments are all strings, so swapping two would still compile; different
        // words make such a mix-up show.
        var clips = new WeaponAnimationsInfo("fire", "jog", "stand");
        Assert.Equal(("fire", "jog", "stand"), (clips.Shoot, clips.Run, clips.Idle));
    }
}
