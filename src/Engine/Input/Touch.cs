namespace Quillmoor.Engine;

/// <summary>A finger on the screen, in pixels from the top-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 DeltaPosition);
