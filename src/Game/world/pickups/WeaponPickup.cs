using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A gun lying on the ground: the hero takes it and holds it at once.</summary>
public sealed class WeaponPickup : Pickup
{
    public WeaponTypes WeaponType { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && !RefusedToZombie())
        {
            CreateEffect();
            GameModel.CollectWeaponInvoke(WeaponType);
            GameModel.ActiveWeapon = WeaponType;
            GameModel.LogFlurryEvent("Pickup Weapon " + WeaponType);
            GameObject.Destroy(GameObject);
        }
        TellSpawner<WeaponSpawner>();
    }
}
