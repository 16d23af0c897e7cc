/*
 * Covers two ways a hero comes by a weapon: the random draw of TryAddStartWeapon, and what it
 * holds on arrival from the carried weapon and the store's choices. Both tests listen to
 * GameModel.OnCollectWeapon and compare the whole list, so a missing or repeated event fails.
 * Random numbers come from a queue the test fills, which makes the number of draws checkable.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerWeaponsTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The position of the first draw above 0.5 picks the weapon. Exactly 0.5 does not count, as
    /// the Pistol2 row shows, and six misses in a row give the MachineGun.
    /// </summary>
    public static TheoryData<float[], WeaponTypes> Draws => new()
    {
        { [0.51f], WeaponTypes.Pistol1 },
        { [0.5f, 0.9f], WeaponTypes.Pistol2 },
        { [0.1f, 0.2f, 0.6f], WeaponTypes.Ak47 },
        { [0f, 0f, 0f, 1f], WeaponTypes.M16 },
        { [0f, 0f, 0f, 0f, 0.7f], WeaponTypes.Shotgun },
        { [0f, 0f, 0f, 0f, 0f, 0.8f], WeaponTypes.Uzi },
        { [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f], WeaponTypes.MachineGun },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_random_start_weapon_stops_at_the_first_draw_above_a_half(float[] draws, WeaponTypes expected)
    {
        var hero = _world.Hero();
        _world.StartMatch();
        var collected = new List<WeaponTypes>();
        GameModel.OnCollectWeapon += collected.Add;
        _world.Random.Push(draws);
        // A spare winning number. A draw too many would use it up and leave 0 in the queue instead
        // of 1.
        _world.Random.Push(0.9f);

        hero.TryAddStartWeapon();

        Assert.Equal([expected], collected);
        Assert.Equal(expected, GameModel.ActiveWeapon);
        Assert.Equal(WeaponsModel.WeaponsMaxAmmoDict![expected], GameModel.Ammo);
        Assert.Equal(1, _world.Random.Remaining); // no draw beyond the one that stopped it, six at most
    }

    /// <summary>
    /// Only the Ak47 gets the stored level, 0.5 of its 140 rounds, which gives 70. The other rows
    /// expect the rounds of weapons whose level the test does not set.
    /// </summary>
    public static TheoryData<WeaponTypes, WeaponTypes, WeaponTypes, float, WeaponTypes, float> Arrivals => new()
    {
        // carried over, store's main weapon, store's pistol, stored ammunition level: held, rounds
        { WeaponTypes.None, WeaponTypes.Ak47, WeaponTypes.Pistol2, 0.5f, WeaponTypes.Ak47, 70f },
        { WeaponTypes.None, WeaponTypes.None, WeaponTypes.Pistol2, 0.5f, WeaponTypes.Pistol2, 30f },
        { WeaponTypes.M16, WeaponTypes.Ak47, WeaponTypes.Pistol2, 0.5f, WeaponTypes.M16, 190f },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void An_empty_handed_hero_takes_the_stores_main_weapon_loaded_to_its_stored_level_or_else_the_pistol(
        WeaponTypes carried, WeaponTypes main, WeaponTypes pistol, float level, WeaponTypes held, float rounds)
    {
        // The store's choices and the level go in before the hero is made, because the hero picks
        // its weapon while it is being created.
        GameModel.SetActiveMainWeapon(main);
        GameModel.SetActivePistol(pistol);
        GameModel.SetWeaponAmmo(WeaponTypes.Ak47, level);
        var collected = new List<WeaponTypes>();
        GameModel.OnCollectWeapon += collected.Add;

        var hero = _world.Hero(carried);
        Assert.Equal(held, GameModel.ActiveWeapon);
        Assert.True(hero._characterAnimationTop!.GameObject.ActiveSelf);
        Assert.False(hero._characterAnimationMelee!.GameObject.ActiveSelf);
        // The weapon is already active here but not yet announced; the event follows within the
        // next 0.4 s, and just once.
        Assert.Empty(collected);

        _world.Run(0.4f);
        Assert.Equal([held], collected);
        Assert.Equal(rounds, GameModel.Ammo, 3);
    }
}
