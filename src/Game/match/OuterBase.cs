using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A capture base of the team battle. The hero takes it by standing in it, stickmen by calling
/// <see cref="ContinueCapture"/>; a base far from the hero and out of sight now and then changes hands by
/// itself, so the battle seems to go on elsewhere.
/// </summary>
public sealed class OuterBase : Behaviour
{
    private const float HeroCaptureRate = 0.2f;
    private const float StickmanCaptureRate = 0.1f;
    private const float Captured = 0.99f;
    private const float ChangePeriod = 5f;
    private const float QuietDistance = 50f;

    private float _captureProgress;
    private Action? _action;

    /// <summary>The ground sprite; whether a camera draws it tells whether the base is on screen.</summary>
    public SpriteRenderer? GroundSprite { get; set; }

    /// <summary>Ground picture per side, indexed by side.</summary>
    public Sprite?[] BottomSprites { get; set; } = Array.Empty<Sprite?>();

    public SpriteRenderer[] Spheres { get; set; } = Array.Empty<SpriteRenderer>();

    /// <summary>Colour per side, indexed by side.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    public int TeamIndex { get; internal set; }

    /// <summary>0 to 1 towards the base changing hands.</summary>
    public float CaptureProgress => _captureProgress;

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        SetRandomTeam();
        GameModel.OuterBases.Add(this);
        InvokeRepeating(TryChangeTeam, ChangePeriod, ChangePeriod);
    }

    protected override void Update() => _action?.Invoke();

    // The match start replaces the list of bases, so each base puts itself back in shortly after the load.
    private void OnSceneLoaded(string scene, SceneLoadMode mode) => Invoke(LateAdd, 0.02f);

    private void LateAdd() => GameModel.OuterBases.Add(this);

    /// <summary>Shows side <paramref name="index"/>'s look and restarts the capture; the owner stays as it is.</summary>
    public void SetTeam(int index)
    {
        _captureProgress = 0f;
        if (GroundSprite && index < BottomSprites.Length) GroundSprite!.Sprite = BottomSprites[index];
        if (index >= Colors.Length) return;
        foreach (var sphere in Spheres)
            if (sphere) sphere.Color = Colors[index];
    }

    public void SetRandomTeam() => TakeSide(GameRandom.RangeInclusive(0, 2));

    /// <summary>Red or blue, never the zombies: the battle going on elsewhere.</summary>
    public void SetRandomTeamGameProgress() => TakeSide(GameRandom.Value < 0.5f ? 1 : 2);

    private void TakeSide(int team)
    {
        TeamIndex = team;
        _action = null;
        SetTeam(team);
    }

    /// <summary>The hero's collider entered the base.</summary>
    public void OnPlayerEnter()
    {
        if (TeamIndex == GameModel.PlayerTeam) return;
        if (CaptureUI.Instance) CaptureUI.Instance!.StartCapture();
        GameModel.PlayerCurrentOuterBaseCapture = this;
        _action = HeroCapture;
    }

    /// <summary>The hero left: the capture pauses and keeps its progress.</summary>
    public void OnPlayerExit()
    {
        if (TeamIndex == GameModel.PlayerTeam) return;
        if (CaptureUI.Instance) CaptureUI.Instance!.EndCapture();
        _action = null;
    }

    private void HeroCapture()
    {
        _captureProgress += HeroCaptureRate * Time.DeltaTime;
        if (CaptureUI.Instance) CaptureUI.Instance!.SetCaptureProgress(_captureProgress);
        if (_captureProgress <= Captured) return;
        TakeSide(GameModel.PlayerTeam);
        if (PointCapturedUI.Instance) PointCapturedUI.Instance!.ShowNotification();
        if (CaptureUI.Instance) CaptureUI.Instance!.EndCapture();
    }

    /// <summary>One frame of capture by a stickman of side <paramref name="team"/>; it adds to the hero's progress.</summary>
    public void ContinueCapture(int team)
    {
        _captureProgress += StickmanCaptureRate * Time.DeltaTime;
        if (CaptureUI.Instance) CaptureUI.Instance!.SetCaptureProgress(_captureProgress);
        if (_captureProgress <= Captured) return;
        TakeSide(team);
        if (GameModel.PlayerCurrentOuterBaseCapture != this) return;
        if (PointCapturedUI.Instance) PointCapturedUI.Instance!.ShowNotification();
        if (CaptureUI.Instance) CaptureUI.Instance!.EndCapture();
    }

    private void TryChangeTeam()
    {
        if (GroundSprite && GroundSprite!.IsVisible) return;
        var hero = GameModel.Player;
        if (!hero) return;
        if (Vector3.Distance(hero!.Transform.Position, Transform.Position) <= QuietDistance) return;
        SetRandomTeamGameProgress();
    }
}
