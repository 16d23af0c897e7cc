using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Once per run, reads the frame-rate meter at 1, 1.5 and 2 s; when the average falls short of
/// <c>_minFps</c> it draws the 3D scene at 0.4 of the window's size. A desktop player's monitor mode is
/// theirs, so the render scale gives way, not the screen resolution.
/// </summary>
public sealed class AdaptiveResolution : Behaviour
{
    public const float LowRenderScale = 0.4f;

    private static bool _inited;

    internal float _minFps = 25f;

    private HUDFPS? _fps;
    private float _fps1;
    private float _fps2;
    private float _fps3;

    protected override void Start()
    {
        if (_inited) return;
        _inited = true;
        _fps = HUDFPS.Instance;
        Invoke(Sample1, 1f);
        Invoke(Sample2, 1.5f);
        Invoke(Sample3, 2f);
    }

    private void Sample1() => _fps1 = Reading();
    private void Sample2() => _fps2 = Reading();

    private void Sample3()
    {
        _fps3 = Reading();
        // A meter that is gone or switched off reads 0, which is no measurement.
        if (_fps == null || !_fps.IsActiveAndEnabled) return;
        if ((_fps1 + _fps2 + _fps3) / 3f < _minFps) GameObject.World.Render.RenderScale = LowRenderScale;
    }

    private float Reading() => _fps != null ? _fps.Fps : 0f;

    /// <summary>Lets each test world count as a run of its own.</summary>
    internal static void Reset() => _inited = false;
}
