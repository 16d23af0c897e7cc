namespace Quillmoor.Engine;

/// <summary>
/// What the player is doing this frame, as the back end, the autoplay bot or a test reports it: keys and
/// buttons held, pointer and touches, gamepad sticks. Presses and releases are derived by the engine from
/// one frame to the next. The frame is reused from frame to frame, so filling it allocates nothing.
/// </summary>
public sealed class InputFrame
{
    public const int MaxTouches = 10;

    private readonly bool[] _keys = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pad = new bool[Enum.GetValues<GamepadButton>().Length];
    private readonly bool[] _mouse = new bool[3];
    private readonly (int Id, Vector2 Position)[] _touches = new (int, Vector2)[MaxTouches];

    public Vector2 PointerPosition { get; set; }
    public bool PointerPresent { get; set; } = true;
    public float ScrollDelta { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }
    public bool GamepadConnected { get; set; }
    /// <summary>The connected pad's family, by which its buttons are named.</summary>
    public GamepadKind GamepadKind { get; set; }
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public int TouchCount { get; private set; }

    public bool this[Key key]
    {
        get => _keys[(int)key];
        set => _keys[(int)key] = value;
    }

    public bool this[GamepadButton button]
    {
        get => _pad[(int)button];
        set => _pad[(int)button] = value;
    }

    /// <summary>Mouse buttons: 0 left, 1 right, 2 middle.</summary>
    public bool Mouse(int button) => _mouse[button];
    public void SetMouse(int button, bool held) => _mouse[button] = held;

    public void AddTouch(int fingerId, Vector2 position)
    {
        if (TouchCount == MaxTouches) return;
        _touches[TouchCount++] = (fingerId, position);
    }

    public (int Id, Vector2 Position) TouchAt(int index) => _touches[index];

    /// <summary>Lets go of everything; the screen size and the gamepad's presence stay.</summary>
    public void Clear()
    {
        Array.Clear(_keys);
        Array.Clear(_pad);
        Array.Clear(_mouse);
        TouchCount = 0;
        ScrollDelta = 0;
        LeftStick = RightStick = Vector2.Zero;
    }

    internal void CopyTo(InputFrame other)
    {
        Array.Copy(_keys, other._keys, _keys.Length);
        Array.Copy(_pad, other._pad, _pad.Length);
        Array.Copy(_mouse, other._mouse, _mouse.Length);
        Array.Copy(_touches, other._touches, TouchCount);
        other.TouchCount = TouchCount;
        other.PointerPosition = PointerPosition;
        other.PointerPresent = PointerPresent;
        other.ScrollDelta = ScrollDelta;
        other.LeftStick = LeftStick;
        other.RightStick = RightStick;
        other.GamepadConnected = GamepadConnected;
        other.GamepadKind = GamepadKind;
        other.ScreenWidth = ScreenWidth;
        other.ScreenHeight = ScreenHeight;
    }
}
