using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The frame-rate meter: the average frame rate over each half second, written to its text in green from
/// 30 up and yellow below. Without a text it switches itself off and reads 0.
/// </summary>
public sealed class HUDFPS : Behaviour
{
    public const float GoodFps = 30f;

    internal Label? _text;

    private float _accum;
    private int _frames;
    private float _timeleft;

    public static HUDFPS? Instance { get; private set; }

    /// <summary>Seconds per reading.</summary>
    public float UpdateInterval { get; set; } = 0.5f;

    /// <summary>The last reading, in frames per second.</summary>
    public float Fps { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (_text == null)
        {
            Enabled = false;
            return;
        }
        _timeleft = UpdateInterval;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // A paused frame says nothing about the rate (and would divide nothing by nothing).
        if (dt <= 0f) return;
        _timeleft -= dt;
        _accum += Time.TimeScale / dt;
        _frames++;
        if (_timeleft > 0f) return;

        Fps = _accum / _frames;
        // Hidden text is not rewritten, so a hidden meter costs no garbage.
        if (_text != null && _text.IsActiveAndEnabled)
        {
            _text.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", Fps);
            _text.Color = Fps >= GoodFps ? Color.Green : Color.Yellow;
        }
        _timeleft = UpdateInterval;
        _accum = 0f;
        _frames = 0;
    }

    /// <summary>Forgets the meter between test worlds.</summary>
    internal static void Reset() => Instance = null;
}
