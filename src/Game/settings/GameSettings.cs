namespace Quillmoor.Game;

/// <summary>
/// The player's own settings, kept in the profile beside the game's keys but always under the "SETTINGS_"
/// prefix, so they never mix with what the game itself stores. Reads go to the store, like the game model.
/// </summary>
public static class GameSettings
{
    public const string Prefix = "SETTINGS_";

    /// <summary>Counts every change, so whatever applies the settings knows when to look again.</summary>
    public static int Version { get; internal set; }

    public static readonly FloatSetting MasterVolume = new(Prefix + "MASTER_VOLUME", 1f, 0f, 1f, 0.1f);
    public static readonly FloatSetting MusicVolume = new(Prefix + "MUSIC_VOLUME", 1f, 0f, 1f, 0.1f);
    public static readonly FloatSetting EffectsVolume = new(Prefix + "EFFECTS_VOLUME", 1f, 0f, 1f, 0.1f);
    public static readonly BoolSetting Fullscreen = new(Prefix + "FULLSCREEN", false);
    public static readonly BoolSetting VSync = new(Prefix + "VSYNC", true);
    /// <summary>Frames per second when vertical sync is off; 0 runs as fast as it can.</summary>
    public static readonly FloatSetting FrameCap = new(Prefix + "FRAME_CAP", 0f, 0f, 240f, 30f);
    public static readonly BoolSetting ShowFps = new(Prefix + "SHOW_FPS", false);
    // Shrink only: the screens are laid out to fill 1280 x 720, so anything larger runs off its edges.
    public static readonly FloatSetting UiScale = new(Prefix + "UI_SCALE", 1f, 0.8f, 1f, 0.05f);
    public static readonly FloatSetting FieldOfView = new(Prefix + "FIELD_OF_VIEW", 60f, 45f, 90f, 5f);
    public static readonly FloatSetting MouseSensitivity = new(Prefix + "MOUSE_SENSITIVITY", 1f, 0.25f, 3f, 0.25f);
    public static readonly BoolSetting InvertMouse = new(Prefix + "INVERT_MOUSE", false);
    public static readonly FloatSetting GamepadDeadZone = new(Prefix + "GAMEPAD_DEAD_ZONE", 0.2f, 0.05f, 0.5f, 0.05f);
    public static readonly BoolSetting PauseOnFocusLoss = new(Prefix + "PAUSE_ON_FOCUS_LOSS", true);
    public static readonly BoolSetting ReduceFlashes = new(Prefix + "REDUCE_FLASHES", false);

    public static readonly FloatSetting[] Numbers =
        { MasterVolume, MusicVolume, EffectsVolume, FrameCap, UiScale, FieldOfView, MouseSensitivity, GamepadDeadZone };

    public static readonly BoolSetting[] Switches = { Fullscreen, VSync, ShowFps, InvertMouse, PauseOnFocusLoss, ReduceFlashes };

    /// <summary>Puts every setting back to its default.</summary>
    public static void ResetAll()
    {
        foreach (var s in Numbers) s.Reset();
        foreach (var s in Switches) s.Reset();
    }
}
