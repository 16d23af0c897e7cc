namespace Quillmoor.Engine;

// Resolution requests go to the render world; the back end applies them.
public static partial class Screen
{
    public static void SetResolution(int width, int height, bool fullScreen) =>
        World.Current.Render.RequestResolution(new ScreenResolution(width, height, fullScreen));
}
