using Quillmoor.Engine;

namespace Quillmoor.Game;

// Gun or fists, the weapon the hero starts with and the random starting weapon of the HUD's button.
public sealed partial class StickmanController
{
    private static readonly WeaponTypes[] StartWeaponDraws =
        [WeaponTypes.Pistol1, WeaponTypes.Pistol2, WeaponTypes.Ak47, WeaponTypes.M16, WeaponTypes.Shotgun, WeaponTypes.Uzi];

    /// <summary>The store's main weapon when the hero took it at creation; its stored ammunition level applies.</summary>
    private WeaponTypes _storeWeapon;

    /// <summary>The HUD's start-weapon button.</summary>
    public void TryAddStartWeapon() => AddStartWeapon();

    /// <summary>Each draw above a half stops: a pistol half the time, down to the machine gun when all six fail.</summary>
    private void AddStartWeapon()
    {
        var weapon = WeaponTypes.MachineGun;
        foreach (var candidate in StartWeaponDraws)
        {
            if (GameRandom.Value <= 0.5f) continue;
            weapon = candidate;
            break;
        }
        GameModel.CollectWeaponInvoke(weapon);
        GameModel.ActiveWeapon = weapon;
    }

    /// <summary>
    /// A hero that arrives empty-handed takes what the store has equipped: the main weapon, or else the
    /// active pistol. A weapon carried over from the last mission stays.
    /// </summary>
    private void TakeStartWeapon()
    {
        if (GameModel.ActiveWeapon != WeaponTypes.None) return;
        var main = GameModel.GetActiveWeapon();
        if (main != WeaponTypes.None) _storeWeapon = main;
        GameModel.ActiveWeapon = main != WeaponTypes.None ? main : GameModel.GetActivePistol();
    }

    /// <summary>Announces the gun the hero holds, once everyone is listening, and loads it.</summary>
    private void LateUpdateWeapons()
    {
        var weapon = GameModel.ActiveWeapon;
        if (weapon == WeaponTypes.None) return;
        GameModel.CollectWeaponInvoke(weapon);
        float capacity = WeaponsModel.WeaponsMaxAmmoDict![weapon];
        GameModel.Ammo = weapon == _storeWeapon ? capacity * GameModel.GetWeaponAmmo(weapon) : capacity;
    }

    private void UpdateWeapons(WeaponTypes weapon)
    {
        GameModel.ActiveWeapon = weapon;
        UpdateWeapons();
    }

    /// <summary>The armed body shows while a gun is held, the unarmed one otherwise.</summary>
    private void UpdateWeapons()
    {
        bool gun = GameModel.ActiveWeapon != WeaponTypes.None;
        if (_characterAnimationTop) _characterAnimationTop!.GameObject.SetActive(gun);
        if (_characterAnimationMelee) _characterAnimationMelee!.GameObject.SetActive(!gun);
    }
}
