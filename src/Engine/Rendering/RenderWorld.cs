namespace Quillmoor.Engine;

/// <summary>
/// What there is to draw, kept as live lists that renderers, cameras and emitters join when they become
/// enabled in an active object and leave when they stop. The back end walks the spans each frame, reads the
/// plain data on each entry and resolves meshes, textures and sprites by their ids; none of it allocates.
/// At the end of every frame the engine moves the particles, puts the cameras in depth order and marks each
/// renderer seen or not by the enabled cameras' view volumes; the strokes of a figure with
/// <see cref="FigureBounds"/> are first judged all at once by its ball, and one by one only when it is
/// partly in view; the other renderers below a figure are first judged by a box about it that holds them
/// in any pose.
/// </summary>
public sealed class RenderWorld
{
    private readonly World _world;
    private readonly LiveList<Camera> _cameras = new();
    private readonly SightedList<MeshRenderer, Sighting> _meshes = new();
    private readonly LiveList<LimbRenderer> _limbs = new();
    private readonly SightedList<SpriteRenderer, Sighting> _sprites = new();
    private readonly SightedList<TextMesh, Sighting> _texts = new();
    private readonly SightedList<ParticleEmitter, Sighting> _emitters = new();
    private readonly SightedList<FigureBounds, FigureSighting> _figures = new();
    private readonly StrokeGroup _looseStrokes = new(null);
    private View[] _views = new View[4];
    private int _viewCount;
    private int _drawnLayers; // by any view
    private bool _layersMatter; // some view leaves a layer out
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
            case MeshRenderer m: _meshes.Add(m, new Sighting(m.Transform, m.Seen)); break;
            case LimbRenderer l:
                _limbs.Add(l);
                Regroup(l);
                break;
            case SpriteRenderer s: _sprites.Add(s, new Sighting(s.Transform, s.Seen)); break;
            case TextMesh t: _texts.Add(t, new Sighting(t.Transform, t.Seen)); break;
            case ParticleEmitter e:
                e.Seed(_nextSeed += 0x6D2B79F5u);
                _emitters.Add(e, new Sighting(e.Transform, e.Seen));
                break;
        }
    }

    /// <summary>A renderer or figure of a copy kept out of the world: its list makes room for its joining later.</summary>
    internal void Promise(Component c)
    {
        switch (c)
        {
            case MeshRenderer: _meshes.Promise(); break;
            case LimbRenderer l:
                _limbs.Promise();
                // a body's strokes hang under no figure: the loose ones make room for them too
                if (l.GameObject.GetComponentInParent<FigureBounds>() is null) _looseStrokes.Promise();
                break;
            case SpriteRenderer: _sprites.Promise(); break;
            case TextMesh: _texts.Promise(); break;
            case ParticleEmitter: _emitters.Promise(); break;
            case FigureBounds: _figures.Promise(); break;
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

    /// <summary>What a listed renderer draws changed shape though it did not move.</summary>
    internal void Reshaped(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: _meshes.SightingOf(m).Reshape(); break;
            case SpriteRenderer s: _sprites.SightingOf(s).Reshape(); break;
            case TextMesh t: _texts.SightingOf(t).Reshape(); break;
        }
    }

    /// <summary>A listed figure's ball took a new radius.</summary>
    internal void Resized(FigureBounds figure) => _figures.SightingOf(figure).Radius = figure.Radius;

    /// <summary>
    /// Puts the live strokes at and below <paramref name="top"/> with the figure they now hang under, after a
    /// change of parent, and has the other renderers there look for theirs again.
    /// </summary>
    internal void RegroupStrokes(Transform top)
    {
        foreach (var c in top.GameObject.ComponentList)
        {
            switch (c)
            {
                case LimbRenderer { Group: not null } l: Regroup(l); break;
                case Renderer r when ((ILiveItem)r).LiveSlot != 0: LoseFigure(r); break;
            }
        }
        foreach (var child in top.Children) RegroupStrokes(child);
    }

    private void LoseFigure(Renderer r)
    {
        switch (r)
        {
            case MeshRenderer m: _meshes.SightingOf(m).Figure.Lose(); break;
            case SpriteRenderer s: _sprites.SightingOf(s).Figure.Lose(); break;
            case TextMesh t: _texts.SightingOf(t).Figure.Lose(); break;
            case ParticleEmitter e: _emitters.SightingOf(e).Figure.Lose(); break;
        }
    }

    private void Regroup(LimbRenderer limb)
    {
        var figure = limb.GameObject.GetComponentInParent<FigureBounds>();
        var group = figure?.Strokes ?? _looseStrokes;
        if (limb.Group == group) return;
        Ungroup(limb);
        group.Add(limb);
        // a stroke joining a figure shown all at once leaves it judged stroke by stroke
        if (figure is not null && !_figures.Add(figure, new FigureSighting(figure.Transform, figure.Radius)))
            _figures.SightingOf(figure).Left = StrokesLeft.Unsettled;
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
        GatherViews(_cameras.Items);

        var figures = _figures.Items;
        var balls = _figures.Sightings;
        // Every ball placed before any is judged: a short walk over the crowd's transforms fetches many at once.
        foreach (ref var ball in balls) ball.Locate();
        for (int i = 0; i < balls.Length; i++) MarkSeen(figures[i], ref balls[i]);
        MarkSeen(_looseStrokes.Items);
        MarkSeen(_meshes);
        MarkSeen(_sprites);
        MarkSeen(_texts);
        MarkSeen(_emitters);
    }

    private void GatherViews(ReadOnlySpan<Camera> cameras)
    {
        _viewCount = 0;
        _drawnLayers = 0;
        foreach (var camera in cameras)
        {
            if (camera.CullingMask == 0) continue; // draws nothing, so it sees nothing
            var volume = camera.ViewVolume();
            int i = 0;
            while (i < _viewCount && !_views[i].Volume.SameAs(volume)) i++;
            if (i == _viewCount)
            {
                if (_viewCount == _views.Length) Array.Resize(ref _views, _viewCount * 2);
                _views[_viewCount++] = new View(volume);
            }
            _views[i].Layers |= camera.CullingMask;
            _drawnLayers |= camera.CullingMask;
        }
        _layersMatter = false;
        for (int i = 0; i < _viewCount; i++) _layersMatter |= _views[i].Layers != -1;
    }

    private void MarkSeen(FigureBounds figure, ref FigureSighting sighting)
    {
        ref readonly var ball = ref sighting.Ball;
        bool inView = false;
        int held = 0; // the layers drawn through views that hold the whole ball: a stroke on one is seen without its own test
        for (int i = 0; i < _viewCount; i++)
        {
            if (!_views[i].Volume.Intersects(ball, out bool holds)) continue;
            inView = true;
            if (holds) held |= _views[i].Layers;
        }
        // A crowd off screen, or wholly on it, is left as it was without looking at the strokes.
        if (!inView)
        {
            if (sighting.Left == StrokesLeft.Hidden) return;
            figure.Strokes.HideAll();
            sighting.Left = StrokesLeft.Hidden;
            return;
        }
        if (held == -1)
        {
            if (sighting.Left == StrokesLeft.Shown) return;
            figure.Strokes.ShowAll();
            sighting.Left = StrokesLeft.Shown;
            return;
        }
        sighting.Left = StrokesLeft.Unsettled;
        var strokes = figure.Strokes;
        strokes.JudgeEach();
        foreach (var limb in strokes.Items)
            limb.Seen = (held != 0 && (held & (1 << limb.GameObject.Layer)) != 0) || Seen(limb);
    }

    private void MarkSeen<T>(ReadOnlySpan<T> renderers) where T : Renderer
    {
        foreach (var r in renderers) r.Seen = Seen(r);
    }

    private void MarkSeen<T>(SightedList<T, Sighting> list) where T : Renderer
    {
        var renderers = list.Items;
        var sightings = list.Sightings;
        for (int i = 0; i < sightings.Length; i++)
        {
            ref var sighting = ref sightings[i];
            bool seen = renderers[i] is ParticleEmitter e ? Seen(e, ref sighting) : Seen(renderers[i], ref sighting);
            if (seen == sighting.Seen) continue;
            sighting.Seen = seen;
            renderers[i].Seen = seen;
        }
    }

    private bool Seen(Renderer r)
    {
        int layers = LayersOf(r);
        return layers != 0 && InView(r.Bounds, layers);
    }

    /// <summary>A mesh, sprite or text: judged from its sighting, the renderer itself looked at only when what it draws changed.</summary>
    private bool Seen(Renderer r, ref Sighting sighting)
    {
        int layers = LayersOf(r);
        if (layers == 0) return false;
        // The box about its figure first: a weapon's own place is worked out down a dozen bones.
        if (sighting.Figure.TryGet(r, sighting.Place, out var around) && SettledByBox(around, layers, out bool seen)) return seen;
        // Still where its box was found (the field's walls and ground, the bodies of the fallen): test that box.
        var place = sighting.Place;
        long placement = place.Version;
        if (placement != sighting.PlacedAt)
        {
            if (!sighting.Shaped) (sighting.LocalBox, sighting.Shaped) = (r.LocalBox, true);
            sighting.Box = sighting.LocalBox.Transformed(Renderer.MatrixOf(place));
            sighting.PlacedAt = placement;
        }
        return InView(sighting.Box, layers);
    }

    /// <summary>An emitter with no particles out is where its object is, in its figure's box when it has one.</summary>
    private bool Seen(ParticleEmitter e, ref Sighting sighting)
    {
        int layers = LayersOf(e);
        if (layers == 0) return false;
        if (e.TriesFigureBox && sighting.Figure.TryGet(e, sighting.Place, out var around) && SettledByBox(around, layers, out bool seen)) return seen;
        return InView(e.Bounds, layers);
    }

    /// <summary>The layer bits to judge <paramref name="r"/> by, 0 when no view draws its layer.</summary>
    private int LayersOf(Renderer r)
    {
        // Its layer's bit, or every bit when every view draws every layer (the gun camera rides on the follow
        // camera, so in play they are one view that draws all): then the object need not be looked at.
        int layers = _layersMatter ? 1 << r.GameObject.Layer : -1;
        // Neither boxed nor placed when no view draws its layer: the gun camera's layer holds a handful of renderers.
        return _drawnLayers & layers;
    }

    /// <summary>
    /// Judges by a box known to hold the renderer's own: false when some view cuts through it and only the
    /// renderer's box can tell.
    /// </summary>
    private bool SettledByBox(in Bounds around, int layers, out bool seen)
    {
        seen = false;
        bool cut = false;
        for (int i = 0; i < _viewCount; i++)
        {
            ref readonly var view = ref _views[i];
            if (!view.DrawsAny(layers) || !view.Volume.Intersects(around, out bool holds)) continue;
            if (holds)
            {
                seen = true;
                return true;
            }
            cut = true;
        }
        return !cut;
    }

    private bool InView(in Bounds box, int layers)
    {
        for (int i = 0; i < _viewCount; i++)
        {
            ref readonly var view = ref _views[i];
            if (view.DrawsAny(layers) && view.Volume.Intersects(box)) return true;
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
