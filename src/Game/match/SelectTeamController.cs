using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The side selection: a battlefield seen through cameras that change every 8 s, and three side buttons.</summary>
public sealed class SelectTeamController : Behaviour
{
    private const float CameraPeriod = 8f;

    public static SelectTeamController? Instance { get; private set; }

    public GameObject[] Cameras { get; set; } = Array.Empty<GameObject>();

    /// <summary>The black cover shown while the match loads.</summary>
    public GameObject? BlackLoadingUI { get; set; }

    public GameObject? WorldItems { get; set; }

    public int ActiveCamera { get; private set; }

    protected override void Start()
    {
        Instance = this;
        if (BlackLoadingUI) BlackLoadingUI!.SetActive(false);
        CycleCamera();
        InvokeRepeating(CycleCamera, 0f, CameraPeriod);
        UnitsRegistry.Init();
        if (WorldItems) WorldItems!.SetActive(true);
    }

    /// <summary>A camera drawn at random (the same one may come again); the others are switched off.</summary>
    public void CycleCamera()
    {
        if (Cameras.Length == 0) return;
        ActiveCamera = GameRandom.RangeInclusive(0, Cameras.Length - 1);
        foreach (var c in Cameras)
            if (c) c.SetActive(false);
        var chosen = Cameras[ActiveCamera];
        if (!chosen) return;
        chosen.SetActive(true);
        GameModel.ActiveCamera = chosen.Transform;
    }

    public void OnButtonRed() => Choose(2);

    public void OnButtonBlue() => Choose(1);

    public void OnButtonZombie() => Choose(0);

    private void Choose(int team)
    {
        GameModel.PlayerTeam = team;
        SceneManager.LoadScene("Survival");
        if (BlackLoadingUI) BlackLoadingUI!.SetActive(true);
    }
}
