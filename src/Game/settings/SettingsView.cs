using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The settings screen's behaviour: each slider and check box writes its setting as it moves, shows what is
/// stored each time the screen opens, and reset puts them all back. The privacy banner, which would stand
/// over the screen's corner, steps aside while it is open.
/// </summary>
public sealed class SettingsView : Behaviour
{
    private readonly List<NumberRow> _numbers = new();
    private readonly List<(BoolSetting Setting, Toggle Box)> _switches = new();
    private bool _showing;
    private GameObject? _hiddenBanner;

    private sealed record NumberRow(FloatSetting Setting, Slider Slider, Label Value, Func<float, string> Format);

    public void Bind(FloatSetting setting, Slider slider, Label value, Func<float, string> format)
    {
        var row = new NumberRow(setting, slider, value, format);
        _numbers.Add(row);
        slider.Changed += v =>
        {
            if (_showing) return;
            setting.Value = MathF.Round(v / setting.Step) * setting.Step;
            value.Text = format(setting.Value);
        };
    }

    public void Bind(BoolSetting setting, Toggle box)
    {
        _switches.Add((setting, box));
        box.Changed += on =>
        {
            if (!_showing) setting.Value = on;
        };
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void ResetAll()
    {
        GameSettings.ResetAll();
        ShowStored();
    }

    protected override void OnEnable()
    {
        ShowStored();
        var banner = PrivacyPolicy.Instance ? PrivacyPolicy.Instance!.UIBanner : null;
        if (!banner || !banner!.ActiveSelf) return;
        banner.SetActive(false);
        _hiddenBanner = banner;
    }

    protected override void OnDisable()
    {
        if (_hiddenBanner) _hiddenBanner!.SetActive(true);
        _hiddenBanner = null;
    }

    private void ShowStored()
    {
        _showing = true;
        foreach (var row in _numbers)
        {
            row.Slider.Value = row.Setting.Value;
            row.Value.Text = row.Format(row.Setting.Value);
        }
        foreach (var (setting, box) in _switches) box.IsOn = setting.Value;
        _showing = false;
    }
}
