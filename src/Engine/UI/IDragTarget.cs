namespace Quillmoor.Engine.UI;

/// <summary>A widget moved by dragging. One that drags at once takes the pointer from the press; others (scroll views) once it has moved a little.</summary>
internal interface IDragTarget
{
    bool DragsAtOnce { get; }
    void Drag(in PointerData p);
}
