namespace Quillmoor.Engine.UI;

/// <summary>A pointer (the mouse or one finger) as widgets see it, in canvas units.</summary>
internal readonly record struct PointerData(int Id, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
