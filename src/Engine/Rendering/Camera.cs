namespace Quillmoor.Engine;

/// <summary>A view into the scene. The main camera is the first enabled one tagged "MainCamera".</summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public float Depth { get; set; }

    /// <summary>The first live camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            var go = World.Current.FindWithTag(MainCameraTag);
            return go?.GetComponent<Camera>() is { IsActiveAndEnabled: true } c ? c : null;
        }
    }
}
