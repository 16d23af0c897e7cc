namespace Quillmoor.Engine.UI;

/// <summary>
/// Press and release calls on any widget (the shoot button, the turning pad): <see cref="Pressed"/> when a
/// pointer goes down on it, <see cref="Released"/> when that pointer lets go, wherever it is then.
/// </summary>
public sealed class PointerHooks : Behaviour, IPointerTarget
{
    private int _held;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Whether any pointer that pressed here is still down.</summary>
    public bool IsHeld => _held > 0;

    void IPointerTarget.PointerDown(in PointerData p)
    {
        if (!IsActiveAndEnabled || !UiWorld.GroupsAllow(GameObject)) return;
        _held++;
        Pressed?.Invoke();
    }

    void IPointerTarget.PointerUp(in PointerData p, bool click)
    {
        if (_held == 0) return;
        _held--;
        Released?.Invoke();
    }

    protected internal override void OnDisable()
    {
        if (_held == 0) return;
        _held = 0;
        Released?.Invoke();
    }
}
