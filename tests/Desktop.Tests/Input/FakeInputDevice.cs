/*
 * Plays the part of the hardware for InputMapper: a test fills the sets and properties, and the
 * query methods answer from them. Nothing changes by itself, so a key stays down until the test
 * removes it.
 */
using Raylib_cs;
using Quillmoor.Desktop.Input;

namespace Quillmoor.Desktop.Tests.Input;

/// <summary>Raw device state set by hand.</summary>
public sealed class FakeInputDevice : IInputDevice
{
    public HashSet<KeyboardKey> Keys { get; } = new();
    public HashSet<MouseButton> MouseButtons { get; } = new();
    public HashSet<GamepadButton> PadButtons { get; } = new();
    public Dictionary<GamepadAxis, float> Axes { get; } = new();
    public List<(int Id, Vector2 Position)> Touches { get; } = new();

    public Vector2 MousePosition { get; set; }
    public bool MouseOnScreen { get; set; } = true;
    public float MouseWheel { get; set; }
    /// <summary>
    /// Independent of the buttons and axes, which keep their values when this turns false, as the
    /// unplugging cases need.
    /// </summary>
    public bool GamepadAvailable { get; set; }
    public string GamepadName { get; set; } = "Xbox Controller";
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    public bool IsKeyDown(KeyboardKey key) => Keys.Contains(key);
    public bool IsMouseButtonDown(MouseButton button) => MouseButtons.Contains(button);
    public int TouchCount => Touches.Count;
    /// <summary>
    /// The index is only a place in the list, while the id names the finger.
    /// </summary>
    public int TouchId(int index) => Touches[index].Id;
    public Vector2 TouchPosition(int index) => Touches[index].Position;
    public bool IsGamepadButtonDown(GamepadButton button) => PadButtons.Contains(button);
    /// <summary>
    /// An axis that was never set reads 0, a stick at rest.
    /// </summary>
    public float GamepadAxis(GamepadAxis axis) => Axes.GetValueOrDefault(axis);
}
