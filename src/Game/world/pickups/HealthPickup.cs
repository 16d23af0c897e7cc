using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A loose health pack: heals a hurt hero or banks a pack for later; anything touching it uses it up.</summary>
public sealed class HealthPickup : Pickup
{
    // At or above this the hero counts as unhurt and banks the pack.
    private const float Unhurt = 0.99f;

    public Sprite? SpriteImage { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other))
        {
            CreateEffect();
            if (GameModel.Health < Unhurt) GameModel.RestoreHealthStickman();
            else GameModel.HealthPacks += 1;
            Notify("Health Pack", SpriteImage);
            if (GameUIView.Instance) GameUIView.Instance!.UpdateHealthBar();
        }
        TellSpawner<HealthSpawner>();
        GameObject.SetActive(false);
    }
}
