namespace Quillmoor.Engine;

/// <summary>
/// A view into the scene from its object, looking along the object's forward axis. Enabled cameras draw in
/// order of <see cref="Depth"/>, lowest first. The main camera is the first enabled one tagged "MainCamera".
/// </summary>
public sealed class Camera : Behaviour, ILiveItem
{
    public const string MainCameraTag = "MainCamera";

    int ILiveItem.LiveSlot { get; set; }

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);
    public CameraClear Clear { get; set; } = CameraClear.SolidColor;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;
    public float Depth { get; set; }

    /// <summary>The object layers this camera draws, one bit per layer.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Width over height of the screen it draws to.</summary>
    public float Aspect
    {
        get
        {
            var input = GameObject.World.Input;
            return input.ScreenHeight <= 0 ? 1f : (float)input.ScreenWidth / input.ScreenHeight;
        }
    }

    /// <summary>Raised by the back end just before and just after this camera draws (per-camera fog and the like).</summary>
    public event Action<Camera>? PreRender;
    public event Action<Camera>? PostRender;

    /// <summary>The first enabled camera tagged "MainCamera", lowest depth first, or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in World.Current.Render.Cameras)
                if (c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    internal Frustum ViewVolume() =>
        Frustum.Of(Transform.Position, Transform.Rotation, FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    internal void RaiseRenderEvent(bool before) => (before ? PreRender : PostRender)?.Invoke(this);

    protected internal override void OnEnable() => GameObject.World.Render.Join(this);
    protected internal override void OnDisable() => GameObject.World.Render.Leave(this);
}
