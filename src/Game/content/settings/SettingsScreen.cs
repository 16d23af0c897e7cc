/*
 * Builds the settings screen and the two screens opened from it, all under one canvas, and returns
 * the SettingsView that drives it. Two tables describe the numeric and the on/off settings; each
 * entry becomes a control that the view binds to its setting, so a new setting normally needs just
 * a table entry and room in the layout. The statistics and controls screens are built before the
 * buttons that open them, because those buttons take their Show methods as callbacks. Each screen
 * is left inactive at the end of its construction.
 */
using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The settings screen over the menu or a paused match: the sliders on the left, the switches on the right,
/// the privacy policy with the analytics log under them, the controls, statistics, reset and back beneath. Every change is stored and applied at once.
/// </summary>
public static class SettingsScreen
{
    public const string Name = "SettingsScreen";
    // Over the menu and the HUD, under the consent screens.
    public const int SortOrder = 20;
    private const float RowHeight = 44f;
    private const float RowStep = 56f;
    /// <summary>
    /// The two columns share a panel 1080 wide with margins of 40: sliders end at 570 and switches
    /// begin at 620, so widening either eats into a gap of 50.
    /// </summary>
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
        // Rows are placed by table order. The eighth begins at 100 + 7 * 56 = 492 and ends at 536,
        // while the bottom buttons start at 640 - 32 - 60 = 548, so another slider needs a taller
        // panel or a smaller step.
        for (int i = 0; i < numbers.Length; i++)
        {
            var (name, caption, setting, format) = numbers[i];
            var place = UiPlace.TopLeft(40f, 100f + i * RowStep, SliderWidth, RowHeight);
            // The range and step come from the setting itself, so limits are changed there and not
            // here.
            var slider = UiKit.NavSlider(nav, panel, name, caption, place, setting.Min, setting.Max, setting.Step);
            // Attached to the slider's parent, not the slider, so the figure sits at the right end
            // of the whole row. Its text is empty until the view fills it using the format passed
            // to Bind.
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
        // Follows the last switch: six of them put it at 104 + 6 * 56 = 440, and it moves down
        // when the table grows.
        UiKit.NavButton(nav, panel, "Privacy", "PRIVACY AND DATA", UiPlace.TopRight(40f, 104f + switches.Length * RowStep, SwitchWidth, 52f),
            OpenPolicy, textSize: UiPalette.SmallSize);

        // Both go under the same root as the settings panel rather than inside it, so they are
        // separate screens with their own navigation.
        var statistics = BuildStatistics(root);
        var controls = ControlsScreen.Build(root);
        UiKit.NavButton(nav, panel, "Controls", "CONTROLS", UiPlace.BottomLeft(40f, 32f, 220f, 60f), controls.Show);
        UiKit.NavButton(nav, panel, "Statistics", "STATISTICS", UiPlace.BottomLeft(280f, 32f, 220f, 60f), statistics.Show);
        UiKit.NavButton(nav, panel, "Reset", "RESET ALL", UiPlace.BottomRight(260f, 32f, 220f, 60f), view.ResetAll);
        UiKit.NavButton(nav, panel, "Back", "BACK", UiPlace.BottomRight(40f, 32f, 200f, 60f), view.Hide, UiPalette.ButtonAccent);

        nav.GameObject.SetActive(false);
        return view;
    }

    // Over the settings it is opened from; back returns to them.
    private static StatisticsView BuildStatistics(Transform root)
    {
        var (nav, panel) = UiKit.ModalScreen(root, "StatisticsScreen", UiPlace.Center(0f, 0f, 560f, 500f));
        var view = nav.GameObject.AddComponent<StatisticsView>();
        nav.Back = view.Hide;
        UiKit.Text(panel, "Title", "STATISTICS", UiPalette.TitleSize, UiPlace.Top(0f, 20f, 500f, 64f));
        // One value label per caption in StatisticsView.Lines, in the same order; the view
        // receives the array by index, so captions and values must stay matched.
        var values = new Label[StatisticsView.Lines.Length];
        for (int i = 0; i < values.Length; i++)
        {
            // With a step of 46 and the Back button starting at 500 - 28 - 60 = 412, six lines
            // fit: the sixth ends at 370, and a seventh would reach 416.
            float y = 100f + i * 46f;
            UiKit.Text(panel, "Line" + i, StatisticsView.Lines[i], UiPalette.BodySize, UiPlace.TopLeft(48f, y, 320f, 40f), TextAnchor.MiddleLeft);
            values[i] = UiKit.Text(panel, "Value" + i, "", UiPalette.BodySize, UiPlace.TopRight(48f, y, 160f, 40f), TextAnchor.MiddleRight,
                UiPalette.Gold);
        }
        view.Values = values;
        UiKit.NavButton(nav, panel, "Back", "BACK", UiPlace.Bottom(0f, 28f, 220f, 60f), view.Hide, UiPalette.ButtonAccent);
        nav.GameObject.SetActive(false);
        return view;
    }

    // The policy screen of the scene's consent screens, drawn over the settings.
    private static void OpenPolicy()
    {
        // Does nothing when the scene has no policy screen, so the button is then without effect.
        if (PrivacyPolicy.Instance) PrivacyPolicy.Instance!.ActivatePolicyGUI();
    }

    /// <summary>
    /// Turns a fraction into a whole percentage: 0.25 becomes "25%". The invariant culture keeps
    /// these texts the same under every system language.
    /// </summary>
    private static string Percent(float v) => string.Create(CultureInfo.InvariantCulture, $"{v * 100f:0}%");

    private static string Whole(float v) => string.Create(CultureInfo.InvariantCulture, $"{v:0}");

    /// <summary>
    /// Up to two decimals with trailing zeros dropped: 1.5 gives "1.5x" and 2 gives "2x".
    /// </summary>
    private static string Times(float v) => string.Create(CultureInfo.InvariantCulture, $"{v:0.##}x");

    /// <summary>
    /// Zero or less means no cap and reads "OFF"; 60 reads "60".
    /// </summary>
    private static string Cap(float v) => v <= 0f ? "OFF" : Whole(v);
}
