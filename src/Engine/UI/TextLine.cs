namespace Quillmoor.Engine.UI;

/// <summary>One laid-out line of a label: a run of its text and where it starts, in the label's unscaled units from its top-left.</summary>
public readonly record struct TextLine(int Start, int Length, Vector2 Position, float Width);
