namespace Quillmoor.Game.Content.Art;

/// <summary>The ground textures' size: large enough to hide the repeat, small enough to paint in a few milliseconds.</summary>
internal static class GroundSize
{
    public const int Pixels = 256;
}
