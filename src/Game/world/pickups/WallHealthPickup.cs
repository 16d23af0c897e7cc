using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A health pack on a wall: heals the hero fully, also when the hero was already standing in it.</summary>
public sealed class WallHealthPickup : Behaviour
{
    private bool _used;

    protected override void OnTriggerEnter(Collider other) => Process(other);

    protected override void OnTriggerStay(Collider other) => Process(other);

    private void Process(Collider other)
    {
        // The pack goes at the end of the frame; a second contact in the same step must not heal again.
        if (_used || !other.CompareTag(Pickup.PlayerTag)) return;
        _used = true;
        GameModel.RestoreHealthStickman();
        if (HealthIndicator.Instance) HealthIndicator.Instance!.UpdateHealthIndicator();
        if (NotificationCollectGoldUI.Instance) NotificationCollectGoldUI.Instance!.ShowNotification("Health Pack", null);
        GameObject.Destroy(GameObject);
    }
}
