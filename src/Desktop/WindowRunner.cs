using System.Diagnostics;
using Raylib_cs;
using Quillmoor.Engine;
using RayColor = Raylib_cs.Color;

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
        Raylib.InitWindow(options.Width, options.Height, "Quillmoor");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var input = new RaylibInput();
        var frame = new InputFrame();
        var clock = Stopwatch.StartNew();
        try
        {
            while (!Raylib.WindowShouldClose() && !world.QuitRequested)
            {
                bool last = options.Seconds is { } s && clock.Elapsed.TotalSeconds >= s;
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();

                input.Fill(frame);
                session.Timings.Begin();
                world.Step(Raylib.GetFrameTime(), frame);
                session.Timings.End();

                Raylib.BeginDrawing();
                Raylib.ClearBackground(ToRaylib(Camera.Main?.BackgroundColor ?? new Engine.Color(0.1f, 0.1f, 0.12f)));
                if (last && options.ScreenshotFile is { } file) SaveScreenshot(file);
                Raylib.EndDrawing();
                if (last) break;
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return clock.Elapsed.TotalSeconds;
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

    private static RayColor ToRaylib(Engine.Color c) =>
        new((byte)(MathX.Clamp01(c.R) * 255), (byte)(MathX.Clamp01(c.G) * 255), (byte)(MathX.Clamp01(c.B) * 255), (byte)(MathX.Clamp01(c.A) * 255));
}
