using System.Diagnostics;
using Raylib_cs;
using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.UI;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>Runs the game in a native window: input, one engine frame, sound, drawing, until closed or the time is up.</summary>
public static class WindowRunner
{
    /// <summary>What <c>--first-frame</c> prints once the first frame is drawn.</summary>
    public const string FirstFrameLine = "first frame";

    /// <summary>Returns the wall-clock seconds run. <paramref name="bot"/>, when given, plays in the player's place.</summary>
    public static double Run(GameSession session, CommandLine options, IInputSource? bot)
    {
        var world = session.World;
        string captures = Path.Combine(options.ProfileDir ?? ProfileStore.DefaultFolder(), "screenshots");
        var (width, height) = WindowSettings.OpeningSize(options);
        using var window = GameWindow.Open(width, height, "Quillmoor", waitForDisplay: true, captures);
        WindowSettings.RestorePlace(options);
        var settings = new WindowSettings(options.Fullscreen);
        using var scene = new SceneRenderer();
        using var ui = new UiRenderer(world);
        using var audio = AudioBackend.Open();

        var input = new RaylibInput();
        var frame = new InputFrame();
        var clock = Stopwatch.StartNew();
        int resolutionVersion = world.Render.ResolutionVersion;
        bool drawn = false; // a frame submitted and not yet shown
        try
        {
            while (!Raylib.WindowShouldClose() && !world.QuitRequested)
            {
                bool last = options.FirstFrame || (options.Seconds is { } s && clock.Elapsed.TotalSeconds >= s);
                if (world.Render.ResolutionVersion != resolutionVersion)
                {
                    resolutionVersion = world.Render.ResolutionVersion;
                    Apply(world.Render.RequestedResolution);
                }

                input.Fill(frame);
                bot?.Fill(world, frame);
                if (input.FullScreenPressed) WindowSettings.ToggleFullscreen();
                settings.Update();
                session.Timings.Begin();
                world.Step(Raylib.GetFrameTime(), frame);
                session.Timings.End();
                session.Tally.Observe();
                audio.Sync(world);

                // The last frame is shown only now, its pixels filled while this step ran.
                if (drawn) window.Present();
                bool shown = window.Shown;
                window.BeginFrame();
                if (shown)
                {
                    scene.Draw(world.Render, window.Width, window.Height);
                    ui.Draw(world);
                }
                if (last && options.ScreenshotFile is { } file) SaveScreenshot(file);
                window.Submit();
                drawn = true;
                if (last) break;
                // A minimised window may not wait for the display, so the loop waits instead of spinning.
                if (!shown) Raylib.WaitTime(0.05);
            }
            if (drawn)
            {
                window.Present();
                if (options.FirstFrame) Console.WriteLine(FirstFrameLine);
            }
        }
        finally
        {
            WindowSettings.Remember();
        }
        return clock.Elapsed.TotalSeconds;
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
