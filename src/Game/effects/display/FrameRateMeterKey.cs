using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>F3 shows or hides the frame-rate meter's text, as the setting does; the meter keeps measuring either way.</summary>
public sealed class FrameRateMeterKey : Behaviour
{
    public const Key ToggleKey = Key.F3;

    internal Label? _text;

    protected override void Update()
    {
        if (_text == null || !Input.GetKeyDown(ToggleKey)) return;
        _text.Enabled = !_text.Enabled;
        GameSettings.ShowFps.Value = _text.Enabled;
    }
}
