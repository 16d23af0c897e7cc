using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>One health pack of the HUD's row: pressing it spends the pack to restore the hero, unless the hero is already (nearly) whole.</summary>
public sealed class HealthButton : Behaviour
{
    private const float NearlyWhole = 0.99f;

    public void OnPress()
    {
        if (GameModel.Health >= NearlyWhole) return;
        GameModel.HealthPacks -= 1;
        GameModel.RestoreHealthStickman();
        var hud = GameUIView.Instance;
        if (hud) hud!.UpdateHealthBar();
        var row = HealthPacksUI.Instance;
        if (row) row!.UpdateButtons();
    }
}
