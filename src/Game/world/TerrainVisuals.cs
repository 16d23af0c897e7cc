using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Picks the story scene's ground style from the mission number. It chooses on waking, so the style is set
/// before the room builder compares it with the obstacle field's.
/// </summary>
public sealed class TerrainVisuals : Behaviour
{
    // The sixth index leaves the scene's own look.
    private const int StyleIndexes = 6;

    private static int _lastLevel;
    private static int _lastBackground;

    /// <summary>Ground material per style A to E.</summary>
    public Material[] GroundMaterials { get; set; } = Array.Empty<Material>();

    public Renderer[] TerrainRenderers { get; set; } = Array.Empty<Renderer>();
    public Renderer[] WallsRenderers { get; set; } = Array.Empty<Renderer>();

    /// <summary>Wall materials; style B puts the second one on about half the walls.</summary>
    public Material[] WallsMaterials { get; set; } = Array.Empty<Material>();

    /// <summary>Whole degrees 0 to 359, drawn at every start, for turning the ground pattern.</summary>
    public static int Rotation { get; private set; }

    public static void Reset()
    {
        _lastLevel = 0;
        _lastBackground = 0;
        Rotation = 0;
    }

    protected override void Awake()
    {
        Rotation = GameRandom.RangeInclusive(0, 359);
        var level = GameModel.Level;
        if (level < 15) SetBackgroundA();
        else if (level <= 24 && GameRandom.Value > 0.5f) SetBackgroundB();
        else if (level <= 31 && GameRandom.Value > 0.5f) SetBackgroundC();
        else if (level <= 44 && GameRandom.Value > 0.5f) SetBackgroundD();
        else if (level <= 64 && GameRandom.Value > 0.5f) SetBackgroundE();
        else ApplyRememberedStyle();
        _lastLevel = GameModel.Mission;
    }

    private void ApplyRememberedStyle()
    {
        if (GameModel.Mission != _lastLevel) _lastBackground = GameRandom.RangeInclusive(0, StyleIndexes - 1);
        switch (_lastBackground)
        {
            case 0: SetBackgroundA(); break;
            case 1: SetBackgroundB(); break;
            case 2: SetBackgroundC(); break;
            case 3: SetBackgroundD(); break;
            case 4: SetBackgroundE(); break;
        }
    }

    public void SetBackgroundA() => SetGround(BackgroundTypes.A);

    public void SetBackgroundB()
    {
        SetGround(BackgroundTypes.B);
        foreach (var wall in WallsRenderers)
            if (wall && GameRandom.Value > 0.5f) wall.SharedMaterial = WallsMaterials[1];
    }

    public void SetBackgroundC() => SetGround(BackgroundTypes.C);
    public void SetBackgroundD() => SetGround(BackgroundTypes.D);
    public void SetBackgroundE() => SetGround(BackgroundTypes.E);

    private void SetGround(BackgroundTypes style)
    {
        GameModel.BackgroundType = style;
        var material = GroundMaterials[(int)style];
        foreach (var ground in TerrainRenderers)
            if (ground) ground.SharedMaterial = material;
    }
}
