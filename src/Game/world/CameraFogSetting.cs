using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Lets one camera draw with or without fog whatever the scene's switch says; the switch is restored after it.</summary>
public sealed class CameraFogSetting : Behaviour
{
    private Camera? _camera;
    private bool _previousFogState;

    public bool EnableFog { get; set; } = true;

    protected override void OnEnable()
    {
        _camera = GameObject.GetComponent<Camera>();
        if (!_camera) return;
        _camera!.PreRender += OnPreRender;
        _camera.PostRender += OnPostRender;
    }

    protected override void OnDisable()
    {
        if (!_camera) return;
        _camera!.PreRender -= OnPreRender;
        _camera.PostRender -= OnPostRender;
    }

    private void OnPreRender(Camera camera)
    {
        _previousFogState = RenderSettings.Fog;
        RenderSettings.Fog = EnableFog;
    }

    private void OnPostRender(Camera camera) => RenderSettings.Fog = _previousFogState;
}
