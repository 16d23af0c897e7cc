namespace Quillmoor.Engine;

/// <summary>The family a connected pad belongs to, which decides what its buttons are called.</summary>
public enum GamepadKind
{
    Xbox,
    PlayStation,
    Nintendo,
}
