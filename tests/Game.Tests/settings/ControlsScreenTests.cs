/*
 * Exercises the controls screen from the main menu: rebinding by keys or pad, cancelling, timing
 * out, resetting and reporting damaged bindings. Choosing a row puts its action in View.Waiting,
 * and the next accepted press becomes the binding, changes the world's input table and is stored
 * in Prefs. The tests compare these with the row's label, so table, storage and screen must agree.
 * The screen lies over the settings screen, and back presses peel them off one at a time.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class ControlsScreenTests : IDisposable
{
    private readonly MenuWorld _menu = new();

    public void Dispose() => _menu.Dispose();

    private GameObject Screen => _menu.Named("ControlsScreen");
    private ControlsView View => Screen.GetComponent<ControlsView>()!;
    private string Message => View.Message!.Text;
    private InputBindings Bindings => _menu.World.Input.Bindings;

    /// <summary>
    /// Rows are found by the name Row plus the action's name, and the column is the child called
    /// Keys or Pad; renaming either in the screen makes this lookup fail.
    /// </summary>
    private string Shown(InputAction action, string column) =>
        _menu.Named("Row" + action).Transform.Find(column)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Opens the screen by clicks, for tests that are not about key navigation; the menu is given
    /// time to run before it is used.
    /// </summary>
    private void Open()
    {
        _menu.Open();
        _menu.RunUntil(1f);
        _menu.Click("ButtonSettings");
        _menu.Click("Controls");
        Assert.True(Screen.ActiveSelf);
    }

    [Fact]
    public void With_keys_alone_an_action_takes_a_new_key_a_taken_one_is_refused_and_escape_cancels_then_closes()
    {
        _menu.Open();
        _menu.RunUntil(1f);
        _menu.Press(Key.Down);
        _menu.Press(Key.Down);
        _menu.Press(Key.Enter); // the settings
        // The number of presses depends on the order of the settings rows, so adding or moving a
        // row above the controls button changes it.
        for (int i = 0; i < 15; i++) _menu.Press(Key.Down);
        _menu.Press(Key.Enter); // their controls button, under the privacy one
        Assert.True(Screen.ActiveSelf);

        for (int i = 0; i < 4; i++) _menu.Press(Key.Down);
        _menu.Press(Key.Enter); // Shoot's row
        Assert.Equal(InputAction.Shoot, View.Waiting);
        // W belongs to Forward, so it is refused with a message naming the holder, and the wait
        // goes on so that the player can try another key.
        _menu.Press(Key.W);
        Assert.Contains("FORWARD", Message);
        Assert.Equal(InputAction.Shoot, View.Waiting); // still waiting for another
        _menu.Press(Key.K);

        Assert.Null(View.Waiting);
        Assert.Equal(new[] { Key.K }, Bindings.Keys(InputAction.Shoot));
        Assert.Equal(new[] { Key.W, Key.Up }, Bindings.Keys(InputAction.Forward));
        Assert.Equal("K", Shown(InputAction.Shoot, "Keys"));
        Assert.Equal("K", Prefs.GetString(KeyBindings.KeysKey(InputAction.Shoot)));

        // Focus is still on Shoot's row, so this starts a second wait for the same action.
        _menu.Press(Key.Enter);
        _menu.PressBack();
        Assert.Null(View.Waiting);
        Assert.True(Screen.ActiveSelf); // escape ended the wait, not the screen
        Assert.Equal(new[] { Key.K }, Bindings.Keys(InputAction.Shoot));
        _menu.PressBack();
        Assert.False(Screen.ActiveSelf);
        Assert.True(_menu.Named("SettingsScreen").ActiveSelf);
        Assert.False(_menu.World.QuitRequested);
    }

    [Fact]
    public void The_pad_rebinds_with_its_own_button_names_and_reset_brings_back_the_defaults()
    {
        Open();
        _menu.PlugIn(GamepadKind.PlayStation);
        Assert.Equal("PLAYSTATION PAD", View.PadTitle!.Text);
        Assert.Equal("R2, Cross", Shown(InputAction.Shoot, "Pad"));

        // Six steps down from the first row reach Pause; like the counts for the keys, this
        // follows the order of the rows.
        for (int i = 0; i < 6; i++) _menu.Press(GamepadButton.DpadDown);
        _menu.Press(GamepadButton.South); // Pause's row
        Assert.Equal(InputAction.Pause, View.Waiting);
        _menu.Press(GamepadButton.Start);

        Assert.Equal(new[] { GamepadButton.Start }, Bindings.Buttons(InputAction.Pause));
        // The binding holds the neutral button Start, while the label uses the name on the
        // plugged-in pad. Back is shown as Share in the same way after the reset.
        Assert.Equal("Options", Shown(InputAction.Pause, "Pad"));
        Assert.True(Screen.ActiveSelf); // the new pause button, pressed to bind it, closed nothing

        _menu.Click("ResetKeys");
        Assert.Equal("Share", Shown(InputAction.Pause, "Pad"));
        Assert.Equal(new[] { GamepadButton.Back }, Bindings.Buttons(InputAction.Pause));
    }

    [Fact]
    public void A_wait_with_no_press_ends_with_nothing_changed()
    {
        Open();
        _menu.Click("Row" + InputAction.Forward);
        Assert.Equal(InputAction.Forward, View.Waiting);

        // Steps are counted at 60 to the second, and the extra half second is 30 more steps, which
        // carries the loop safely past the limit.
        for (int i = 0; i < (ControlsView.WaitSeconds + 0.5f) * 60f; i++) _menu.Step();

        Assert.Null(View.Waiting);
        Assert.Equal(new[] { Key.W, Key.Up }, Bindings.Keys(InputAction.Forward));
        Assert.Equal("W, Up", Shown(InputAction.Forward, "Keys"));
    }

    [Fact]
    public void A_damaged_stored_binding_is_named_on_the_screen()
    {
        // The bad value is stored before the menu opens, so that it is there when the bindings are
        // read.
        Prefs.SetString(KeyBindings.PadKey(InputAction.TurnAbout), "Banana");
        Open();

        Assert.Contains("Turn 180°", Message);
        Assert.Equal("Y, LB", Shown(InputAction.TurnAbout, "Pad"));
        // The row falls back to the default buttons, but the stored text is left as it was.
        Assert.Equal("Banana", Prefs.GetString(KeyBindings.PadKey(InputAction.TurnAbout)));
    }

    [Fact]
    public void With_pause_on_another_key_escape_still_closes_screens_and_the_new_key_is_the_menus_back_key()
    {
        Open();
        // This replaces Escape in Pause's key list, so the back presses below work without being
        // bound to Pause.
        KeyBindings.Rebind(Bindings, InputAction.Pause, Key.P);

        _menu.PressBack();
        _menu.PressBack();
        Assert.False(Screen.ActiveSelf);
        Assert.False(_menu.Named("SettingsScreen").ActiveSelf);
        Assert.False(_menu.World.QuitRequested);

        // With no screen left open, back on the main menu asks to quit, which shows that P now
        // acts as back.
        _menu.Press(Key.P);
        Assert.True(_menu.World.QuitRequested);
    }
}
