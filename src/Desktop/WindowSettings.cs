using Raylib_cs;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>
/// The player's window settings on the real window: borderless full screen or a window that comes back at
/// the size and place it was left, and vertical sync or a frame cap; and a match that pauses when the window
/// loses focus. The settings screen and F11 change the stored settings; the window follows them on the next
/// frame. Borderless rather than exclusive full screen, which can pick an odd monitor mode.
/// </summary>
internal sealed class WindowSettings
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private const string WidthKey = GameSettings.Prefix + "WINDOW_WIDTH";
    private const string HeightKey = GameSettings.Prefix + "WINDOW_HEIGHT";
    private const string XKey = GameSettings.Prefix + "WINDOW_X";
    private const string YKey = GameSettings.Prefix + "WINDOW_Y";
    private const int MinWidth = 320;
    private const int MinHeight = 240;

    private readonly bool _fullscreenOption;
    private int _applied = -1;
    private bool _focused = true;

    /// <param name="fullscreenOption">--fullscreen: full screen for this run, whatever is stored.</param>
    public WindowSettings(bool fullscreenOption) => _fullscreenOption = fullscreenOption;

    /// <summary>The size to open at: the command line's, else the one the player left, else the default.</summary>
    public static (int Width, int Height) OpeningSize(CommandLine options) => (
        options.Width ?? Math.Max(MinWidth, Prefs.GetInt(WidthKey, DefaultWidth)),
        options.Height ?? Math.Max(MinHeight, Prefs.GetInt(HeightKey, DefaultHeight)));

    /// <summary>Puts the window back where the player left it, when the command line did not size it.</summary>
    public static void RestorePlace(CommandLine options)
    {
        if (options.Width is not null || !Prefs.HasKey(XKey)) return;
        Raylib.SetWindowPosition(Prefs.GetInt(XKey), Prefs.GetInt(YKey));
    }

    /// <summary>F11 or Alt+Enter: the other window mode, kept for the next run too.</summary>
    public static void ToggleFullscreen() => GameSettings.Fullscreen.Value = !IsFullscreen;

    /// <summary>Pauses a match or a campaign level as the window loses focus, and follows the stored settings once each time one changes.</summary>
    public void Update()
    {
        bool focused = Raylib.IsWindowFocused();
        if (_focused && !focused && GameSettings.PauseOnFocusLoss.Value)
        {
            if (GameController.Instance) GameController.Instance!.OnFocusLost();
            if (GameControllerLevels.Instance) GameControllerLevels.Instance!.OnFocusLost();
        }
        _focused = focused;

        if (_applied == GameSettings.Version) return;
        bool first = _applied < 0;
        _applied = GameSettings.Version;
        bool fullscreen = GameSettings.Fullscreen.Value || (first && _fullscreenOption);
        if (fullscreen != IsFullscreen) Raylib.ToggleBorderlessWindowed();
        bool vsync = GameSettings.VSync.Value;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(vsync ? 0 : (int)GameSettings.FrameCap.Value);
    }

    /// <summary>Keeps the window's size and place for the next run; a full-screen window keeps the last ones.</summary>
    public static void Remember()
    {
        if (IsFullscreen || Raylib.IsWindowMinimized()) return;
        Prefs.SetInt(WidthKey, Raylib.GetScreenWidth());
        Prefs.SetInt(HeightKey, Raylib.GetScreenHeight());
        var place = Raylib.GetWindowPosition();
        Prefs.SetInt(XKey, (int)place.X);
        Prefs.SetInt(YKey, (int)place.Y);
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
}
