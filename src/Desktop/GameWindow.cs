using Raylib_cs;
using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop;

/// <summary>The native window and its GL context, from opening to <see cref="Dispose"/>; the game and the render benchmark share it.</summary>
public sealed class GameWindow : IDisposable
{
    private GameWindow() { }

    /// <summary>
    /// Opens a resizable window; <paramref name="waitForDisplay"/> syncs its frames to the screen. No
    /// multisampling: on software GL it costs about half the frame, and the stick figures, most of what
    /// there is to see, smooth their own edges. Raylib saves its own F12 captures in the working folder of the moment the window opens, so it is
    /// opened from <paramref name="captureFolder"/> to keep them out of wherever the game was started.
    /// </summary>
    public static GameWindow Open(int width, int height, string title, bool waitForDisplay, string captureFolder)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(waitForDisplay ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        string started = Environment.CurrentDirectory;
        try
        {
            Directory.CreateDirectory(captureFolder);
            Environment.CurrentDirectory = captureFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quillmoor: no folder for F12 captures ({e.Message}); they go where the game was started");
        }
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            Environment.CurrentDirectory = started;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        // Below this the interface, laid out for 1280 x 720, shrinks past reading.
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        return new GameWindow();
    }

    public const int MinWidth = 800;
    public const int MinHeight = 450;

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>False while minimised or of no size, when there is nothing to draw into.</summary>
    public bool Shown => !Raylib.IsWindowMinimized() && Width > 0 && Height > 0;

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Draws and shows the frame at once, waiting for its pixels.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    /// <summary>
    /// Ends the frame's drawing without showing it: what is queued goes to GL, which fills the pixels while the
    /// caller gets on with the next step. <see cref="Present"/> then shows it, before the next frame begins.
    /// On software GL the pixels are most of a frame's work, so this overlaps them with the simulation.
    /// </summary>
    public void Submit()
    {
        Rlgl.DrawRenderBatchActive();
        DirectGl.Flush();
    }

    /// <summary>Shows the frame <see cref="Submit"/> handed over, once its pixels are done, and polls the input.</summary>
    public void Present() => Raylib.EndDrawing();

    public void Dispose() => Raylib.CloseWindow();
}
