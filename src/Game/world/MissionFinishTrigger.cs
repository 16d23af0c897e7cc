using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The finishing room's goal: the hero reaching it wins the mission; the match controller does the rest.</summary>
public sealed class MissionFinishTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Pickup.PlayerTag)) GameModel.EnteredWinTrigger = true;
    }
}
