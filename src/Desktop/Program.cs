/*
 * Runs one game session from the command line and turns the result into an exit code. Help and the
 * profile printout return before a session exists; otherwise a recording, if one is named, is read
 * first because its header supplies the start options. The chosen controls then drive the run, and
 * the report built from the session feeds the report file, the new recording and the replay check.
 * Bad arguments, an unreadable recording or a failed start give 2, and a replay that ends
 * differently gives 1.
 */
using Quillmoor.Desktop.Autoplay;
using Quillmoor.Desktop.Input;
using Quillmoor.Desktop.Monkey;
using Quillmoor.Desktop.Recording;
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine("quillmoor: " + error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.InspectProfile) return ProfilePrinter.Run(options.ProfileDir ?? ProfileStore.DefaultFolder(), Console.Out, Console.Error);

        InputRecording? replay = null;
        if (options.ReplayFile is { } replayFile)
        {
            (replay, string? replayError) = InputRecording.Read(replayFile);
            if (replay is null)
            {
                Console.Error.WriteLine("quillmoor: " + replayError);
                return 2;
            }
            var h = replay.Header;
            // The header overrides whatever the command line said. Headless is forced because the
            // window branch below is handed only autoplay controls, so recorded input would never
            // reach it.
            options = options with { Scene = h.Scene, Seed = h.Seed, Seconds = h.Seconds, Developer = h.Developer, Headless = true };
        }

        var (session, startError) = GameSession.Start(options);
        if (session is null)
        {
            Console.Error.WriteLine("quillmoor: " + startError);
            return 2;
        }

        using (session)
        {
            // A replay wins over autoplay, and autoplay over monkey; a monkey run without a seed
            // uses 0.
            IInputSource controls = replay?.Player()
                ?? (options.Autoplay ? new AutoplayBot() : options.Monkey ? new MonkeyPlayer(options.Seed ?? 0) : new NobodyAtTheKeys());
            var recorder = options.RecordFile is not null ? new InputRecorder(controls) : null;
            double seconds = options.Headless
                ? HeadlessRunner.Run(session, options.Seconds, recorder ?? controls)
                : WindowRunner.Run(session, options, options.Autoplay ? controls : null);
            var report = RunReport.From(session.World, seconds, session.Timings, session.Tally, session.Memory);
            if (options.ReportFile is { } file) report.Write(file);
            if (recorder is not null)
                InputRecording.Write(options.RecordFile!, new RecordingHeader(session.World.ScenesLoaded[0], options.Seed, options.Seconds, options.Developer),
                    recorder.Runs, RecordingOutcome.Of(report));
            // A recording without an end line has no outcome, so its replay has nothing to be
            // compared with and returns 0.
            return replay?.Outcome is { } recorded ? Compare(recorded, RecordingOutcome.Of(report)) : 0;
        }
    }

    // A replay that ends elsewhere than its recording did is a fault to report, not a run to pass over.
    private static int Compare(RecordingOutcome recorded, RecordingOutcome replayed)
    {
        // Record equality compares the figures by value, so a difference of one coin already
        // counts.
        if (recorded == replayed) return 0;
        Console.Error.WriteLine($"quillmoor: the replay went another way than the recording: recorded {recorded}, replayed {replayed}");
        return 1;
    }
}
