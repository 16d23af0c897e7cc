namespace Quillmoor.Engine;

/// <summary>
/// What there is to draw, kept as live lists that renderers, cameras and emitters join when they become
/// enabled in an active object and leave when they stop. The back end walks the spans each frame, reads the
/// plain data on each entry and resolves meshes, textures and sprites by their ids; none of it allocates.
/// At the end of every frame the engine moves the particles, puts the cameras in depth order and marks each
/// renderer seen or not by the enabled cameras' view volumes; the strokes of a figure with
/// <see cref="FigureBounds"/> are first judged all at once by its ball.
/// </summary>
public sealed class RenderWorld
{
    private readonly World _world;
    private readonly LiveList<Camera> _cameras = new();
    private readonly LiveList<MeshRenderer> _meshes = new();
    private readonly LiveList<LimbRenderer> _limbs = new();
    private readonly LiveList<SpriteRenderer> _sprites = new();
    private readonly LiveList<TextMesh> _texts = new();
    private readonly LiveList<ParticleEmitter> _emitters = new();
    private readonly LiveList<FigureBounds> _figures = new();
    private readonly StrokeGroup _looseStrokes = new(null);
    private Frustum[] _volumes = new Frustum[4];
    private uint _nextSeed = 0x9E3779B9u;

    internal RenderWorld(World world)
    {
        _world = world;
        world.AddSystem(new SystemHook(null, EndOfFrame));
    }

    /// <summary>Enabled cameras, lowest depth first.</summary>
    public ReadOnlySpan<Camera> Cameras => _cameras.Items;
    public ReadOnlySpan<MeshRenderer> MeshRenderers => _meshes.Items;
    public ReadOnlySpan<LimbRenderer> LimbRenderers => _limbs.Items;
    public ReadOnlySpan<SpriteRenderer> SpriteRenderers => _sprites.Items;
    public ReadOnlySpan<TextMesh> TextMeshes => _texts.Items;
    public ReadOnlySpan<ParticleEmitter> ParticleEmitters => _emitters.Items;

    public SceneRenderSettings Settings { get; } = new();

    public NamedAssets<Mesh> Meshes { get; } = new();
    public NamedAssets<Texture> Textures { get; } = new();
    public NamedAssets<Sprite> Sprites { get; } = new();

    public const float MinRenderScale = 0.25f;

    private float _renderScale = 1f;

    /// <summary>
    /// The fraction of the window's width and height the 3D scene is drawn at, then stretched to fill the
    /// window. A slow machine trades sharpness for frame rate here rather than by changing the monitor's
    /// mode. Kept within <see cref="MinRenderScale"/>..1.
    /// </summary>
    public float RenderScale
    {
        get => _renderScale;
        set => _renderScale = float.IsNaN(value) ? 1f : Math.Clamp(value, MinRenderScale, 1f);
    }

    /// <summary>The last size the game asked for, if any.</summary>
    public ScreenResolution? RequestedResolution { get; private set; }

    /// <summary>Moves on every request, so the back end can tell a new one from one it has applied.</summary>
    public int ResolutionVersion { get; private set; }

    internal void RequestResolution(ScreenResolution resolution)
    {
        RequestedResolution = resolution;
        ResolutionVersion++;
    }

    /// <summary>The back end calls this just before drawing with <paramref name="camera"/>, and <see cref="EndCamera"/> just after.</summary>
    public void BeginCamera(Camera camera) => RaiseCameraEvent(camera, before: true);

    public void EndCamera(Camera camera) => RaiseCameraEvent(camera, before: false);

    internal void Join(Camera c) => _cameras.Add(c);
    internal void Leave(Camera c) => _cameras.Remove(c);

