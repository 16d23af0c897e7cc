using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// The keyboard, mouse, touch screen and first gamepad as the window library reports them this frame, in its
/// own terms. Behind this the mapping to the engine's input frame can be tried without a window.
/// </summary>
public interface IInputDevice
{
    /// <summary>Held now, or pressed since the last frame even if already let go.</summary>
    bool IsKeyDown(KeyboardKey key);

    /// <summary>Held now, or pressed since the last frame even if already let go.</summary>
    bool IsMouseButtonDown(MouseButton button);

    /// <summary>In window pixels from the top-left corner.</summary>
    Vector2 MousePosition { get; }
    bool MouseOnScreen { get; }

    /// <summary>Wheel notches since the last frame, positive away from the player.</summary>
    float MouseWheel { get; }

    int TouchCount { get; }
    int TouchId(int index);
    Vector2 TouchPosition(int index);

    bool GamepadAvailable { get; }

    /// <summary>The first gamepad's name as its driver reports it; asked only when a pad is plugged in.</summary>
    string GamepadName { get; }
    bool IsGamepadButtonDown(GamepadButton button);

    /// <summary>Sticks in [-1, 1] with y growing downwards, as the library reports them.</summary>
    float GamepadAxis(GamepadAxis axis);

    int ScreenWidth { get; }
    int ScreenHeight { get; }
}
