/*
 * Draws a frame's blended renderers as one batch of quads. Draw gathers the visible sprites, texts
 * and emitters into _entries, sorts them, and has each write its quads into _quads while
 * TextureRuns picks a run from the screen area they cover. DrawOrder then groups the entries by
 * run, so that quads of one texture lie together when the batch is drawn. The arrays, the batch
 * and _count are working state that Draw starts over on each call.
 */
using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Sprites, 3D texts and particles: blended over the opaque scene without writing depth, in sorting order
/// and, within an order, far to near, save that items apart on screen are drawn grouped by texture
/// (<see cref="TextureRuns"/>), which gives the same picture in fewer draw calls.
/// </summary>
public sealed unsafe class TransparentPass : IDisposable
{
    private enum Kind : byte { Sprite, Text, Particles }

    /// <summary>
    /// Index is a place in the span for its Kind, which Draw takes from the RenderWorld, so an
    /// entry has meaning only within that call.
    /// </summary>
    private readonly record struct Entry(int Order, float Depth, Kind Kind, int Index);

    // An entry's quads in the batch, and the run it is drawn in.
    private readonly record struct Placed(int First, int End, int Run);

    private readonly DeviceAssets _assets;
    private readonly SceneShader _shader;
    private readonly QuadBatch _quads = new();
    private readonly TextureRuns _runs = new();
    private readonly WorldText _text = new();
    private readonly Texture2D _dot;
    private Entry[] _entries = new Entry[256];
    /// <summary>
    /// Parallel to the sorted _entries: _placed[e] belongs to entry e, so the entries must not be
    /// reordered once this is being filled.
    /// </summary>
    private Placed[] _placed = new Placed[256];
    /// <summary>
    /// Needs one slot more than there are runs, because DrawOrder counts run r in slot r + 1.
    /// </summary>
    private int[] _runStarts = new int[257];
    private int[] _drawOrder = new int[256];
    private int _count;

    public TransparentPass(DeviceAssets assets)
    {
        _assets = assets;
        _shader = new SceneShader(ShaderSources.UnlitVertex, ShaderSources.UnlitFragment);
        _dot = SoftDot();
    }

    public void SetScene(SceneRenderSettings settings) => _shader.SetScene(settings);

