/*
 * Forwards each read to the InputState of the current world and keeps no state of its own, so
 * keys, actions, axes, pointer and touches all come from that one object. A world must be running:
 * without one, World.Current throws InvalidOperationException.
 */
namespace Quillmoor.Engine;

/// <summary>The current world's input, as game code reads it.</summary>
public static class Input
{
    /// <summary>
    /// Looked up afresh on each read, never cached, so game code follows at once when a new world
    /// is made or an earlier one is made current again by LoadFirstScene.
    /// </summary>
    private static InputState State => World.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    public static bool GetAction(InputAction action) => State.GetAction(action);
    public static bool GetActionDown(InputAction action) => State.GetActionDown(action);
    public static bool GetActionUp(InputAction action) => State.GetActionUp(action);
    public static bool GetButton(string name) => State.GetButton(name);
    public static bool GetButtonDown(string name) => State.GetButtonDown(name);
    public static bool GetButtonUp(string name) => State.GetButtonUp(name);
    public static float GetAxis(string name) => State.GetAxis(name);
    public static bool BackPressed => State.BackPressed;
    public static Vector2 MousePosition => State.PointerPosition;
    public static int TouchCount => State.TouchCount;
    public static Touch GetTouch(int index) => State.GetTouch(index);
}
