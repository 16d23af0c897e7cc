/*
 * Checks the rules of KeyBindings: rebinding changes the live table and stores the new list, Load
 * lays stored lists over a table, and ResetAll undoes both. A refused rebind changes neither table
 * nor storage and says why, through TakenBy or Reserved. Keys and pad buttons are stored apart, so
 * one can change while the other keeps its defaults.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class KeyBindingsTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private InputBindings Bindings => _game.World.Input.Bindings;

    [Fact]
    public void A_rebound_key_and_button_are_stored_under_their_own_keys_and_come_back_in_a_fresh_table()
    {
        Assert.True(KeyBindings.Rebind(Bindings, InputAction.UseHealthPack, Key.G).Bound);
        Assert.True(KeyBindings.Rebind(Bindings, InputAction.Pause, GamepadButton.Start).Bound);

        Assert.Equal("G", Prefs.GetString("SETTINGS_KEYS_USE_HEALTH_PACK"));
        Assert.Equal("Start", Prefs.GetString("SETTINGS_PAD_PAUSE"));
        // A new table starts from the defaults, so the two changed lists below can only have come
        // from storage.
        var fresh = new InputBindings();
        KeyBindings.Load(fresh);
        Assert.Equal(new[] { Key.G }, fresh.Keys(InputAction.UseHealthPack));
        Assert.Equal(new[] { GamepadButton.Start }, fresh.Buttons(InputAction.Pause));
        Assert.Equal(new[] { Key.Escape }, fresh.Keys(InputAction.Pause)); // the keys stay when the pad changes

        KeyBindings.ResetAll(Bindings);

        Assert.Equal(new[] { Key.T }, Bindings.Keys(InputAction.FriendlySpeech));
        Assert.Equal(new[] { Key.H }, Bindings.Keys(InputAction.UseHealthPack));
        Assert.Equal(new[] { GamepadButton.Back }, Bindings.Buttons(InputAction.Pause));
        // Reset removes the stored entries and does not write the defaults into them, for every
        // action and for both keys and pad.
        Assert.DoesNotContain(InputBindings.Actions, a => Prefs.HasKey(KeyBindings.KeysKey(a)) || Prefs.HasKey(KeyBindings.PadKey(a)));
    }

    [Fact]
    public void A_key_or_button_another_action_holds_is_refused_and_both_actions_keep_theirs()
    {
        // Z is only the second of Shoot's three keys, so the check for a holder has to look
        // through the whole list and not just its first entry.
        var key = KeyBindings.Rebind(Bindings, InputAction.TurnAbout, Key.Z);
        var button = KeyBindings.Rebind(Bindings, InputAction.FriendlySpeech, GamepadButton.South);

        Assert.Equal(RebindResult.TakenBy(InputAction.Shoot), key);
        Assert.Equal(RebindResult.TakenBy(InputAction.Shoot), button);
        Assert.Equal(new[] { Key.Q }, Bindings.Keys(InputAction.TurnAbout));
        Assert.Equal(new[] { Key.LeftControl, Key.Z, Key.Space }, Bindings.Keys(InputAction.Shoot));
        Assert.Equal(new[] { GamepadButton.West }, Bindings.Buttons(InputAction.FriendlySpeech));
        Assert.False(Prefs.HasKey(KeyBindings.KeysKey(InputAction.TurnAbout)));

        // Rebinding the holder first frees the key.
        KeyBindings.Rebind(Bindings, InputAction.Shoot, Key.LeftControl);
        // A rebind replaces the whole list: Shoot goes from LeftControl, Z and Space to
        // LeftControl alone, which leaves Z without a holder.
        Assert.True(KeyBindings.Rebind(Bindings, InputAction.TurnAbout, Key.Z).Bound);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.F3)]
    [InlineData(Key.F12)]
    public void The_games_own_keys_are_refused(Key key)
    {
        Assert.Equal(RebindResult.Reserved, KeyBindings.Rebind(Bindings, InputAction.Shoot, key));
        // The pad has reserved buttons as well; this check does not depend on the key in the row.
        Assert.Equal(RebindResult.Reserved, KeyBindings.Rebind(Bindings, InputAction.Shoot, GamepadButton.DpadUp));
    }

    /// <summary>
    /// One bad entry spoils the whole list, so LeftControl is not kept from the first row. Digits
    /// are refused even though Enum.Parse would accept them as a member's value, and so is a list
    /// with an empty entry.
    /// </summary>
    [Theory]
    [InlineData("LeftControl,Banana")]
    [InlineData("5")]
    [InlineData("Z,,99")]
    public void A_damaged_stored_list_leaves_the_action_on_its_defaults_with_a_warning_and_stays_stored(string stored)
    {
        string key = KeyBindings.KeysKey(InputAction.Shoot);
        Prefs.SetString(key, stored);

        KeyBindings.Load(Bindings);

        Assert.Equal(InputBindings.DefaultKeys(InputAction.Shoot), Bindings.Keys(InputAction.Shoot));
        // The action is reported as damaged even though it works on its defaults, so a caller can
        // tell the player about it.
        Assert.Equal(new[] { InputAction.Shoot }, KeyBindings.Damaged());
        Assert.True(_game.World.Log.Contains("SETTINGS_KEYS_SHOOT holds"));
        Assert.Equal(stored, Prefs.GetString(key));
    }
}
