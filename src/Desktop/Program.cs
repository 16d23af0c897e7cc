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
        if (options.Autoplay)
        {
            Console.Error.WriteLine("quillmoor: --autoplay is not available yet");
            return 2;
        }

        var (session, startError) = GameSession.Start(options);
        if (session is null)
        {
            Console.Error.WriteLine("quillmoor: " + startError);
            return 2;
        }

        using (session)
        {
            double seconds = options.Headless
                ? HeadlessRunner.Run(session, options.Seconds)
                : WindowRunner.Run(session, options);
            if (options.ReportFile is { } file) RunReport.From(session.World, seconds, session.Timings).Write(file);
            return 0;
        }
    }
}
