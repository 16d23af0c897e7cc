namespace Quillmoor.Engine.UI;

/// <summary>
/// A widget the player works (button, check box, slider). It reacts only while interactable itself and
/// under no group that withholds interaction. Pressed and hovered are kept for the look.
/// </summary>
public abstract class Selectable : Behaviour, IPointerTarget
{
    private protected Selectable() { }

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, enabled in an active object, and let by every group above it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && UiWorld.GroupsAllow(GameObject);

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; internal set; }

    void IPointerTarget.PointerDown(in PointerData p)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        Pressed(p);
    }

    void IPointerTarget.PointerUp(in PointerData p, bool click)
    {
        if (!IsPressed) return;
        IsPressed = false;
        if (click && IsInteractable) Clicked();
    }

    private protected virtual void Pressed(in PointerData p) { }
    private protected virtual void Clicked() { }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
