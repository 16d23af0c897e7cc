/*
 * Checks how raw device state becomes keys, axes, virtual buttons and touches. Tests write what is
 * held into t.Input, call Step and then read Engine.Input. Presses and releases come from
 * comparing one frame with the one before, so a change shows only after a Step. Raw state stays as
 * it was until a test changes or clears it, and the bindings decide which keys and buttons feed
 * each action.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Presses_and_releases_come_from_one_frame_to_the_next()
    {
        using var t = new TestWorld();
        t.Input[Key.Escape] = true;
        t.Step();
        Assert.True(Engine.Input.BackPressed);
        Assert.True(Engine.Input.GetKeyDown(Key.Escape));
        // The key is still held in the raw state, so this frame reports it as down but no longer
        // as newly pressed.
        t.Step();
        Assert.False(Engine.Input.BackPressed);
        Assert.True(Engine.Input.GetKey(Key.Escape));
        t.Input[Key.Escape] = false;
        t.Step();
        Assert.True(Engine.Input.GetKeyUp(Key.Escape));
    }

    /// <summary>
    /// The stick is rescaled beyond its dead zone: 0.6 gives 0.5 while 1 still gives 1. On a
    /// straight line through those two points the output starts from 0 at 0.2.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 0f, "Vertical", 1f)]
    [InlineData(Key.Down, 0f, "Vertical", -1f)]
    [InlineData(Key.A, 0f, "Horizontal", -1f)]
    [InlineData(Key.None, 0.1f, "Vertical", 0f)] // inside the dead zone
    [InlineData(Key.None, 1f, "Vertical", 1f)]
    [InlineData(Key.None, 0.6f, "Vertical", 0.5f)]
    public void Axes_merge_keys_and_the_stick(Key key, float stickY, string axis, float want)
    {
        using var t = new TestWorld();
        // Key.None marks the rows that test the stick alone.
        if (key != Key.None) t.Input[key] = true;
        t.Input.LeftStick = new Vector2(0, stickY);
        t.Step();
        Assert.Equal(want, Engine.Input.GetAxis(axis), 3);
    }

    [Fact]
    public void On_screen_axis_wins_when_stronger_and_stays_in_range()
    {
        using var t = new TestWorld();
        // 3 lies outside the axis range, so the value read back is held to 1.
        t.World.Input.SetVirtualAxis(InputState.Horizontal, 3f);
        t.Step();
        Assert.Equal(1f, Engine.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Touches_keep_their_ids_and_report_an_end_once()
    {
        using var t = new TestWorld();
        t.Input.AddTouch(4, new Vector2(10, 10));
        t.Step();
        Assert.Equal(TouchPhase.Began, Engine.Input.GetTouch(0).Phase);
        // Raw touches are listed anew for each frame. The repeated id 4 is what joins this entry
        // to the last one, giving a move of 15 - 10 = 5 instead of a new touch.
        t.Input.Clear();
        t.Input.AddTouch(4, new Vector2(15, 10));
        t.Step();
        Assert.Equal(TouchPhase.Moved, Engine.Input.GetTouch(0).Phase);
        Assert.Equal(new Vector2(5, 0), Engine.Input.GetTouch(0).DeltaPosition);
        t.Input.Clear();
        // A touch missing from the raw state is still reported for one frame, as Ended, and is
        // dropped in the next.
        t.Step();
        Assert.Equal(1, Engine.Input.TouchCount);
        Assert.Equal(TouchPhase.Ended, Engine.Input.GetTouch(0).Phase);
        t.Step();
        Assert.Equal(0, Engine.Input.TouchCount);
    }

    [Fact]
    public void Virtual_buttons_fire2_and_fire3()
    {
        using var t = new TestWorld();
        t.Input[Key.Space] = true;
        t.Input.SetMouse(2, true);
        t.Step();
        Assert.True(Engine.Input.GetButtonDown("Fire2"));
        Assert.True(Engine.Input.GetButtonDown("Fire3"));
        // Space is held, yet it feeds Fire2 and not Jump.
        Assert.False(Engine.Input.GetButton("Jump"));
    }

    [Fact]
    public void Rebound_actions_move_the_axes_virtual_buttons_and_back_key_with_them()
    {
        using var t = new TestWorld();
        var bindings = t.World.Input.Bindings;
        // SetKeys and SetButtons replace an action's bindings and do not add to them, so the old
        // controls pressed below must have no effect.
        bindings.SetKeys(InputAction.Forward, new[] { Key.I });
        bindings.SetKeys(InputAction.TurnLeft, new[] { Key.J });
        bindings.SetButtons(InputAction.Shoot, new[] { GamepadButton.East });
        bindings.SetKeys(InputAction.Pause, new[] { Key.P });

        t.Input[Key.W] = t.Input[Key.Escape] = t.Input[Key.A] = true;
        t.Input[GamepadButton.South] = true;
        t.Step();
        Assert.Equal(0f, Engine.Input.GetAxis("Vertical"));
        Assert.Equal(0f, Engine.Input.GetAxis("Horizontal"));
        Assert.False(Engine.Input.GetButton("Fire2"));
        Assert.False(Engine.Input.BackPressed);

        // The old controls are released first, so what follows can come only from the new
        // bindings.
        t.Input.Clear();
        t.Input[Key.I] = t.Input[Key.J] = t.Input[Key.P] = true;
        t.Input[GamepadButton.East] = true;
        t.Step();
        Assert.Equal(1f, Engine.Input.GetAxis("Vertical"));
        Assert.Equal(-1f, Engine.Input.GetAxis("Horizontal"));
        Assert.True(Engine.Input.GetButtonDown("Fire2"));
        Assert.True(Engine.Input.GetActionDown(InputAction.Shoot));
        Assert.True(Engine.Input.BackPressed);

        bindings.ResetAll();
        Assert.Equal(new[] { Key.LeftControl, Key.Z, Key.Space }, bindings.Keys(InputAction.Shoot));
        // ActionOf looks the other way round, from a button to the action it is bound to.
        Assert.Equal(InputAction.Pause, bindings.ActionOf(GamepadButton.Back));
    }
}
