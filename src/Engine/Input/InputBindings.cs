namespace Quillmoor.Engine;

/// <summary>
/// Which keys and gamepad buttons perform each <see cref="InputAction"/>. The defaults are the game's own
/// keys; the player's changes replace an action's keys or its buttons as a whole. The left stick and the
/// mouse's middle button (turn about) are fixed and sit outside the bindings.
/// </summary>
public sealed class InputBindings
{
    public static readonly IReadOnlyList<InputAction> Actions = Enum.GetValues<InputAction>();

    private static readonly Key[][] DefaultKeyTable =
    {
        new[] { Key.W, Key.Up },                        // Forward
        new[] { Key.S, Key.Down },                      // Back
        new[] { Key.A, Key.Left },                      // TurnLeft
        new[] { Key.D, Key.Right },                     // TurnRight
        new[] { Key.LeftControl, Key.Z, Key.Space },    // Shoot
        new[] { Key.Q },                                // TurnAbout
        new[] { Key.Escape },                           // Pause
        new[] { Key.T },                                // FriendlySpeech
        new[] { Key.H },                                // UseHealthPack
    };

    private static readonly GamepadButton[][] DefaultButtonTable =
    {
        Array.Empty<GamepadButton>(),
        Array.Empty<GamepadButton>(),
        Array.Empty<GamepadButton>(),
        Array.Empty<GamepadButton>(),
        new[] { GamepadButton.RightTrigger, GamepadButton.South },
        new[] { GamepadButton.North, GamepadButton.LeftShoulder },
        new[] { GamepadButton.Back },
        new[] { GamepadButton.West },
        new[] { GamepadButton.RightShoulder },
    };

    /// <summary>The mouse button that also turns about: the middle one.</summary>
    public const int TurnAboutMouseButton = 2;

    private readonly List<Key>[] _keys = new List<Key>[Actions.Count];
    private readonly List<GamepadButton>[] _buttons = new List<GamepadButton>[Actions.Count];

    public InputBindings()
    {
        for (int i = 0; i < Actions.Count; i++)
        {
            _keys[i] = new List<Key>(DefaultKeyTable[i]);
            _buttons[i] = new List<GamepadButton>(DefaultButtonTable[i]);
        }
    }

    public static IReadOnlyList<Key> DefaultKeys(InputAction action) => DefaultKeyTable[(int)action];

    public static IReadOnlyList<GamepadButton> DefaultButtons(InputAction action) => DefaultButtonTable[(int)action];

    public IReadOnlyList<Key> Keys(InputAction action) => _keys[(int)action];

    public IReadOnlyList<GamepadButton> Buttons(InputAction action) => _buttons[(int)action];

    /// <summary>Replaces the action's keys; repeats and <see cref="Key.None"/> are dropped.</summary>
    public void SetKeys(InputAction action, IEnumerable<Key> keys)
    {
        var list = _keys[(int)action];
        list.Clear();
        foreach (var k in keys)
            if (k != Key.None && !list.Contains(k)) list.Add(k);
    }

    /// <summary>Replaces the action's gamepad buttons; repeats are dropped.</summary>
    public void SetButtons(InputAction action, IEnumerable<GamepadButton> buttons)
    {
        var list = _buttons[(int)action];
        list.Clear();
        foreach (var b in buttons)
            if (!list.Contains(b)) list.Add(b);
    }

    public void ResetAll()
    {
        foreach (var a in Actions)
        {
            SetKeys(a, DefaultKeyTable[(int)a]);
            SetButtons(a, DefaultButtonTable[(int)a]);
        }
    }

    /// <summary>The action <paramref name="key"/> is bound to, if any.</summary>
    public InputAction? ActionOf(Key key)
    {
        foreach (var a in Actions)
            if (_keys[(int)a].Contains(key)) return a;
        return null;
    }

    /// <summary>The action <paramref name="button"/> is bound to, if any.</summary>
    public InputAction? ActionOf(GamepadButton button)
    {
        foreach (var a in Actions)
            if (_buttons[(int)a].Contains(button)) return a;
        return null;
    }

    /// <summary>Whether any key, button or mouse button of <paramref name="action"/> is held in <paramref name="frame"/>.</summary>
    internal bool Held(InputFrame frame, InputAction action)
    {
        var keys = _keys[(int)action];
        for (int i = 0; i < keys.Count; i++)
            if (frame[keys[i]]) return true;
        var buttons = _buttons[(int)action];
        for (int i = 0; i < buttons.Count; i++)
            if (frame[buttons[i]]) return true;
        return action == InputAction.TurnAbout && frame.Mouse(TurnAboutMouseButton);
    }
}
