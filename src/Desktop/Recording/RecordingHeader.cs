namespace Quillmoor.Desktop.Recording;

/// <summary>What a run was started with, so that its replay starts the same way.</summary>
public sealed record RecordingHeader(string Scene, int? Seed, double? Seconds, bool Developer);
