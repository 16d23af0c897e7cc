using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The match HUD's row of health packs: one button shown per pack held, as far as the row reaches.</summary>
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

    public void UpdateButtons()
    {
        for (int i = 0; i < HealthPacksButtons.Length; i++)
            if (HealthPacksButtons[i]) HealthPacksButtons[i].SetActive(i < GameModel.HealthPacks);
    }
}
