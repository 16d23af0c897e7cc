using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The match HUD's row of health packs: one button shown per pack held, as far as the row reaches; the player's key uses one.</summary>
public sealed class HealthPacksUI : Behaviour
{
    public static HealthPacksUI? Instance { get; private set; }

    /// <summary>In display order; their number is the most packs the row can show.</summary>
    public GameObject[] HealthPacksButtons { get; set; } = Array.Empty<GameObject>();

    protected override void Start()
    {
        Instance = this;
        UpdateButtons();
    }

    // The use-health-pack key spends a pack as pressing the row's first button does.
    protected override void Update()
    {
        if (!Input.GetActionDown(InputAction.UseHealthPack) || Time.TimeScale == 0f) return;
        if (HealthPacksButtons.Length > 0 && HealthPacksButtons[0] && HealthPacksButtons[0].ActiveSelf)
            HealthPacksButtons[0].GetComponent<HealthButton>()?.OnPress();
    }

    public void UpdateButtons()
    {
        for (int i = 0; i < HealthPacksButtons.Length; i++)
            if (HealthPacksButtons[i]) HealthPacksButtons[i].SetActive(i < GameModel.HealthPacks);
    }
}
