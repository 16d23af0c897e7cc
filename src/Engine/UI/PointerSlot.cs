namespace Quillmoor.Engine.UI;

/// <summary>What one pointer (the mouse or a finger) is doing to the widgets, from its press to its release.</summary>
internal sealed class PointerSlot
{
    public int Id;
    public bool Down;
    public GameObject? Pressed;
    public IDragTarget? Drag;
    public bool Dragging;
    public Vector2 PressPosition;
    public Vector2 LastPosition;

    public void Clear()
    {
        Down = false;
        Pressed = null;
        Drag = null;
        Dragging = false;
    }
}
