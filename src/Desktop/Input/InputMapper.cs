/*
 * Polls an IInputDevice once a frame and writes what it finds into an InputFrame that the caller
 * owns. Fill clears the frame, then sets keys, mouse, touches, gamepad and screen size in turn,
 * leaving the pad's buttons and sticks to FillPad. The caller reads FullScreenPressed after Fill,
 * since each call works it out afresh. Key and pad state from the previous call is kept in fields
 * to spot changes, so a second Fill in the same frame would wipe out a full-screen press.
 */
using Raylib_cs;
using Quillmoor.Engine;
using PadButton = Raylib_cs.GamepadButton;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// Turns the raw device state into the engine's input frame each frame. The engine derives the axes and
/// virtual buttons from the keys and sticks; here the library's codes become the engine's, the stick's y is
/// turned to grow upwards, and the d-pad stands in for the left stick so a pad without one still moves.
/// F11 and Alt+Enter are the window's own keys; the Enter of Alt+Enter never reaches the game.
/// </summary>
public sealed class InputMapper
{
    /// <summary>
    /// Built once and walked every frame. F11 has no entry, which keeps it from the game; Fill asks
    /// the device for it directly.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Raw)[] Keys = BuildKeys();

    /// <summary>
    /// FillPad copies each pair every frame, and reads the four d-pad entries back from the frame
    /// to steer.
    /// </summary>
    private static readonly (Engine.GamepadButton Button, PadButton Raw)[] PadButtons =
    {
        (Engine.GamepadButton.South, PadButton.RightFaceDown),
        (Engine.GamepadButton.East, PadButton.RightFaceRight),
        (Engine.GamepadButton.West, PadButton.RightFaceLeft),
        (Engine.GamepadButton.North, PadButton.RightFaceUp),
        (Engine.GamepadButton.LeftShoulder, PadButton.LeftTrigger1),
        (Engine.GamepadButton.RightShoulder, PadButton.RightTrigger1),
        (Engine.GamepadButton.LeftTrigger, PadButton.LeftTrigger2),
        (Engine.GamepadButton.RightTrigger, PadButton.RightTrigger2),
        (Engine.GamepadButton.Back, PadButton.MiddleLeft),
        (Engine.GamepadButton.Start, PadButton.MiddleRight),
        (Engine.GamepadButton.LeftStick, PadButton.LeftThumb),
        (Engine.GamepadButton.RightStick, PadButton.RightThumb),
        (Engine.GamepadButton.DpadUp, PadButton.LeftFaceUp),
        (Engine.GamepadButton.DpadDown, PadButton.LeftFaceDown),
        (Engine.GamepadButton.DpadLeft, PadButton.LeftFaceLeft),
        (Engine.GamepadButton.DpadRight, PadButton.LeftFaceRight),
    };

    /// <summary>
    /// The position here is the button number given to SetMouse: 0 left, 1 right, 2 middle.
    /// Reordering the array would swap the game's buttons.
    /// </summary>
    private static readonly MouseButton[] MouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly IInputDevice _device;
    private bool _fullScreenKeyWasDown;
    private bool _padWasConnected;
    /// <summary>
    /// Outlives an unplugging: the last pad's kind goes on being written to the frame until another
    /// connection replaces it.
    /// </summary>
    private GamepadKind _padKind;

    public InputMapper(IInputDevice device) => _device = device;

    /// <summary>F11 or Alt+Enter went down this frame: the window switches between windowed and full screen.</summary>
    public bool FullScreenPressed { get; private set; }

    public void Fill(InputFrame frame)
    {
        // Must come first: touches are added one at a time, and pad buttons and sticks are written
        // only while a pad is connected.
        frame.Clear();
        foreach (var (key, raw) in Keys) frame[key] = _device.IsKeyDown(raw);
        // Reads the keys back from the frame, so it has to follow the loop that fills them.
        bool altEnter = (frame[Key.LeftAlt] || frame[Key.RightAlt]) && frame[Key.Enter];
        if (altEnter) frame[Key.Enter] = false;
        bool fullScreenKey = _device.IsKeyDown(KeyboardKey.F11) || altEnter;
        // True only on the frame the key goes down: held for three frames it gives true, false,
        // false, so the window switches once.
        FullScreenPressed = fullScreenKey && !_fullScreenKeyWasDown;
        _fullScreenKeyWasDown = fullScreenKey;

        for (int b = 0; b < MouseButtons.Length; b++) frame.SetMouse(b, _device.IsMouseButtonDown(MouseButtons[b]));
        frame.PointerPosition = _device.MousePosition;
        frame.PointerPresent = _device.MouseOnScreen;
        frame.ScrollDelta = _device.MouseWheel;

        // Touches past the engine's limit are dropped, in the order the device lists them.
        int touches = Math.Min(_device.TouchCount, InputFrame.MaxTouches);
        for (int i = 0; i < touches; i++) frame.AddTouch(_device.TouchId(i), _device.TouchPosition(i));

        frame.GamepadConnected = _device.GamepadAvailable;
        // The name is asked once per plugging in, since reading it makes a string.
        if (frame.GamepadConnected && !_padWasConnected) _padKind = GamepadNames.KindOf(_device.GamepadName);
        // Updated only after the test above, which needs the previous frame's value to notice a
        // new connection.
        _padWasConnected = frame.GamepadConnected;
        frame.GamepadKind = _padKind;
        if (frame.GamepadConnected) FillPad(frame);

        frame.ScreenWidth = _device.ScreenWidth;
        frame.ScreenHeight = _device.ScreenHeight;
    }

    /// <summary>
    /// Called only with a pad connected. The buttons go first because the d-pad direction is taken
    /// from them.
    /// </summary>
    private void FillPad(InputFrame frame)
    {
        foreach (var (button, raw) in PadButtons) frame[button] = _device.IsGamepadButtonDown(raw);
        var left = new Vector2(_device.GamepadAxis(GamepadAxis.LeftX), -_device.GamepadAxis(GamepadAxis.LeftY));
        var dpad = new Vector2(
            Direction(frame[Engine.GamepadButton.DpadRight], frame[Engine.GamepadButton.DpadLeft]),
            Direction(frame[Engine.GamepadButton.DpadUp], frame[Engine.GamepadButton.DpadDown]));
        // Any d-pad direction replaces the stick outright rather than adding to it. Right and up
        // together give (1, 1); left and right together cancel to zero, which hands control back
        // to the stick.
        frame.LeftStick = dpad == Vector2.Zero ? left : dpad;
        frame.RightStick = new Vector2(_device.GamepadAxis(GamepadAxis.RightX), -_device.GamepadAxis(GamepadAxis.RightY));
    }

    private static float Direction(bool plus, bool minus) => (plus ? 1f : 0f) - (minus ? 1f : 0f);

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        // The offset relies on both enums listing the letters in unbroken order: Key.C is 2 past
        // Key.A, so it maps to KeyboardKey.A + 2. The digits and function keys below depend on the
        // same.
        for (var k = Key.A; k <= Key.Z; k++) list.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Digit0; k <= Key.Digit9; k++) list.Add((k, KeyboardKey.Zero + (k - Key.Digit0)));
        for (var k = Key.F1; k <= Key.F10; k++) list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.F12, KeyboardKey.F12),
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Grave, KeyboardKey.Grave),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown), (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End), (Key.Delete, KeyboardKey.Delete), (Key.Insert, KeyboardKey.Insert),
        });
        return list.ToArray();
    }
}
