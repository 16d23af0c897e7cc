using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A box of 200 to 300 rounds; anything else touching it knocks it away.</summary>
public sealed class AmmoPickup : Pickup
{
    public const string SoundPath = "Game/PickupSoundAmmo";

    public Sprite? SpriteImage { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHero(other)) GameObject.SetActive(false);
        else if (!RefusedToZombie())
        {
            GameModel.Ammo += 100f * GameRandom.Value + 200f + 0.2f;
            Notify("Ammo", SpriteImage);
            // The food event stands for every supply pickup in the analytics.
            GameModel.LogFlurryEvent("Pickup Food");
            GameFactory.CreateGameObject(SoundPath, Transform.Position);
            GameObject.Destroy(GameObject);
        }
        TellSpawner<AmmoSpawner>();
    }
}
