using Raylib_cs;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Image = Quillmoor.Engine.UI.Image;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// Draws every canvas over the scene in one pass, in the engine's drawing order, scaled from canvas units to
/// the window: images, texts in the shipped font with their outlines, each at its opacity and inside its
/// clipping parents. Made once the window is open; it hands the font's real measures to the engine's layout.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    private const float OutlineEms = 0.07f;
    private const float ThinnestOutline = 1f;
    private const float ThickestOutline = 4f;

    private readonly UiFont _font = new();
    private readonly UiTextures _textures = new();
    private readonly FlatFill _flat = new();
    private readonly UiQuads _quads;
    private readonly ImagePainter _images;
    private Engine.Rect? _clip;

    public UiRenderer(World world)
    {
        _quads = new UiQuads(_flat);
        _images = new ImagePainter(_textures, _flat, _quads);
        world.UI.Font = _font.Metrics;
    }

    /// <summary>Between the window's begin and end of drawing, after the scene.</summary>
    public void Draw(World world)
    {
        _clip = null;
        foreach (var canvas in world.UI.Canvases)
        {
            float scale = canvas.ScaleFactor;
            foreach (var graphic in canvas.DrawList)
            {
                if (graphic.Opacity <= 0f || !graphic.IsActiveAndEnabled) continue;
                Clip(graphic.ClipRect, scale);
                switch (graphic)
                {
                    case Image image: _images.Draw(image, scale, WidgetLook.OfImage(image)); break;
                    case Label label: DrawLabel(label, scale); break;
                }
            }
        }
        _quads.Draw();
        if (_clip is not null) Raylib.EndScissorMode();
    }

    private void DrawLabel(Label label, float scale)
    {
        if (label.Color.A <= 0f) return;
        var s = Vector2.Abs(label.DrawScale);
        float em = label.FontSize * s.X * scale, emHigh = label.FontSize * s.Y * scale;
        if (em < 1f || emHigh < 1f) return;
        var color = WidgetLook.OfLabel(label, label.Color, label.Opacity);
        float groups = label.Opacity / label.Color.A;
        var outline = WidgetLook.OfLabel(label, label.Outline, label.Outline.A * groups);
        float width = outline.A == 0 ? 0f : Math.Clamp(emHigh * OutlineEms, ThinnestOutline, ThickestOutline);
        var topLeft = label.DrawRect.Min;
        foreach (var line in label.Lines)
        {
            if (line.Length == 0) continue;
            var at = (topLeft + line.Position * s) * scale;
            _font.DrawRun(_quads, label.Chars, line.Start, line.Length, at, em, emHigh, color, outline, width);
        }
    }

    // What was gathered under one clip is drawn before the next takes over, so the clip changes only where it must.
    private void Clip(Engine.Rect? clip, float scale)
    {
        if (clip == _clip) return;
        _quads.Draw();
        if (_clip is not null) Raylib.EndScissorMode();
        _clip = clip;
        if (clip is not { } r) return;
        int x = (int)MathF.Floor(r.X * scale), y = (int)MathF.Floor(r.Y * scale);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.Max.X * scale) - x, (int)MathF.Ceiling(r.Max.Y * scale) - y);
    }

    public void Dispose()
    {
        _quads.Dispose();
        _flat.Dispose();
        _textures.Dispose();
        _font.Dispose();
    }
}
