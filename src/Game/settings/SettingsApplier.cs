using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// Puts the player's settings into the running scene as it starts and again whenever one changes: the
/// volumes, the interface scale, the gamepad's dead zone, the player's keys, the frame-rate meter and the
/// hero camera's field of view. The window's own settings are the desktop's to apply.
/// </summary>
public sealed class SettingsApplier : Behaviour
{
    private int _applied = -1;

    /// <summary>The frame-rate meter's text, shown or hidden by the setting.</summary>
    public Label? FpsText { get; set; }

    protected override void Update()
    {
        if (_applied == GameSettings.Version) return;
        _applied = GameSettings.Version;
        Apply();
    }

    private void Apply()
    {
        var world = GameObject.World;
        float master = GameSettings.MasterVolume.Value;
        world.Audio.MusicVolume = master * GameSettings.MusicVolume.Value;
        world.Audio.EffectsVolume = master * GameSettings.EffectsVolume.Value;
        world.UI.Scale = GameSettings.UiScale.Value;
        world.Input.GamepadDeadZone = GameSettings.GamepadDeadZone.Value;
        KeyBindings.Load(world.Input.Bindings);
        if (FpsText) FpsText!.Enabled = GameSettings.ShowFps.Value;

        // The hero's follow camera and the gun camera over it share the field of view.
        var main = Camera.Main;
        if (main && main!.GetComponent<HeroCamera>())
            foreach (var camera in main.GameObject.GetComponentsInChildren<Camera>())
                camera.FieldOfView = GameSettings.FieldOfView.Value;
    }
}
