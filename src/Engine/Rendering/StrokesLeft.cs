namespace Quillmoor.Engine;

/// <summary>How a figure's strokes were last settled: all at once and untouched since, or not.</summary>
internal enum StrokesLeft : byte { Unsettled, Hidden, Shown }
