using System.Diagnostics;
using Raylib_cs;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>Runs the game in a native window: input, one engine frame, drawing, until closed or the time is up.</summary>
public static class WindowRunner
{
    /// <summary>Returns the wall-clock seconds run.</summary>
    public static double Run(GameSession session, CommandLine options)
    {
        var world = session.World;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        OpenWindow(options);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        // Borderless windowed rather than exclusive full screen, which can pick an odd monitor mode.
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var input = new RaylibInput();
        var frame = new InputFrame();
        var clock = Stopwatch.StartNew();
        int resolutionVersion = world.Render.ResolutionVersion;
        var scene = new SceneRenderer();
        try
        {
            while (!Raylib.WindowShouldClose() && !world.QuitRequested)
            {
                bool last = options.Seconds is { } s && clock.Elapsed.TotalSeconds >= s;
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
                if (world.Render.ResolutionVersion != resolutionVersion)
                {
                    resolutionVersion = world.Render.ResolutionVersion;
                    Apply(world.Render.RequestedResolution);
                }

                input.Fill(frame);
                session.Timings.Begin();
                world.Step(Raylib.GetFrameTime(), frame);
                session.Timings.End();

                int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
                bool shown = !Raylib.IsWindowMinimized() && width > 0 && height > 0;
                Raylib.BeginDrawing();
                if (shown)
                {
                    scene.Draw(world.Render, width, height);
                    DrawCanvases(world);
                }
                if (last && options.ScreenshotFile is { } file) SaveScreenshot(file);
                Raylib.EndDrawing();
                // A minimised window may not wait for the display, so the loop waits instead of spinning.
                if (!shown) Raylib.WaitTime(0.05);
                if (last) break;
            }
        }
        finally
        {
            scene.Dispose();
            Raylib.CloseWindow();
        }
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Raylib saves its own F12 captures in the working folder of the moment the window opens; opening it
    /// from a screenshots folder in the profile keeps them out of wherever the game was started.
    /// </summary>
    private static void OpenWindow(CommandLine options)
    {
        string started = Environment.CurrentDirectory;
        string shots = Path.Combine(options.ProfileDir ?? ProfileStore.DefaultFolder(), "screenshots");
        try
        {
            Directory.CreateDirectory(shots);
            Environment.CurrentDirectory = shots;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quillmoor: no screenshots folder ({e.Message}); F12 saves where the game was started");
        }
        try
        {
            Raylib.InitWindow(options.Width, options.Height, "Quillmoor");
        }
        finally
        {
            Environment.CurrentDirectory = started;
        }
    }

    /// <summary>The UI canvases go over the scene here, before a screenshot is taken.</summary>
    private static void DrawCanvases(World world)
    {
    }

    private static void Apply(ScreenResolution? requested)
    {
        if (requested is not { } r) return;
        if (r.FullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        if (!r.FullScreen) Raylib.SetWindowSize(r.Width, r.Height);
    }

    private static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive(); // everything queued must be in the frame buffer before it is read
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path)) Console.Error.WriteLine($"quillmoor: could not write the screenshot {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
