/*
 * Credits the hero with coins on touch, then shows a notification and refreshes the gold text.
 */
using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game;

public sealed class CoinsPickup : Pickup
{
    public int Coins { get; set; } = 1;

    /// <summary>Word shown after the number in the notification.</summary>
    public string CoinsName { get; set; } = "Coins";

    public Sprite? SpriteImage { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // The hero test comes first because RefusedToZombie also shows the tip, which other
        // colliders must not trigger.
        if (IsHero(other) && !RefusedToZombie())
        {
            CreateEffect();
            Notify(Coins.ToString(CultureInfo.InvariantCulture) + " " + CoinsName, SpriteImage);
            GameModel.Coins += Coins;
            if (GameUIView.Instance) GameUIView.Instance!.UpdateGoldText();
            GameObject.Destroy(GameObject);
        }
        // Runs for any collider, even a refused hero, and does nothing unless the parent carries a
        // WeaponSpawner.
        TellSpawner<WeaponSpawner>();
    }
}
