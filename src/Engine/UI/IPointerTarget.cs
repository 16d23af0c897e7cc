namespace Quillmoor.Engine.UI;

/// <summary>A widget that takes presses: it hears the press and the release of the pointer that pressed it.</summary>
internal interface IPointerTarget
{
    void PointerDown(in PointerData p);

    /// <summary><paramref name="click"/> when the pointer lets go over the widget it pressed and no drag took it away.</summary>
    void PointerUp(in PointerData p, bool click);
}
