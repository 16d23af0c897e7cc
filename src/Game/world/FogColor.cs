using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>From mission 7 on, gives each mission its own fog and sky colour, kept when the mission is replayed.</summary>
public sealed class FogColor : Behaviour
{
    private const int FirstTintedLevel = 7;
    private static int _lastLevel = -1;

    public static FogColor? Instance { get; private set; }

    /// <summary>The colour applied to fog and sky; cyan until a mission from 7 on chooses one.</summary>
    public static Color FinalColor { get; private set; } = new(0f, 1f, 1f, 1f);

    /// <summary>At least 11 colours; index 0 is also the light alternative of any mission.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    /// <summary>The mission's starting colour, before the random turn.</summary>
    public Color CurrentColor { get; private set; }

    public bool Inited { get; private set; }

    public static void Reset()
    {
        _lastLevel = -1;
        FinalColor = new Color(0f, 1f, 1f, 1f);
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => Init();

    public void Init()
    {
        var level = GameModel.Level;
        if (level < FirstTintedLevel) return;
        if (level != _lastLevel) ChooseColor(level);
        Apply();
    }

    private void ChooseColor(int level)
    {
        _lastLevel = level;
        // Missions past 10 fold back onto the palette: 57 gives 5, 150 gives 1.
        var index = level;
        while (index > 10) index = (int)(index * 0.1f);
        CurrentColor = Colors[index];
        FinalColor = CurrentColor;
        Inited = true;

        if (GameRandom.Value > 0.7f) FinalColor = new Color(0f, 0f, 0f, 1f);
        else if (GameRandom.Value > 0.6f) FinalColor = Colors[0];
        else
        {
            var c = FinalColor;
            var r = c.R - GameRandom.Value * 0.35f;
            var g = c.G - GameRandom.Value * 0.35f;
            var b = c.B - GameRandom.Value * 0.35f;
            FinalColor = new Color(r, g, b, c.A);
        }
    }

    private static void Apply()
    {
        var camera = Camera.Main;
        if (camera) camera!.BackgroundColor = FinalColor;
        RenderSettings.FogColor = FinalColor;
        if (GameController.Instance) GameController.Instance!.SetCameraColor(FinalColor);
    }
}
