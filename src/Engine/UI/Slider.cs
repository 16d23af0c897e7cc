namespace Quillmoor.Engine.UI;

/// <summary>
/// A bar with a value between a minimum and a maximum. The fill rectangle's right anchor follows the value,
/// so the fill grows from the left; dragging across the slider sets the value while it is interactable.
/// </summary>
public sealed class Slider : Selectable, IDragTarget
{
    private float _value;
    private RectTransform? _fill;

    public event Action<float>? Changed;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            float v = Math.Clamp(value, MinValue, MaxValue);
            if (v == _value) return;
            _value = v;
            ShowFill();
            Changed?.Invoke(v);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    public RectTransform? Fill
    {
        get => _fill;
        set { _fill = value; ShowFill(); }
    }

    bool IDragTarget.DragsAtOnce => true;

    void IDragTarget.Drag(in PointerData p)
    {
        if (IsPressed) SetFrom(p.Position);
    }

    private protected override void Pressed(in PointerData p) => SetFrom(p.Position);

    private void SetFrom(Vector2 canvasPoint)
    {
        var r = GetComponent<RectTransform>()!.Rect;
        if (r.Width <= 0f) return;
        Value = MinValue + MathX.Clamp01((canvasPoint.X - r.X) / r.Width) * (MaxValue - MinValue);
    }

    private void ShowFill()
    {
        if (!_fill) return;
        _fill!.AnchorMin = _fill.AnchorMin with { X = 0f };
        _fill.AnchorMax = _fill.AnchorMax with { X = NormalizedValue };
    }
}
