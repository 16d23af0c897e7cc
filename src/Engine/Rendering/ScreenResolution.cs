namespace Quillmoor.Engine;

/// <summary>A window size the game asks for; the back end applies it when <see cref="RenderWorld.ResolutionVersion"/> moves.</summary>
public readonly record struct ScreenResolution(int Width, int Height, bool FullScreen);
