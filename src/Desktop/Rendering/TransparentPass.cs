using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Sprites, 3D texts and particles: blended over the opaque scene without writing depth, in sorting order
/// and, within an order, far to near.
/// </summary>
public sealed class TransparentPass : IDisposable
{
    private enum Kind : byte { Sprite, Text, Particles }

    private readonly record struct Entry(int Order, float Depth, Kind Kind, int Index);

    private readonly DeviceAssets _assets;
    private readonly SceneShader _shader;
    private readonly QuadBatch _quads = new();
    private readonly WorldText _text = new();
    private readonly Texture2D _dot;
    private Entry[] _entries = new Entry[256];
    private int _count;

    public TransparentPass(DeviceAssets assets)
    {
        _assets = assets;
        _shader = new SceneShader(ShaderSources.UnlitVertex, ShaderSources.UnlitFragment);
        _dot = SoftDot();
    }

    public void SetScene(SceneRenderSettings settings) => _shader.SetScene(settings);

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(RenderWorld render, Camera camera, in CameraView view)
    {
        var sprites = render.SpriteRenderers;
        var texts = render.TextMeshes;
        var emitters = render.ParticleEmitters;
        _count = 0;
        for (int i = 0; i < sprites.Length; i++)
            if (sprites[i].Sprite is not null) Add(sprites[i], Kind.Sprite, i, camera, view);
        for (int i = 0; i < texts.Length; i++)
            if (texts[i].Text.Length > 0) Add(texts[i], Kind.Text, i, camera, view);
        for (int i = 0; i < emitters.Length; i++)
            if (emitters[i].ParticleCount > 0) Add(emitters[i], Kind.Particles, i, camera, view);
        if (_count == 0) return 0;

        var entries = _entries.AsSpan(0, _count);
        entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth));

        _quads.Begin();
        Raylib.BeginShaderMode(_shader.Shader);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var e in entries)
        {
            switch (e.Kind)
            {
                case Kind.Sprite: DrawSprite(sprites[e.Index]); break;
                case Kind.Text: _text.Draw(texts[e.Index], _quads); break;
                case Kind.Particles: DrawParticles(emitters[e.Index], view); break;
            }
        }
        _quads.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return _quads.DrawCalls;
    }

    private void Add(Renderer r, Kind kind, int index, Camera camera, in CameraView view)
    {
        if (!r.IsVisible || !camera.Draws(r.GameObject.Layer)) return;
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        _entries[_count++] = new Entry(r.SortingOrder, Vector3.Dot(r.Bounds.Center - view.Eye, view.Forward), kind, index);
    }

    private void DrawSprite(SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        var size = sprite.WorldSize;
        float left = -sprite.Pivot.X * size.X, right = left + size.X;
        float top = sprite.Pivot.Y * size.Y, bottom = top - size.Y;
        var m = r.WorldMatrix;

        var area = sprite.Area;
        float w = sprite.Texture.Width, h = sprite.Texture.Height;
        var uvTopLeft = new Vector2(area.X / w, area.Y / h);
        var uvBottomRight = new Vector2((area.X + area.Width) / w, (area.Y + area.Height) / h);
        if (r.FlipX) (uvTopLeft.X, uvBottomRight.X) = (uvBottomRight.X, uvTopLeft.X);
        if (r.FlipY) (uvTopLeft.Y, uvBottomRight.Y) = (uvBottomRight.Y, uvTopLeft.Y);

        var material = r.SharedMaterial;
        var tint = r.Color;
        if (material is not null) tint = new Engine.Color(tint.R * material.Color.R, tint.G * material.Color.G, tint.B * material.Color.B, tint.A * material.Color.A);
        _quads.Quad(_assets.TextureFor(material?.MainTexture ?? sprite.Texture),
            Vector3.Transform(new Vector3(left, bottom, 0f), m), Vector3.Transform(new Vector3(right, bottom, 0f), m),
            Vector3.Transform(new Vector3(right, top, 0f), m), Vector3.Transform(new Vector3(left, top, 0f), m),
            uvTopLeft, uvBottomRight, RaylibValues.ToRaylib(tint));
    }

    private void DrawParticles(ParticleEmitter e, in CameraView view)
    {
        var texture = e.Texture is { } t ? _assets.TextureFor(t) : _dot;
        var right = view.Right * (e.Size * 0.5f);
        var up = view.Up * (e.Size * 0.5f);
        foreach (ref readonly var p in e.Particles)
        {
            var c = p.Position;
            _quads.Quad(texture, c - right - up, c + right - up, c + right + up, c - right + up, Vector2.Zero, Vector2.One, RaylibValues.ToRaylib(e.ColorOf(p)));
        }
    }

    /// <summary>Particles without a picture of their own are soft round dots: white, fading out at the rim.</summary>
    private static unsafe Texture2D SoftDot()
    {
        const int size = 32;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                int i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(MathF.Min(1f, a * 2f) * 255f);
            }
        fixed (byte* p = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_dot);
        _text.Dispose();
        _shader.Dispose();
    }
}
