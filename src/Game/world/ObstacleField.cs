using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// What the two obstacle generators share: their settings, the clearing of the old field, the height rules
/// and the back pass behind the start. Subclasses place the main pass.
/// </summary>
public abstract class ObstacleField : Behaviour
{
    private const int BackPassCount = 10;
    private const float PavementHeight = 0.25f;

    /// <summary>Mission number of the last build.</summary>
    protected int CurrentLevel = -1;

    public int Count { get; set; } = 60;

    /// <summary>Width of the random band across the row.</summary>
    public int ZDistMax { get; set; } = 60;

    public AssetTemplate[] Obstacles { get; set; } = Array.Empty<AssetTemplate>();

    /// <summary>Sinks each obstacle by 2 to 4 units.</summary>
    public bool TranslateRandomY { get; set; }

    /// <summary>Turns about half the obstacles a quarter turn.</summary>
    public bool Random90Degree { get; set; }

    public bool TranslateSmallY { get; set; }
    public float Spacing { get; set; } = 4f;
    public float SpacingFactor { get; set; } = 10f;
    public float DelayTime { get; set; } = 0.01f;

    /// <summary>Adds ten obstacles behind the start of the row.</summary>
    public bool BackAlgo { get; set; } = true;

    /// <summary>Pins the main pass to pavement height when the generator lies outside the band.</summary>
    public bool UsePavement { get; set; }

    public float PavementMin { get; set; } = 1.8f;
    public float PavementMax { get; set; } = 23.3f;

    /// <summary>Lays the row along z instead of x.</summary>
    public bool FlipAll90 { get; set; }

    protected override void Start() => Init();

    public abstract void Init();

    public void CreateNewObstacles()
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--) Destroy(Transform.GetChild(i).GameObject);
        if (Obstacles.Length == 0) return;

        var p = Transform.Position;
        for (var i = 0; i < Count; i++)
        {
            var template = Obstacles[GameRandom.Range(0, Obstacles.Length)];
            var (along, across) = MainPassOffset(i);
            var y = SunkHeight(p.Y, 0.1f);
            if (UsePavement && !(p.Z > PavementMin && p.Z < PavementMax)) y = PavementHeight;
            var at = FlipAll90 ? new Vector3(p.X + across, y, p.Z + along) : new Vector3(p.X + along, y, p.Z + across);
            Place(template, at);
        }

        if (!BackAlgo) return;
        for (var i = 0; i < BackPassCount; i++)
        {
            var template = Obstacles[GameRandom.Range(0, Obstacles.Length)];
            var r1 = GameRandom.Value;
            var r2 = GameRandom.Value;
            var x = p.X - (r1 * i * 10f + 4f * i + 5f);
            Place(template, new Vector3(x, SunkHeight(p.Y, 0.01f), p.Z + r2 * ZDistMax));
        }
    }

    /// <summary>Distances along and across the row of main-pass obstacle <paramref name="i"/>.</summary>
    protected abstract (float Along, float Across) MainPassOffset(int i);

    private float SunkHeight(float y, float smallLift)
    {
        if (TranslateRandomY) y -= 2f * GameRandom.Value + 2f;
        if (TranslateSmallY) y += GameRandom.Value * smallLift;
        return y;
    }

    private void Place(AssetTemplate template, Vector3 at)
    {
        var rotation = Random90Degree && GameRandom.Value > 0.5f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f)
            : Quaternion.Identity;
        GameObject.Instantiate(template, at, rotation, Transform);
    }

    private static void Destroy(GameObject target) => GameObject.Destroy(target);
}
