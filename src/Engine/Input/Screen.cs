namespace Quillmoor.Engine;

/// <summary>The size of the window (or the headless stand-in) in pixels.</summary>
public static partial class Screen
{
    public static int Width => World.Current.Input.ScreenWidth;
    public static int Height => World.Current.Input.ScreenHeight;
}
