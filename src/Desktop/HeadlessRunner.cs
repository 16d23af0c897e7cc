using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

/// <summary>Steps the game exactly 1/60 s of game time per frame, as fast as the machine allows.</summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Runs until the time is up or the game quits; returns the game seconds run.</summary>
    public static double Run(GameSession session, double? seconds, IInputSource controls)
    {
        var world = session.World;
        long frames = seconds is { } s ? (long)Math.Round(s / FrameSeconds) : long.MaxValue;
        long done = 0;
        var input = new InputFrame();
        while (done < frames && !world.QuitRequested)
        {
            controls.Fill(world, input);
            session.Timings.Begin();
            world.Step(FrameSeconds, input);
            session.Timings.End();
            session.Tally.Observe();
            done++;
            session.Memory.AfterFrame(done);
        }
        session.Memory.AtEnd(done);
        return done * (double)FrameSeconds;
    }
}
