/*
 * Passes each question straight to raylib and keeps no state, so the window must be open first,
 * and answers move on only when raylib polls its events at the end of a drawn frame.
 */
using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>The raw input of the open raylib window and its first gamepad.</summary>
public sealed class RaylibInputDevice : IInputDevice
{
    /// <summary>
    /// Raylib numbers gamepads from 0, so this is the first one.
    /// </summary>
    private const int Pad = 0;

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyPressed(key);
    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonPressed(button);
    public Vector2 MousePosition => Raylib.GetMousePosition();
    public bool MouseOnScreen => Raylib.IsCursorOnScreen();
    public float MouseWheel => Raylib.GetMouseWheelMove();
    public int TouchCount => Raylib.GetTouchPointCount();
    public int TouchId(int index) => Raylib.GetTouchPointId(index);
    public Vector2 TouchPosition(int index) => Raylib.GetTouchPosition(index);
    public bool GamepadAvailable => Raylib.IsGamepadAvailable(Pad);
    /// <summary>
    /// Builds a managed string from raylib's native text on each read, so it is unsuited to asking
    /// every frame.
    /// </summary>
    public string GamepadName => Raylib.GetGamepadName_(Pad);
    public bool IsGamepadButtonDown(GamepadButton button) => Raylib.IsGamepadButtonDown(Pad, button);
    /// <summary>
    /// Passed on unflipped; InputMapper negates the y axes.
    /// </summary>
    public float GamepadAxis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(Pad, axis);
    public int ScreenWidth => Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib.GetScreenHeight();
}
