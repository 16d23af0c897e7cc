namespace Quillmoor.Engine;

/// <summary>
/// The engine's view of input: this frame and the last, presses and releases derived from the two,
/// the axes "Horizontal" and "Vertical", the virtual buttons "Fire2" (shoot) and "Fire3" (turn about)
/// and the back key. On-screen controls feed the axes through <see cref="SetVirtualAxis"/>.
/// </summary>
public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";

    private readonly InputFrame _current = new();
    private readonly InputFrame _previous = new();
    private readonly Touch[] _touches = new Touch[InputFrame.MaxTouches * 2];
    private int _touchCount;
    private float _virtualHorizontal, _virtualVertical;

    /// <summary>Stick values below this read as 0.</summary>
    public float GamepadDeadZone { get; set; } = 0.2f;

    public InputFrame Current => _current;

    /// <summary>Takes the frame the back end filled; called once per frame before any behaviour runs.</summary>
    public void Apply(InputFrame frame)
    {
        _current.CopyTo(_previous);
        frame.CopyTo(_current);
        BuildTouches();
    }

    public bool GetKey(Key key) => _current[key];
    public bool GetKeyDown(Key key) => _current[key] && !_previous[key];
    public bool GetKeyUp(Key key) => !_current[key] && _previous[key];

    public bool GetMouseButton(int button) => _current.Mouse(button);
    public bool GetMouseButtonDown(int button) => _current.Mouse(button) && !_previous.Mouse(button);
    public bool GetMouseButtonUp(int button) => !_current.Mouse(button) && _previous.Mouse(button);

    public bool GetPad(GamepadButton button) => _current[button];
    public bool GetPadDown(GamepadButton button) => _current[button] && !_previous[button];

    public Vector2 PointerPosition => _current.PointerPosition;
    public int ScreenWidth => _current.ScreenWidth;
    public int ScreenHeight => _current.ScreenHeight;

    /// <summary>Escape, or the gamepad's back button, pressed this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape) || GetPadDown(GamepadButton.Back);

    public bool GetButton(string name) => Button(_current, name);
    public bool GetButtonDown(string name) => Button(_current, name) && !Button(_previous, name);
    public bool GetButtonUp(string name) => !Button(_current, name) && Button(_previous, name);

    private static bool Button(InputFrame f, string name) => name switch
    {
        Fire2 => f[Key.Space] || f[GamepadButton.RightTrigger] || f[GamepadButton.South],
        Fire3 => f[Key.Q] || f.Mouse(2) || f[GamepadButton.North] || f[GamepadButton.LeftShoulder],
        _ => false,
    };

    /// <summary>In [-1, 1]: the strongest of the keys, the left stick and the on-screen joystick.</summary>
    public float GetAxis(string name)
    {
        switch (name)
        {
            case Horizontal:
                return Strongest(Keys(Key.D, Key.Right, Key.A, Key.Left), Stick(_current.LeftStick.X), _virtualHorizontal);
            case Vertical:
                return Strongest(Keys(Key.W, Key.Up, Key.S, Key.Down), Stick(_current.LeftStick.Y), _virtualVertical);
            default:
                return 0f;
        }
    }

    /// <summary>An on-screen control's contribution to an axis; it stays until set again.</summary>
    public void SetVirtualAxis(string name, float value)
    {
        value = Math.Clamp(value, -1f, 1f);
        if (name == Horizontal) _virtualHorizontal = value;
        else if (name == Vertical) _virtualVertical = value;
    }

    public int TouchCount => _touchCount;
    public Touch GetTouch(int index) => _touches[index];

    private float Keys(Key plusA, Key plusB, Key minusA, Key minusB)
    {
        float v = 0f;
        if (_current[plusA] || _current[plusB]) v += 1f;
        if (_current[minusA] || _current[minusB]) v -= 1f;
        return v;
    }

    private float Stick(float v)
    {
        float a = MathF.Abs(v);
        if (a < GamepadDeadZone) return 0f;
        return MathF.Sign(v) * Math.Min(1f, (a - GamepadDeadZone) / (1f - GamepadDeadZone));
    }

    private static float Strongest(float a, float b, float c)
    {
        float best = a;
        if (MathF.Abs(b) > MathF.Abs(best)) best = b;
        if (MathF.Abs(c) > MathF.Abs(best)) best = c;
        return Math.Clamp(best, -1f, 1f);
    }

    // Touches keep their finger id from frame to frame; one that lifted is reported once as Ended.
    private void BuildTouches()
    {
        _touchCount = 0;
        for (int i = 0; i < _current.TouchCount; i++)
        {
            var (id, pos) = _current.TouchAt(i);
            int before = Find(_previous, id);
            if (before < 0)
            {
                _touches[_touchCount++] = new Touch(id, pos, TouchPhase.Began, Vector2.Zero);
            }
            else
            {
                var delta = pos - _previous.TouchAt(before).Position;
                _touches[_touchCount++] = new Touch(id, pos, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, delta);
            }
        }
        for (int i = 0; i < _previous.TouchCount; i++)
        {
            var (id, pos) = _previous.TouchAt(i);
            if (Find(_current, id) < 0) _touches[_touchCount++] = new Touch(id, pos, TouchPhase.Ended, Vector2.Zero);
        }
    }

    private static int Find(InputFrame f, int id)
    {
        for (int i = 0; i < f.TouchCount; i++)
            if (f.TouchAt(i).Id == id) return i;
        return -1;
    }
}
