/*
 * Checks the stored game settings: defaults, round trips, key names, range limits and damaged
 * values. The settings are static objects over Prefs, so values are set and read without a screen,
 * inside a test world made anew for each test. Validation happens on reading too, since Prefs can
 * hold values that never went through a setting.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_setting_reads_back_what_was_set_and_reset_brings_back_the_defaults()
    {
        foreach (var s in GameSettings.Numbers)
        {
            Assert.Equal(s.Default, s.Value);
            s.Value = s.Max;
            Assert.Equal(s.Max, s.Value);
        }
        foreach (var s in GameSettings.Switches)
        {
            // Storing the opposite of the default gives the reset below something to undo on every
            // switch.
            s.Value = !s.Default;
            Assert.Equal(!s.Default, s.Value);
        }

        GameSettings.ResetAll();

        Assert.All(GameSettings.Numbers, s => Assert.Equal(s.Default, s.Value));
        Assert.All(GameSettings.Switches, s => Assert.Equal(s.Default, s.Value));
    }

    [Fact]
    public void Settings_keep_to_their_own_keys_apart_from_the_games()
    {
        var keys = GameSettings.Numbers.Select(s => s.Key).Concat(GameSettings.Switches.Select(s => s.Key))
            .Concat(InputBindings.Actions.SelectMany(a => new[] { KeyBindings.KeysKey(a), KeyBindings.PadKey(a) }))
            .Append(PlayerStatistics.StickmenKilledKey).ToList();

        Assert.All(keys, k => Assert.StartsWith(GameSettings.Prefix, k));
        // Two settings sharing a key would overwrite each other; the distinct count falls below
        // the full count if that happens.
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    /// <summary>
    /// The first two rows land on the lower and upper bound. NaN compares as neither below nor
    /// above a bound, so it needs its own handling and reads as 1.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0.25f)]
    [InlineData(99f, 3f)]
    [InlineData(float.NaN, 1f)]
    public void A_value_set_out_of_range_is_held_inside_it(float set, float read)
    {
        GameSettings.MouseSensitivity.Value = set;

        Assert.Equal(read, GameSettings.MouseSensitivity.Value);
    }

    [Fact]
    public void A_damaged_stored_value_reads_as_the_default_with_a_warning_and_stays_stored()
    {
        // Writing through Prefs goes round the setter, which would have held the value in range.
        // 500 is too wide a field of view, and 7 is neither of a switch's two states.
        Prefs.SetFloat(GameSettings.FieldOfView.Key, 500f);
        Prefs.SetInt(GameSettings.VSync.Key, 7);

        Assert.Equal(60f, GameSettings.FieldOfView.Value);
        Assert.True(GameSettings.VSync.Value);
        // The warnings are looked for after the reads above, because reading is what finds the
        // damage.
        Assert.True(_game.World.Log.Contains("SETTINGS_FIELD_OF_VIEW holds 500"));
        Assert.True(_game.World.Log.Contains("SETTINGS_VSYNC holds 7"));
        Assert.Equal(500f, Prefs.GetFloat(GameSettings.FieldOfView.Key));
    }
}
