using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The settings screen over the menu or a paused match: the sliders on the left, the switches on the right,
/// reset and back beneath. Every change is stored and applied at once.
/// </summary>
public static class SettingsScreen
{
    public const string Name = "SettingsScreen";
    // Over the menu and the HUD, under the consent screens.
    public const int SortOrder = 20;
    private const float RowHeight = 44f;
    private const float RowStep = 56f;
    private const float SliderWidth = 530f;
    private const float SwitchWidth = 420f;

    public static SettingsView Build()
    {
        var root = UiKit.Canvas("SettingsUI", SortOrder).Transform;
        var (nav, panel) = UiKit.ModalScreen(root, Name, UiPlace.Center(0f, 0f, 1080f, 640f));
        var view = nav.GameObject.AddComponent<SettingsView>();
        nav.Back = view.Hide;
        UiKit.Text(panel, "Title", "SETTINGS", UiPalette.TitleSize, UiPlace.Top(0f, 20f, 600f, 64f));

        (string Name, string Caption, FloatSetting Setting, Func<float, string> Format)[] numbers =
        {
            ("MasterVolume", "Volume", GameSettings.MasterVolume, Percent),
            ("MusicVolume", "Music", GameSettings.MusicVolume, Percent),
            ("EffectsVolume", "Effects", GameSettings.EffectsVolume, Percent),
            ("FieldOfView", "Field of view", GameSettings.FieldOfView, Whole),
            ("UiScale", "Interface size", GameSettings.UiScale, Percent),
            ("MouseSensitivity", "Mouse turning", GameSettings.MouseSensitivity, Times),
            ("GamepadDeadZone", "Dead zone", GameSettings.GamepadDeadZone, Percent),
            ("FrameCap", "Frame cap", GameSettings.FrameCap, Cap),
        };
        for (int i = 0; i < numbers.Length; i++)
        {
            var (name, caption, setting, format) = numbers[i];
            var place = UiPlace.TopLeft(40f, 100f + i * RowStep, SliderWidth, RowHeight);
            var slider = UiKit.NavSlider(nav, panel, name, caption, place, setting.Min, setting.Max, setting.Step);
            var value = UiKit.Text(slider.Transform.Parent!, "Value", "", UiPalette.BodySize, UiPlace.Right(0f, 0f, 90f, RowHeight),
                TextAnchor.MiddleRight);
            view.Bind(setting, slider, value, format);
        }

        (string Name, string Caption, BoolSetting Setting)[] switches =
        {
            ("Fullscreen", "Full screen (F11)", GameSettings.Fullscreen),
            ("VSync", "Vertical sync", GameSettings.VSync),
            ("ShowFps", "Frame-rate meter (F3)", GameSettings.ShowFps),
            ("InvertMouse", "Invert mouse turning", GameSettings.InvertMouse),
            ("PauseOnFocusLoss", "Pause in background", GameSettings.PauseOnFocusLoss),
            ("ReduceFlashes", "Gentler screen flashes", GameSettings.ReduceFlashes),
        };
        for (int i = 0; i < switches.Length; i++)
        {
            var (name, caption, setting) = switches[i];
            var box = UiKit.NavCheckBox(nav, panel, name, caption, UiPlace.TopRight(40f, 100f + i * RowStep, SwitchWidth, RowHeight));
            view.Bind(setting, box);
        }

        UiKit.NavButton(nav, panel, "Reset", "RESET ALL", UiPlace.BottomRight(290f, 32f, 260f, 60f), view.ResetAll);
        UiKit.NavButton(nav, panel, "Back", "BACK", UiPlace.BottomRight(40f, 32f, 220f, 60f), view.Hide, UiPalette.ButtonAccent);

        nav.GameObject.SetActive(false);
        return view;
    }

    private static string Percent(float v) => string.Create(CultureInfo.InvariantCulture, $"{v * 100f:0}%");

    private static string Whole(float v) => string.Create(CultureInfo.InvariantCulture, $"{v:0}");

    private static string Times(float v) => string.Create(CultureInfo.InvariantCulture, $"{v:0.##}x");

    private static string Cap(float v) => v <= 0f ? "OFF" : Whole(v);
}
