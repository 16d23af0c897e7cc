namespace Quillmoor.Engine.UI;

/// <summary>A push button: <see cref="Click"/> is raised when a press is let go over it.</summary>
public sealed class Button : Selectable
{
    public event Action? Click;

    private protected override void Clicked() => Click?.Invoke();
}
