using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Where the scene is drawn: straight to the window at full scale, or into a smaller texture that is then
/// stretched over the window, which costs far fewer pixels on a slow machine.
/// </summary>
public sealed class ScaledTarget : IDisposable
{
    private RenderTexture2D _texture;
    private bool _loaded;
    private bool _active;

    /// <summary>Starts the scene at <paramref name="scale"/> (in (0, 1]) of the window's size; returns the size it is drawn at.</summary>
    public (int Width, int Height) Begin(int windowWidth, int windowHeight, float scale)
    {
        _active = scale < 1f;
        if (!_active) return (windowWidth, windowHeight);
        int w = Math.Max(1, (int)MathF.Round(windowWidth * scale));
        int h = Math.Max(1, (int)MathF.Round(windowHeight * scale));
        if (!_loaded || _texture.Texture.Width != w || _texture.Texture.Height != h)
        {
            Dispose();
            _texture = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_texture.Texture, TextureWrap.Clamp); // or the stretched edges blend in the opposite ones
            _loaded = true;
        }
        Raylib.BeginTextureMode(_texture);
        return (w, h);
    }

    /// <summary>Ends the scene and, when it was drawn small, stretches it over the window.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        if (!_active) return;
        Raylib.EndTextureMode();
        var t = _texture.Texture;
        // Render textures are stored bottom row first, hence the negative source height.
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_texture);
        _loaded = false;
    }
}
