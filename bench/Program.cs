/*
 * Looks up each suite named on the command line and runs them in the order given, in one process,
 * or runs the whole table when no name is given.
 */
namespace Quillmoor.Bench;

/// <summary>The benchmark program: `dotnet run --project bench -c Release -- SUITE`, one figure per line as `name value unit`.</summary>
public static class Program
{
    private static readonly Dictionary<string, Action> Suites = new()
    {
        ["frame"] = FrameSuite.Run,
        ["presentation"] = PresentationSuite.Run,
        ["physics"] = PhysicsSuite.Run,
        ["nav"] = NavSuite.Run,
        ["enemies"] = EnemiesSuite.Run,
        ["sim"] = SimSuite.Run,
        ["render"] = RenderSuite.Run,
        ["startup"] = StartupSuite.Run,
        ["memory"] = MemorySuite.Run,
    };

    public static int Main(string[] args)
    {
        var wanted = args.Length > 0 ? args : Suites.Keys.ToArray();
        foreach (var name in wanted)
        {
            // Names are checked as they are reached: with `frame bogus`, the frame suite runs and
            // prints before the exit code of 2.
            if (!Suites.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"unknown suite '{name}'; suites: {string.Join(", ", Suites.Keys)}");
                return 2;
            }
            run();
        }
        return 0;
    }
}
