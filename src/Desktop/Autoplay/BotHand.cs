using Quillmoor.Engine;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// The bot's hand on the mouse and keys: a click is a press at a point held for one frame and let go the
/// next, a tap is a key down for one frame. While a click or tap is under way the hand is busy.
/// </summary>
internal sealed class BotHand
{
    private Vector2 _pointer;
    private int _clickFrames;
    private Key _tap;
    private int _tapFrames;

    public bool Busy => _clickFrames > 0 || _tapFrames > 0;

    public void Click(Vector2 at)
    {
        _pointer = at;
        _clickFrames = 2;
    }

    public void Tap(Key key)
    {
        _tap = key;
        _tapFrames = 2;
    }

    /// <summary>Puts this frame's part of a click or tap into <paramref name="frame"/>; the pointer stays where it was left.</summary>
    public void Fill(InputFrame frame)
    {
        frame.PointerPosition = _pointer;
        if (_clickFrames > 0) frame.SetMouse(0, _clickFrames-- == 2);
        if (_tapFrames > 0) frame[_tap] = _tapFrames-- == 2;
    }
}
