using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>The window's input: raylib's raw state through the desktop mapping, one frame at a time.</summary>
public sealed class RaylibInput
{
    private readonly InputMapper _mapper = new(new RaylibInputDevice());

    /// <summary>F11 went down this frame.</summary>
    public bool FullScreenPressed => _mapper.FullScreenPressed;

    public void Fill(InputFrame frame) => _mapper.Fill(frame);
}
