using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Moves a hint arrow that points right gently towards what it points at and back, to draw the eye. It
/// runs on the unscaled clock, so it moves over a scene that stands still.
/// </summary>
public sealed class UiNudge : Behaviour
{
    private const float Distance = 10f;
    private const float PerSecond = 1.6f;

    private RectTransform? _rect;
    private Vector2 _rest;

    protected override void Awake()
    {
        _rect = GetComponent<RectTransform>();
        if (_rect) _rest = _rect!.AnchoredPosition;
    }

    protected override void Update()
    {
        if (!_rect) return;
        float lean = 0.5f - 0.5f * MathF.Cos(Time.RealtimeSinceStartup * PerSecond * MathF.Tau);
        _rect!.AnchoredPosition = _rest + new Vector2(lean * Distance, 0f);
    }
}