    internal void Join(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: _meshes.Add(m); break;
            case LimbRenderer l:
                _limbs.Add(l);
                Regroup(l);
                break;
            case SpriteRenderer s: _sprites.Add(s); break;
            case TextMesh t: _texts.Add(t); break;
            case ParticleEmitter e:
                e.Seed(_nextSeed += 0x6D2B79F5u);
                _emitters.Add(e);
                break;
        }
    }

    internal void Leave(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: _meshes.Remove(m); break;
            case LimbRenderer l:
                _limbs.Remove(l);
                Ungroup(l);
                break;
            case SpriteRenderer s: _sprites.Remove(s); break;
            case TextMesh t: _texts.Remove(t); break;
            case ParticleEmitter e: _emitters.Remove(e); break;
        }
    }

    /// <summary>Puts the live strokes at and below <paramref name="top"/> with the figure they now hang under, after a change of parent.</summary>
    internal void RegroupStrokes(Transform top)
    {
        if (_limbs.Count == 0) return;
        foreach (var c in top.GameObject.ComponentList)
            if (c is LimbRenderer { Group: not null } l) Regroup(l);
        foreach (var child in top.Children) RegroupStrokes(child);
    }

    private void Regroup(LimbRenderer limb)
    {
        var figure = limb.GameObject.GetComponentInParent<FigureBounds>();
        var group = figure?.Strokes ?? _looseStrokes;
        if (limb.Group == group) return;
        Ungroup(limb);
        group.Add(limb);
        if (figure is not null) _figures.Add(figure);
    }

    private void Ungroup(LimbRenderer limb)
    {
        var group = limb.Group;
        if (group is null) return;
        group.Remove(limb);
        if (group.Count == 0 && group.Figure is { } figure) _figures.Remove(figure);
    }

    private void EndOfFrame()
    {
        float dt = _world.Clock.FrameTime;
        foreach (var e in _emitters.Items) e.Simulate(dt);

        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        var cameras = _cameras.Items;
        if (_volumes.Length < cameras.Length) _volumes = new Frustum[cameras.Length * 2];
        for (int i = 0; i < cameras.Length; i++) _volumes[i] = cameras[i].ViewVolume();

        MarkSeen(_meshes.Items, cameras);
        MarkSeen(_looseStrokes.Items, cameras);
        foreach (var figure in _figures.Items) MarkSeen(figure.Strokes, cameras);
        MarkSeen(_sprites.Items, cameras);
        MarkSeen(_texts.Items, cameras);
        MarkSeen(_emitters.Items, cameras);
    }

    private void MarkSeen(StrokeGroup strokes, ReadOnlySpan<Camera> cameras)
    {
        var ball = strokes.Figure!.WorldBounds;
        bool inView = false;
        int holding = 0; // the cameras whose view holds the whole ball: a stroke on a layer they draw is seen without its own test
        for (int i = 0; i < cameras.Length; i++)
        {
            if (!_volumes[i].Intersects(ball)) continue;
            inView = true;
            if (i < 32 && _volumes[i].Holds(ball)) holding |= 1 << i;
        }
        if (!inView)
        {
            strokes.HideAll();
            return;
        }
        strokes.AllHidden = false;
        foreach (var limb in strokes.Items)
            limb.IsVisible = (holding != 0 && DrawnByAny(holding, limb.GameObject.Layer, cameras)) || Seen(limb, cameras);
    }

    private static bool DrawnByAny(int cameraMask, int layer, ReadOnlySpan<Camera> cameras)
    {
        for (int i = 0; i < cameras.Length && i < 32; i++)
            if ((cameraMask & (1 << i)) != 0 && cameras[i].Draws(layer)) return true;
        return false;
    }

    private void MarkSeen<T>(ReadOnlySpan<T> renderers, ReadOnlySpan<Camera> cameras) where T : Renderer
    {
        foreach (var r in renderers) r.IsVisible = Seen(r, cameras);
    }

    private bool Seen(Renderer r, ReadOnlySpan<Camera> cameras)
    {
        int layer = r.GameObject.Layer;
        bool placed = false;
        Bounds bounds = default;
        for (int i = 0; i < cameras.Length; i++)
        {
            if (!cameras[i].Draws(layer)) continue;
            // Worked out only when some camera draws the layer: a gun camera's layer holds a handful of renderers.
            if (!placed) (bounds, placed) = (r.Bounds, true);
            if (_volumes[i].Intersects(bounds)) return true;
        }
        return false;
    }

    private void RaiseCameraEvent(Camera camera, bool before)
    {
        try
        {
            camera.RaiseRenderEvent(before);
        }
        catch (Exception e)
        {
            _world.ReportEngineError($"{camera.Name}.Camera.{(before ? "PreRender" : "PostRender")}: {e.GetType().Name}: {e.Message}", e.StackTrace);
        }
    }
}
