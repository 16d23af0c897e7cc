namespace Quillmoor.Engine;

/// <summary>The scene's fog and light. Scene builders set them; they stay as they are across scene loads.</summary>
public sealed class SceneRenderSettings
{
    public bool Fog { get; set; }
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public Color FogColor { get; set; } = Color.Gray;
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 300f;

    /// <summary>For the exponential fog modes.</summary>
    public float FogDensity { get; set; } = 0.01f;

    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>The one directional light: the direction it shines along, and its colour.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.5f));
    public Color SunColor { get; set; } = Color.White;
}
