using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The frame-rate meter every scene carries: hidden text at the right edge, halfway down, that F3 shows, and the
/// once-per-run check that lowers the render scale on a slow machine, and what applies the player's settings.
/// </summary>
public static class FrameRateMeter
{
    public static GameObject Build()
    {
        var canvas = new GameObject("FPS Canvas");
        canvas.AddComponent<Canvas>().SortOrder = 100;

        var meter = new GameObject("FPS", canvas.Transform);
        var text = meter.AddComponent<Label>();
        var rect = text.RectTransform;
        // Halfway down the right edge: the corners hold the coins, the pause button and the health.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(1f, 0.5f);
        rect.SizeDelta = new Vector2(200f, 32f);
        rect.AnchoredPosition = new Vector2(-12f, 0f);
        text.FontSize = 22f;
        text.Alignment = TextAnchor.MiddleRight;
        text.Outline = Color.Black;
        text.Enabled = false;

        meter.AddComponent<HUDFPS>()._text = text;
        meter.AddComponent<FrameRateMeterKey>()._text = text;
        meter.AddComponent<AdaptiveResolution>();
        meter.AddComponent<SettingsApplier>().FpsText = text;
        return canvas;
    }
}
