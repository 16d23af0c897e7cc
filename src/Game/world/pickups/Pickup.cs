using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>What every pickup shares: knowing the hero, the zombie side's refusal, the notification and telling its spawner.</summary>
public abstract class Pickup : Behaviour
{
    public const string PlayerTag = "Player";

    // The sparkle shows at the pickup's middle rather than its foot.
    private static readonly Vector3 EffectLift = new(0f, 0.5f, 0f);

    protected static bool IsHero(Collider other) => other.CompareTag(PlayerTag);

    /// <summary>The zombie side may not take guns, coins, food or ammunition: it only sees the tip.</summary>
    protected static bool RefusedToZombie()
    {
        if (GameModel.PlayerTeam != 0) return false;
        if (ZombieTip.Instance) ZombieTip.Instance!.ShowTip();
        return true;
    }

    protected void CreateEffect() => GameFactory.CreatePickupEffect(Transform.Position + EffectLift);

    protected static void Notify(string text, Sprite? picture)
    {
        if (NotificationCollectGoldUI.Instance) NotificationCollectGoldUI.Instance!.ShowNotification(text, picture);
    }

    /// <summary>Starts the countdown of the spawner this pickup hangs under, when it is of kind <typeparamref name="T"/>.</summary>
    protected void TellSpawner<T>() where T : PickupSpawner
    {
        var parent = Transform.Parent;
        if (parent && parent!.GameObject.GetComponent<T>() is { } spawner) spawner.StartEmpty();
    }
}
