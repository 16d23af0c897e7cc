namespace Quillmoor.Engine;

/// <summary>
/// The engine's view of input: this frame and the last, presses and releases derived from the two, and
/// the player's actions as <see cref="Bindings"/> maps them: the axes "Horizontal" (turn) and "Vertical"
/// (forward and back), the virtual buttons "Fire2" (shoot) and "Fire3" (turn about) and the back key
/// (pause). On-screen controls feed the axes through <see cref="SetVirtualAxis"/>.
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

    /// <summary>The keys and buttons of each action; the game puts the player's own into it.</summary>
    public InputBindings Bindings { get; } = new();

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

    /// <summary>The pause action (Escape, or the gamepad's back button, unless rebound) pressed this frame.</summary>
    public bool BackPressed => GetActionDown(InputAction.Pause);

    public bool GetAction(InputAction action) => Bindings.Held(_current, action);
    public bool GetActionDown(InputAction action) => Bindings.Held(_current, action) && !Bindings.Held(_previous, action);
    public bool GetActionUp(InputAction action) => !Bindings.Held(_current, action) && Bindings.Held(_previous, action);

    public bool GetButton(string name) => Button(_current, name);
    public bool GetButtonDown(string name) => Button(_current, name) && !Button(_previous, name);
    public bool GetButtonUp(string name) => !Button(_current, name) && Button(_previous, name);

    private bool Button(InputFrame f, string name) => name switch
    {
        Fire2 => Bindings.Held(f, InputAction.Shoot),
        Fire3 => Bindings.Held(f, InputAction.TurnAbout),
        _ => false,
    };

    /// <summary>In [-1, 1]: the strongest of the keys, the left stick and the on-screen joystick.</summary>
    public float GetAxis(string name)
    {
        switch (name)
        {
            case Horizontal:
                return Strongest(Direction(InputAction.TurnRight, InputAction.TurnLeft), Stick(_current.LeftStick.X), _virtualHorizontal);
            case Vertical:
                return Strongest(Direction(InputAction.Forward, InputAction.Back), Stick(_current.LeftStick.Y), _virtualVertical);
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

    private float Direction(InputAction plus, InputAction minus)
    {
        float v = 0f;
        if (Bindings.Held(_current, plus)) v += 1f;
        if (Bindings.Held(_current, minus)) v -= 1f;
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
