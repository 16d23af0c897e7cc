using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Below a gap: the hero falling in starts the level again.</summary>
public sealed class GameRestartTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(StickmanController.PlayerTag)) SceneManager.ReloadActiveScene();
    }
}
