using Raylib_cs;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Image = Quillmoor.Engine.UI.Image;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// Draws a canvas image in window pixels: a flat or rounded rectangle without a sprite, or its sprite whole,
/// nine-sliced or cut by a horizontal or vertical fill, and radial fills as a fan of triangles.
/// </summary>
internal sealed class ImagePainter
{
    /// <summary>Canvas units per sprite pixel at a sprite's own 100 pixels per unit.</summary>
    private const float ReferencePixelsPerUnit = 100f;

    private readonly UiTextures _textures;
    private readonly FlatFill _flat;
    private readonly UiQuads _quads;
    private readonly Vector2[] _fan = new Vector2[7];

    public ImagePainter(UiTextures textures, FlatFill flat, UiQuads quads)
    {
        _textures = textures;
        _flat = flat;
        _quads = quads;
    }

    public void Draw(Image image, float scale, RayColor tint)
    {
        if (image.FillMethod == ImageFill.Radial)
        {
            Radial(image, scale, tint);
            return;
        }
        var dest = Pixels(image.FilledRect, scale);
        if (dest.Width <= 0f || dest.Height <= 0f) return;
        var sprite = image.Sprite;
        var s = Vector2.Abs(image.DrawScale);
        if (sprite is null)
        {
            float radius = image.CornerRadius * MathF.Min(s.X, s.Y) * scale;
            if (radius < 0.5f)
            {
                _flat.Draw(_quads, dest, tint);
                return;
            }
            var rounded = _textures.Rounded;
            float r = UiTextures.RoundedRadius;
            Sliced(rounded, new Rectangle(0, 0, rounded.Width, rounded.Height), new Vector4(r), dest, new Vector4(radius), tint, solidMiddle: true);
            return;
        }

        var texture = _textures.Of(sprite.Texture);
        var area = sprite.Area;
        if (image.Sliced && sprite.Border != Vector4.Zero)
        {
            var units = s * (ReferencePixelsPerUnit / sprite.PixelsPerUnit * scale);
            var b = sprite.Border;
            Sliced(texture, new Rectangle(area.X, area.Y, area.Width, area.Height), b, dest,
                new Vector4(b.X * units.X, b.Y * units.Y, b.Z * units.X, b.W * units.Y), tint, solidMiddle: false);
            return;
        }
        var uv = image.FilledUv;
        var source = new Rectangle(area.X + uv.X * area.Width, area.Y + uv.Y * area.Height, uv.Width * area.Width, uv.Height * area.Height);
        // A negative scale mirrors the picture; the layout keeps its rectangle upright.
        if (image.DrawScale.X < 0f) source.Width = -source.Width;
        if (image.DrawScale.Y < 0f) source.Height = -source.Height;
        _quads.Texture(texture, source, dest, tint);
    }

    // Corners keep their size, edges stretch one way, the middle both; borders shrink evenly on a rectangle smaller than them.
    // A middle known to be solid white is drawn as a plain rectangle, the same colour for less work than filtering a
    // mipmapped picture over most of a panel's pixels.
    private void Sliced(Texture2D texture, Rectangle source, Vector4 sourceBorder, Rectangle dest, Vector4 destBorder, RayColor tint, bool solidMiddle)
    {
        float fitX = MathF.Min(1f, dest.Width / MathF.Max(destBorder.X + destBorder.Z, 1e-4f));
        float fitY = MathF.Min(1f, dest.Height / MathF.Max(destBorder.Y + destBorder.W, 1e-4f));
        Span<float> sx = stackalloc float[] { source.X, source.X + sourceBorder.X, source.X + source.Width - sourceBorder.Z, source.X + source.Width };
        Span<float> sy = stackalloc float[] { source.Y, source.Y + sourceBorder.Y, source.Y + source.Height - sourceBorder.W, source.Y + source.Height };
        Span<float> dx = stackalloc float[] { dest.X, dest.X + destBorder.X * fitX, dest.X + dest.Width - destBorder.Z * fitX, dest.X + dest.Width };
        Span<float> dy = stackalloc float[] { dest.Y, dest.Y + destBorder.Y * fitY, dest.Y + dest.Height - destBorder.W * fitY, dest.Y + dest.Height };
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            var to = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            var from = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            if (to.Width <= 0f || to.Height <= 0f || from.Width <= 0f || from.Height <= 0f) continue;
            if (solidMiddle && row == 1 && col == 1) _flat.Draw(_quads, to, tint);
            else _quads.Texture(texture, from, to, tint);
        }
    }

    private void Radial(Image image, float scale, RayColor tint)
    {
        var rect = image.DrawRect;
        if (image.FillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f) return;
        int n = image.RadialFan(_fan);
        Texture2D texture;
        Engine.Rect area;
        if (image.Sprite is { } sprite)
        {
            texture = _textures.Of(sprite.Texture);
            area = sprite.Area;
        }
        else
        {
            texture = Raylib.GetShapesTexture();
            var r = Raylib.GetShapesTextureRectangle();
            area = new Engine.Rect(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f, 0f, 0f);
        }

        // Each triangle a quad with its last corner twice, as raylib draws its own textured shapes.
        for (int i = 1; i < n - 1; i++)
        {
            Vector2 a = _fan[0], b = _fan[i], c = _fan[i + 1];
            // raylib keeps triangles that turn anticlockwise on screen (y down)
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
            var uvC = Uv(c, rect, area, texture);
            _quads.Add(texture.Id, false, tint, new UiQuad(a * scale, Uv(a, rect, area, texture), b * scale, Uv(b, rect, area, texture), c * scale, uvC, c * scale, uvC));
        }
    }

    private static Vector2 Uv(Vector2 p, Engine.Rect rect, Engine.Rect area, Texture2D texture)
    {
        float u = (p.X - rect.X) / rect.Width, v = (p.Y - rect.Y) / rect.Height;
        return new Vector2((area.X + u * area.Width) / texture.Width, (area.Y + v * area.Height) / texture.Height);
    }

    private static Rectangle Pixels(Engine.Rect r, float scale) => new(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
}
