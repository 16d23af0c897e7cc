using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>
/// What a player does with keys, pad and mouse in a test: one input frame handed to the world each step,
/// and the presses, stick pushes and clicks a person makes, each held for a frame and let go the next.
/// </summary>
public sealed class TestInput
{
    public const float Frame = 1f / 60f;

    private readonly World _world;
    private readonly InputFrame _input = new();

    public TestInput(World world) => _world = world;

    public void Step() => _world.Step(Frame, _input);

    public void Press(Key key)
    {
        _input[key] = true;
        Step();
        _input[key] = false;
        Step();
    }

    /// <summary>A gamepad of <paramref name="kind"/> plugged in.</summary>
    public void PlugIn(GamepadKind kind)
    {
        _input.GamepadConnected = true;
        _input.GamepadKind = kind;
        Step();
    }

    /// <summary>A press and release of a button of a connected gamepad.</summary>
    public void Press(GamepadButton button)
    {
        _input.GamepadConnected = true;
        _input[button] = true;
        Step();
        _input[button] = false;
        Step();
    }

    /// <summary>The left stick pushed all the way one way, then let go.</summary>
    public void Lean(Vector2 stick)
    {
        _input.GamepadConnected = true;
        _input.LeftStick = stick;
        Step();
        _input.LeftStick = Vector2.Zero;
        Step();
    }

    /// <summary>A left click at the centre of <paramref name="widget"/> as drawn at the last frame.</summary>
    public void Click(GameObject widget)
    {
        var rect = widget.GetComponent<Engine.UI.RectTransform>()!.Rect;
        _input.PointerPosition = rect.Center;
        _input.SetMouse(0, true);
        Step();
        _input.SetMouse(0, false);
        Step();
    }
}
