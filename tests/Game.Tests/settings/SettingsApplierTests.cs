/*
 * Checks that stored settings reach the audio, interface, input and frame rate meter when a frame
 * is stepped, both at the start and after a later change.
 */
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class SettingsApplierTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Stored_settings_apply_as_the_scene_starts_and_a_change_applies_on_the_next_frame()
    {
        GameSettings.MasterVolume.Value = 0.5f;
        GameSettings.MusicVolume.Value = 0.4f;
        var meter = FrameRateMeter.Build().GetComponentInChildren<Label>()!;
        _game.Step();

        // The master volume scales the music volume, 0.5 × 0.4 = 0.2, while the effects show the
        // master's 0.5 alone. The last argument compares to three decimals, because float products
        // are not exact.
        Assert.Equal(0.2f, _game.World.Audio.MusicVolume, 3);
        Assert.Equal(0.5f, _game.World.Audio.EffectsVolume, 3);
        Assert.False(meter.Enabled);

        GameSettings.ShowFps.Value = true;
        GameSettings.UiScale.Value = 0.9f;
        GameSettings.GamepadDeadZone.Value = 0.35f;
        // The new values are only in the settings until this frame carries them over.
        _game.Step();

        Assert.True(meter.Enabled);
        Assert.Equal(0.9f, _game.World.UI.Scale);
        Assert.Equal(0.35f, _game.World.Input.GamepadDeadZone);
    }
}