    /// <summary>Returns the draw calls made. <paramref name="width"/> and <paramref name="height"/> are the picture's, in pixels.</summary>
    public int Draw(RenderWorld render, Camera camera, in CameraView view, int width, int height)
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
        // Lower orders come first, and within an order the greater depth, so nearer items blend
        // over farther ones. Entries equal in both have no promised order.
        entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Depth.CompareTo(a.Depth));

        _quads.Begin();
        _runs.Begin(width, height);
        // Sized to _entries rather than _count, so it grows by the same doubling. The old contents
        // can go, since the loop below writes each slot it uses.
        if (_placed.Length < _count) _placed = new Placed[_entries.Length];
        // System.Numerics multiplies row vectors from the left, so the view has to stand before
        // the projection.
        var toScreen = view.View * view.Projection;
        for (int e = 0; e < _count; e++)
        {
            int first = _quads.Count;
            switch (entries[e].Kind)
            {
                case Kind.Sprite: DrawSprite(sprites[entries[e].Index]); break;
                case Kind.Text: _text.Draw(texts[entries[e].Index], _quads); break;
                case Kind.Particles: DrawParticles(emitters[entries[e].Index], view); break;
            }
            int end = _quads.Count;
            // An entry that wrote no quads gets run -1, which DrawOrder skips. The first quad's
            // texture can speak for the whole entry because each kind draws an entry with a single
            // texture. Arguments are evaluated left to right, so ScreenArea has filled max before
            // it is passed on.
            int run = end == first ? -1 : _runs.Add(_quads[first].Texture, ScreenArea(first, end, toScreen, width, height, out var max), max);
            _placed[e] = new Placed(first, end, run);
        }

        foreach (int e in DrawOrder()) _quads.Lay(_placed[e].First, _placed[e].End);
        var shader = _shader.Shader;
        Rlgl.DrawRenderBatchActive(); // anything raylib still holds goes first, as it would have
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(shader.Locs[(int)ShaderLocationIndex.MatrixMvp], RaylibValues.BatchModelViewProjection());
        _shader.SetColour(Raylib_cs.Color.White);
        // Depth writes are off so that one blended quad can't hide another behind it; culling is
        // off so that sprites and texts seen from behind or mirrored still show. Both are global
        // GL state, hence put back after the batch is drawn.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        _quads.Draw();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return _quads.DrawCalls;
    }

    // The entries run by run, each run's in the order they came (a counting sort on the run).
    private ReadOnlySpan<int> DrawOrder()
    {
        int runs = _runs.Count;
        if (_runStarts.Length < runs + 1) _runStarts = new int[Math.Max(runs + 1, _runStarts.Length * 2)];
        if (_drawOrder.Length < _count) _drawOrder = new int[_entries.Length];
        var starts = _runStarts.AsSpan(0, runs + 1);
        // The array is reused between frames, and leftover counts would shift the runs.
        starts.Clear();
        int drawn = 0;
        for (int e = 0; e < _count; e++)
            if (_placed[e].Run >= 0)
            {
                starts[_placed[e].Run + 1]++;
                drawn++;
            }
        // Turns counts into start places. Entries with runs 0, 1, 0 give 0, 2, 1 and then 0, 2, 3;
        // the loop below puts entries 0 and 2 in places 0 and 1, and entry 1 in place 2.
        for (int r = 0; r < runs; r++) starts[r + 1] += starts[r];
        for (int e = 0; e < _count; e++)
            if (_placed[e].Run is int run and >= 0) _drawOrder[starts[run]++] = e;
        return _drawOrder.AsSpan(0, drawn);
    }

    // The pixels the quads from first up to end can touch (top-left first, rows down), the whole picture where a corner
    // is at or behind the eye.
    private Vector2 ScreenArea(int first, int end, in Matrix4x4 toScreen, int width, int height, out Vector2 max)
    {
        // Starts inside out, so that the first corner sets both bounds.
        var min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = first; i < end; i++)
        {
            ref readonly var q = ref _quads[i];
            if (!Extend(q.BottomLeft, toScreen, ref min, ref max) || !Extend(q.BottomRight, toScreen, ref min, ref max)
                || !Extend(q.TopRight, toScreen, ref min, ref max) || !Extend(q.TopLeft, toScreen, ref min, ref max))
            {
                max = new Vector2(width, height);
                return Vector2.Zero;
            }
        }
        // Ndc to pixels, widened by a pixel against rounding.
        var size = new Vector2(width, height) * 0.5f;
        // Ndc y points up and pixel rows go down, so y is negated and its bounds change places. In
        // an 800 by 600 picture, ndc x from -0.5 to 0.5 and y from 0 to 1 give (199, -1) to (601,
        // 301).
        var low = new Vector2(min.X, -max.Y) * size + size - Vector2.One;
        max = new Vector2(max.X, -min.Y) * size + size + Vector2.One;
        return low;
    }

    private static bool Extend(Vector3 corner, in Matrix4x4 toScreen, ref Vector2 min, ref Vector2 max)
    {
        var clip = Vector4.Transform(new Vector4(corner, 1f), toScreen);
        // Put as a negated comparison so that a NaN W is turned down too.
        if (!(clip.W > 1e-6f)) return false;
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        if (!float.IsFinite(ndc.X) || !float.IsFinite(ndc.Y)) return false;
        min = Vector2.Min(min, ndc);
        max = Vector2.Max(max, ndc);
        return true;
    }

    private void Add(Renderer r, Kind kind, int index, Camera camera, in CameraView view)
    {
        if (!r.IsVisible || !camera.Draws(r.GameObject.Layer)) return;
        if (_count == _entries.Length) Array.Resize(ref _entries, _count * 2);
        // One depth, that of the bounds' centre along the view axis, stands for the whole
        // renderer, so an emitter's particles are sorted as a block.
        _entries[_count++] = new Entry(r.SortingOrder, Vector3.Dot(r.Bounds.Center - view.Eye, view.Forward), kind, index);
    }

    private void DrawSprite(SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        var size = sprite.WorldSize;
        // The pivot is a fraction of the size, counted from the left and from the top, and lands
        // on the object's origin. Size 2 by 4 with pivot (0.5, 1) spans x from -1 to 1 and y from
        // 0 to 4.
        float left = -sprite.Pivot.X * size.X, right = left + size.X;
        float top = sprite.Pivot.Y * size.Y, bottom = top - size.Y;
        var m = r.WorldMatrix;

        var area = sprite.Area;
        float w = sprite.Texture.Width, h = sprite.Texture.Height;
        var uvTopLeft = new Vector2(area.X / w, area.Y / h);
        var uvBottomRight = new Vector2((area.X + area.Width) / w, (area.Y + area.Height) / h);
        // Flipping swaps texture coordinates only; the corners stay, so the sprite does not move
        // about its pivot.
        if (r.FlipX) (uvTopLeft.X, uvBottomRight.X) = (uvBottomRight.X, uvTopLeft.X);
        if (r.FlipY) (uvTopLeft.Y, uvBottomRight.Y) = (uvBottomRight.Y, uvTopLeft.Y);

        var material = r.SharedMaterial;
        var tint = r.Color;
        if (material is not null) tint = new Engine.Color(tint.R * material.Color.R, tint.G * material.Color.G, tint.B * material.Color.B, tint.A * material.Color.A);
        // A material's texture takes the place of the sprite's, but is read with the fractions
        // worked out from the sprite's own texture.
        _quads.Add(_assets.TextureFor(material?.MainTexture ?? sprite.Texture),
            Vector3.Transform(new Vector3(left, bottom, 0f), m), Vector3.Transform(new Vector3(right, bottom, 0f), m),
            Vector3.Transform(new Vector3(right, top, 0f), m), Vector3.Transform(new Vector3(left, top, 0f), m),
            uvTopLeft, uvBottomRight, RaylibValues.ToRaylib(tint));
    }

    private void DrawParticles(ParticleEmitter e, in CameraView view)
    {
        var texture = e.Texture is { } t ? _assets.TextureFor(t) : _dot;
        // Half extents along the camera's own axes, so each particle is a square that faces the
        // view.
        var right = view.Right * (e.Size * 0.5f);
        var up = view.Up * (e.Size * 0.5f);
        foreach (ref readonly var p in e.Particles)
        {
            var c = p.Position;
            _quads.Add(texture, c - right - up, c + right - up, c + right + up, c - right + up, Vector2.Zero, Vector2.One, RaylibValues.ToRaylib(e.ColorOf(p)));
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
                // Doubling before the cap keeps the inner half of the radius opaque and fades the
                // outer half: at distance 0.75 from the centre a is 0.25, which gives alpha 127.
                pixels[i + 3] = (byte)(MathF.Min(1f, a * 2f) * 255f);
            }
        // The image only borrows the managed array. The upload copies it to the GPU before
        // returning, so the pin may end with this block and there is no image to unload.
        fixed (byte* p = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>
    /// Frees what the constructor made; _assets was handed in and is left to its owner. The raylib
    /// calls need the GL context still open.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadTexture(_dot);
        _text.Dispose();
        _quads.Dispose();
        _shader.Dispose();
    }
}
