using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A gun lying on the ground: the hero takes it and holds it at once.</summary>
public sealed class WeaponPickup : Pickup
{
    private WeaponTypes _weaponType;
    private string? _pickupEvent;

    // The event is named as the gun is given, when the pickup is made (a kept copy given its own gun again keeps
    // the name), so taking it in a fight makes no string.
    public WeaponTypes WeaponType
    {
        get => _weaponType;
        set
        {
            if (_pickupEvent is not null && value == _weaponType) return;
            _weaponType = value;
            _pickupEvent = "Pickup Weapon " + value;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && !RefusedToZombie())
        {
            CreateEffect();
            GameModel.CollectWeaponInvoke(WeaponType);
            GameModel.ActiveWeapon = WeaponType;
            GameModel.LogFlurryEvent(_pickupEvent ?? "Pickup Weapon " + _weaponType);
            GameObject.Destroy(GameObject);
        }
        TellSpawner<WeaponSpawner>();
    }
}
