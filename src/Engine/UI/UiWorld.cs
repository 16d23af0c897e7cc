namespace Quillmoor.Engine.UI;

/// <summary>
/// The canvases and the pointer's way to the widgets. After the frame's updates it takes the mouse and every
/// touch as pointers: a press goes to the top-most widget under it that catches the pointer (the first
/// widget with a handler from there up), its release to the same widget, and a release over the widget it
/// pressed is a click. Then the on-screen sticks feed the axes and drive their movers. At the end of the
/// frame it walks every canvas to lay out and list what the back end draws.
/// </summary>
public sealed class UiWorld
{
    /// <summary>Canvas units a pointer moves before a scroll view takes it from the widget it pressed.</summary>
    public const float DragThreshold = 8f;

    private const int MousePointer = -1;

    private readonly World _world;
    private readonly LiveList<Canvas> _canvases = new();
    private readonly LiveList<Joystick> _joysticks = new();
    private readonly PointerSlot[] _pointers = new PointerSlot[InputFrame.MaxTouches * 2 + 1];
    private Selectable? _hovered;

    internal UiWorld(World world)
    {
        _world = world;
        for (int i = 0; i < _pointers.Length; i++) _pointers[i] = new PointerSlot();
        world.AddSystem(new SystemHook(AfterUpdate, EndOfFrame));
    }

    /// <summary>Enabled canvases in drawing order, lowest sort order first.</summary>
    public ReadOnlySpan<Canvas> Canvases => _canvases.Items;

    /// <summary>The font measures text is laid out with; the back end sets the real font's.</summary>
    public IFontMetrics Font { get; set; } = new FixedWidthFont();

    /// <summary>See <see cref="TouchControls.UiCompatibility"/>.</summary>
    public bool TouchControlsCompatible { get; set; } = true;

    /// <summary>The player's own enlargement of every canvas over the fit to the window.</summary>
    public float Scale { get; set; } = 1f;

    internal void Join(Canvas c) => _canvases.Add(c);
    internal void Leave(Canvas c) => _canvases.Remove(c);
    internal void Join(Joystick j) => _joysticks.Add(j);
    internal void Leave(Joystick j) => _joysticks.Remove(j);

    internal static float ScaleFor(World world)
    {
        var input = world.Input;
        float s = MathF.Min(input.ScreenWidth / Canvas.ReferenceWidth, input.ScreenHeight / Canvas.ReferenceHeight);
        return (s > 0f ? s : 1f) * world.UI.Scale;
    }

    internal static Vector2 CanvasSizeFor(World world)
    {
        var input = world.Input;
        float s = ScaleFor(world);
        return new Vector2(MathF.Max(input.ScreenWidth, 1) / s, MathF.Max(input.ScreenHeight, 1) / s);
    }

