using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The goal of a level or a story mission: the hero reaching it wins, once per scene load.</summary>
public sealed class GameFinishTrigger : Behaviour
{
    private bool _won;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_won || !other.CompareTag(StickmanController.PlayerTag)) return;
        _won = true;
        Log.Info("GameFinishTrigger: the hero reached the finish");
        GameModel.EnteredWinTrigger = true;
        GameModel.OnGameWinInvoke();
    }
}
