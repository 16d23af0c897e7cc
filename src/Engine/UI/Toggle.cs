namespace Quillmoor.Engine.UI;

/// <summary>A check box: a click flips it, and every change of <see cref="IsOn"/>, by click or by code, raises <see cref="Changed"/>.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _checkmark;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowCheckmark();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; ShowCheckmark(); }
    }

    private protected override void Clicked() => IsOn = !IsOn;

    private void ShowCheckmark()
    {
        if (_checkmark) _checkmark!.Enabled = _isOn;
    }
}