    /// <summary>False when an opacity group on the object or above it withholds interaction.</summary>
    internal static bool GroupsAllow(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is CanvasGroup { Interactable: false, IsDestroyed: false }) return false;
        }
        return true;
    }

    private void AfterUpdate()
    {
        var input = _world.Input;
        float scale = ScaleFor(_world);
        var frame = input.Current;

        var mouse = input.PointerPosition / scale;
        if (input.GetMouseButtonDown(0)) Press(MousePointer, mouse);
        else if (input.GetMouseButton(0)) Move(MousePointer, mouse);
        else if (input.GetMouseButtonUp(0)) Release(MousePointer, mouse);
        Hover(frame.PointerPresent ? mouse : null, frame.ScrollDelta);

        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var at = touch.Position / scale;
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(touch.FingerId, at); break;
                case TouchPhase.Ended: Release(touch.FingerId, at); break;
                default: Move(touch.FingerId, at); break;
            }
        }

        float dt = _world.Clock.FrameTime;
        for (int i = _joysticks.Count - 1; i >= 0; i--)
        {
            if (i >= _joysticks.Count) continue;
            var stick = _joysticks[i];
            try { stick.Tick(input, dt); }
            catch (Exception e) { Report(stick, e); }
        }
    }

    private void Press(int id, Vector2 at)
    {
        var slot = Slot(id, create: true);
        if (slot is null) return;
        if (slot.Down) Release(id, at);

        GameObject? hit = TouchControlsCompatible ? null : StickAt(at);
        hit ??= HitTest(at)?.GameObject;
        var pressed = hit is null ? null : HandlerObject(hit);
        slot.Id = id;
        slot.Down = true;
        slot.Pressed = pressed;
        slot.Drag = hit is null ? null : DragTargetFrom(hit);
        slot.Dragging = slot.Drag?.DragsAtOnce == true;
        slot.PressPosition = slot.LastPosition = at;
        if (pressed is not null) SendDown(pressed, new PointerData(id, at, at, Vector2.Zero));
    }

    private void Move(int id, Vector2 at)
    {
        var slot = Slot(id, create: false);
        if (slot is null) return;
        var data = new PointerData(id, at, slot.PressPosition, at - slot.LastPosition);
        slot.LastPosition = at;
        if (slot.Drag is null || !Alive(slot.Drag)) return;

        if (!slot.Dragging && Vector2.Distance(at, slot.PressPosition) > DragThreshold)
        {
            slot.Dragging = true;
            // The scroll view takes the pointer: the widget it pressed gets its release, but no click.
            if (slot.Pressed is not null && !ReferenceEquals(((Component)slot.Drag).GameObject, slot.Pressed))
            {
                SendUp(slot.Pressed, data, click: false);
                slot.Pressed = null;
            }
        }
        if (!slot.Dragging) return;
        try { slot.Drag.Drag(data); }
        catch (Exception e) { Report(slot.Drag, e); }
    }

    private void Release(int id, Vector2 at)
    {
        var slot = Slot(id, create: false);
        if (slot is null) return;
        var pressed = slot.Pressed;
        var data = new PointerData(id, at, slot.PressPosition, at - slot.LastPosition);
        slot.Clear();
        if (pressed is null || pressed.IsDestroyed) return;
        var over = HitTest(at);
        bool click = over is not null && ReferenceEquals(HandlerObject(over.GameObject), pressed);
        SendUp(pressed, data, click);
    }

    private void Hover(Vector2? at, float wheel)
    {
        var over = at is { } p ? HitTest(p) : null;
        var handler = over is null ? null : HandlerObject(over.GameObject);
        var selectable = handler?.GetComponent<Selectable>();
        if (!ReferenceEquals(selectable, _hovered))
        {
            if (_hovered) _hovered!.IsHovered = false;
            _hovered = selectable;
            if (selectable is not null) selectable.IsHovered = true;
        }
        if (wheel != 0f && over is not null) over.GetComponentInParent<ScrollView>()?.Wheel(wheel);
    }

    /// <summary>The top-most widget that catches the pointer at <paramref name="at"/> (canvas units), at the last walk.</summary>
    internal Graphic? HitTest(Vector2 at)
    {
        var canvases = _canvases.Items;
        for (int c = canvases.Length - 1; c >= 0; c--)
        {
            var list = canvases[c].DrawList;
            for (int i = list.Length - 1; i >= 0; i--)
                if (list[i].Hit(at)) return list[i];
        }
        return null;
    }

    private GameObject? StickAt(Vector2 at)
    {
        foreach (var j in _joysticks.Items)
            if (j.GetComponent<RectTransform>()!.Rect.Contains(at)) return j.GameObject;
        return null;
    }

    // The first object from the hit one up whose components take presses or drags.
    private static GameObject? HandlerObject(GameObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is IPointerTarget or IDragTarget && !comps[i].IsDestroyed) return t.GameObject;
            if (t.GameObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private static IDragTarget? DragTargetFrom(GameObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is IDragTarget d && !comps[i].IsDestroyed) return d;
            if (t.GameObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private void SendDown(GameObject go, PointerData data)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IPointerTarget t || comps[i].IsDestroyed) continue;
            try { t.PointerDown(data); }
            catch (Exception e) { Report(t, e); }
        }
    }

    private void SendUp(GameObject go, PointerData data, bool click)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IPointerTarget t || comps[i].IsDestroyed) continue;
            try { t.PointerUp(data, click); }
            catch (Exception e) { Report(t, e); }
        }
    }

    private PointerSlot? Slot(int id, bool create)
    {
        PointerSlot? free = null;
        foreach (var s in _pointers)
        {
            if (s.Down && s.Id == id) return s;
            if (!s.Down) free ??= s;
        }
        return create ? free : null;
    }

    private static bool Alive(object target) => target is Component c && !c.IsDestroyed;

    // A widget's handler that throws is logged like a behaviour's call; the frame goes on.
    private void Report(object target, Exception e)
    {
        string where = target is Component c ? $"{c.Name}.{c.GetType().Name}" : target.GetType().Name;
        _world.ReportEngineError($"{where}: {e.GetType().Name}: {e.Message}", e.StackTrace);
    }

    private void EndOfFrame()
    {
        _canvases.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        var size = CanvasSizeFor(_world);
        foreach (var canvas in _canvases.Items)
        {
            canvas.ClearDrawList();
            Walk(canvas.Transform, Placement.Root(size), 1f, true, null, canvas);
        }
    }

    private static void Walk(Transform t, in Placement place, float alpha, bool blocks, Rect? clip, Canvas canvas)
    {
        var go = t.GameObject;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not CanvasGroup { IsDestroyed: false } group) continue;
            alpha *= group.Alpha;
            blocks &= group.BlocksPointer;
        }
        RectTransform? rect = null;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is RectTransform r) rect = r;
            if (comps[i] is not Graphic { IsActiveAndEnabled: true } g) continue;
            g.Placed(place, alpha, blocks, clip);
            canvas.AddToDrawList(g);
        }
        if (rect is { ClipsChildren: true })
        {
            var r = place.CanvasRect;
            clip = clip is { } outer ? outer.Intersect(r) : r;
        }
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var cgo = child.GameObject;
            if (cgo.IsDestroyed || !cgo.ActiveSelf) continue;
            var crt = cgo.GetComponent<RectTransform>();
            Walk(child, crt is null ? place : place.Child(crt), alpha, blocks, clip, canvas);
        }
    }
}
