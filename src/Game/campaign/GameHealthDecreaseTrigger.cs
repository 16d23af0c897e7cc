using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A hurting floor: the hero loses about one unit of health for each second it stands on it.</summary>
public sealed class GameHealthDecreaseTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Hurt(other);

    protected override void OnTriggerStay(Collider other) => Hurt(other);

    private static void Hurt(Collider other)
    {
        if (other.CompareTag(StickmanController.PlayerTag)) GameModel.DecreaseHealthByAttack(Time.DeltaTime);
    }
}
