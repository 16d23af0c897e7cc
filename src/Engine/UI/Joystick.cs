namespace Quillmoor.Engine.UI;

/// <summary>
/// The on-screen stick of the touch controls. Dragging from its centre gives a value in the unit circle that
/// feeds the axes "Horizontal" and "Vertical" (merged with the keys and the gamepad). When it is given a
/// mover, it drives it each frame with the merged axes: along the facing's forward at
/// <see cref="VerticalSpeed"/>, along its right at <see cref="HorizontalSpeed"/>, and turning it about the
/// vertical at <see cref="TurnSpeed"/> degrees per second, all at full deflection.
/// </summary>
public sealed class Joystick : Behaviour, IPointerTarget, IDragTarget, ILiveItem
{
    private int _held;
    private Transform? _facing;
    private Action<Vector3>? _move;

    int ILiveItem.LiveSlot { get; set; }

    /// <summary>Knob travel for full deflection, in the widget's own units; 0 for half its width.</summary>
    public float Radius { get; set; }

    /// <summary>Moved with the drag, for the look.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>x to the right, y up, length at most 1.</summary>
    public Vector2 Value { get; private set; }

    public float VerticalSpeed { get; set; }
    public float HorizontalSpeed { get; set; }
    public float TurnSpeed { get; set; }

    /// <summary>Drives <paramref name="move"/> (a character mover's move by a displacement) along <paramref name="facing"/>'s axes.</summary>
    public void DriveWith(Transform facing, Action<Vector3> move)
    {
        _facing = facing;
        _move = move;
    }

    bool IDragTarget.DragsAtOnce => true;

    void IPointerTarget.PointerDown(in PointerData p)
    {
        if (!IsActiveAndEnabled || !UiWorld.GroupsAllow(GameObject)) return;
        _held++;
        Follow(p.Position);
    }

    void IDragTarget.Drag(in PointerData p)
    {
        if (_held > 0) Follow(p.Position);
    }

    void IPointerTarget.PointerUp(in PointerData p, bool click)
    {
        if (_held == 0) return;
        if (--_held == 0) SetValue(Vector2.Zero);
    }

    internal void Tick(InputState input, float dt)
    {
        input.SetVirtualAxis(InputState.Horizontal, Value.X);
        input.SetVirtualAxis(InputState.Vertical, Value.Y);
        if (_move is null || !_facing) return;

        float h = input.GetAxis(InputState.Horizontal);
        float v = input.GetAxis(InputState.Vertical);
        var facing = _facing!;
        if (TurnSpeed != 0f && h != 0f) facing.Rotate(Vector3.UnitY, h * TurnSpeed * dt, Space.World);
        var step = (facing.Forward * (v * VerticalSpeed) + facing.Right * (h * HorizontalSpeed)) * dt;
        if (step != Vector3.Zero) _move(step);
    }

    private void Follow(Vector2 canvasPoint)
    {
        var place = GetComponent<RectTransform>()!.Place();
        float radius = RadiusIn(place);
        if (radius <= 0f) return;
        var local = (canvasPoint - place.CanvasRect.Center) / place.Scale / radius;
        var v = new Vector2(local.X, -local.Y); // canvas y grows down, the stick's up
        SetValue(v.LengthSquared() > 1f ? Vector2.Normalize(v) : v);
    }

    private void SetValue(Vector2 v)
    {
        Value = v;
        if (!Knob) return;
        Knob!.AnchoredPosition = new Vector2(v.X, -v.Y) * RadiusIn(GetComponent<RectTransform>()!.Place());
    }

    private float RadiusIn(in Placement place) => Radius > 0f ? Radius : place.Local.Width * 0.5f;

    protected internal override void OnEnable() => GameObject.World.UI.Join(this);

    protected internal override void OnDisable()
    {
        _held = 0;
        SetValue(Vector2.Zero);
        var world = GameObject.World;
        world.UI.Leave(this);
        world.Input.SetVirtualAxis(InputState.Horizontal, 0f);
        world.Input.SetVirtualAxis(InputState.Vertical, 0f);
    }
}
