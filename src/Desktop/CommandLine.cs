/*
 * Turns the start-up arguments into one immutable record of options, or into a message saying what
 * is wrong with them. Parse reads the arguments from left to right and replaces the record with a
 * changed copy for each option, while small helpers check the values and throw FormatException,
 * which the loop turns into the returned message. Rules about options that exclude or need one
 * another run only after the loop, so the order in which options are typed does not affect them.
 * Of the returned pair exactly one part is non-null.
 */
using System.Globalization;

namespace Quillmoor.Desktop;

/// <summary>The options the game is started with; <see cref="Parse"/> checks every value.</summary>
public sealed record CommandLine
{
    public string Scene { get; init; } = "";
    public bool Headless { get; init; }
    public double? Seconds { get; init; }
    /// <summary>
    /// Null means the option was not given, so --seed 0 still counts as a seed, for instance when
    /// Parse refuses one beside --replay.
    /// </summary>
    public int? Seed { get; init; }
    public bool Autoplay { get; init; }
    public string? ProfileDir { get; init; }
    public string? ReportFile { get; init; }
    public string? ScreenshotFile { get; init; }
    /// <summary>The window's size when given; otherwise the size the player left it at.</summary>
    public int? Width { get; init; }
    /// <summary>
    /// Independent of Width: Parse accepts either one without the other.
    /// </summary>
    public int? Height { get; init; }
    public bool Fullscreen { get; init; }
    public bool Developer { get; init; }
    public bool Help { get; init; }
    public bool InspectProfile { get; init; }
    public string? RecordFile { get; init; }
    public string? ReplayFile { get; init; }
    public bool Monkey { get; init; }
    public bool JournalWrites { get; init; }
    /// <summary>(window) Ends the run once the first frame is on screen; the start-up benchmark times it.</summary>
    public bool FirstFrame { get; init; }

    /// <summary>
    /// Kept by hand apart from the switch in Parse, so a new option has to be added in both places.
    /// </summary>
    public const string Usage = """
        usage: quillmoor [options]
          --scene NAME         first scene (default "Menu")
          --headless           no window and no sound; 60 simulated frames per second, as fast as it can
          --seconds S          stop after S seconds of game time (headless) or of wall time (window)
          --seed N             seed every random source, so a headless run repeats exactly
          --autoplay           the built-in bot plays, through the same input a person uses
          --monkey             (headless) random keys, clicks, drags, resizes and focus changes, to shake out errors
          --record FILE        (headless) save the seed, options and every input frame of the run
          --replay FILE        play a recording back headless, on a fresh profile unless --profile-dir is given
          --journal-writes     print each profile write once it is committed (for the crash tests)
          --profile-dir DIR    where the profile lives (default: the user's data folder)
          --report FILE        write the run report as JSON when the run ends
          --screenshot FILE    (window) save a PNG of the last frame
          --width W --height H window size (default 1280 x 720)
          --fullscreen         start in borderless full screen
          --developer          developer build behaviours (god mode and other editor-only switches)
          --inspect-profile    print the profile (progress, purchases, journey, settings) as JSON and exit
          --first-frame        (window) print "first frame" once the first frame is drawn, and stop
          --help               show this and exit
        """;

    /// <summary>The options, or an error message naming what is wrong.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Moves the loop's own index past the value, so the value is not read again as an
            // option. A following argument that starts with two dashes is never taken: "--scene
            // --headless" reports that --scene needs a value. One dash passes, which lets "--seed
            // -5" through.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{a} needs a value");
                return args[++i];
            }

            try
            {
                // Only the matching arm runs, so Value() consumes an argument just for options
                // that take one. A repeated option overwrites the earlier one. Names match exactly
                // and by case, so "--seed=5" is an unknown option.
                o = a switch
                {
                    "--scene" => o with { Scene = NonEmpty(a, Value()) },
                    "--headless" => o with { Headless = true },
                    "--seconds" => o with { Seconds = PositiveNumber(a, Value()) },
                    "--seed" => o with { Seed = Integer(a, Value(), int.MinValue, int.MaxValue) },
                    "--autoplay" => o with { Autoplay = true },
                    "--profile-dir" => o with { ProfileDir = NonEmpty(a, Value()) },
                    "--report" => o with { ReportFile = NonEmpty(a, Value()) },
                    "--screenshot" => o with { ScreenshotFile = NonEmpty(a, Value()) },
                    "--width" => o with { Width = Integer(a, Value(), GameWindow.MinWidth, 16384) },
                    "--height" => o with { Height = Integer(a, Value(), GameWindow.MinHeight, 16384) },
                    "--fullscreen" => o with { Fullscreen = true },
                    "--developer" => o with { Developer = true },
                    "--inspect-profile" => o with { InspectProfile = true },
                    "--monkey" => o with { Monkey = true },
                    "--journal-writes" => o with { JournalWrites = true },
                    "--record" => o with { RecordFile = NonEmpty(a, Value()) },
                    "--replay" => o with { ReplayFile = NonEmpty(a, Value()) },
                    "--first-frame" => o with { FirstFrame = true },
                    "--help" or "-h" => o with { Help = true },
                    _ => throw new FormatException($"unknown option '{a}'"),
                };
            }
            catch (FormatException e)
            {
                // The first bad argument ends the parsing. Only FormatException is caught, so a
                // new value check must throw that type to be reported as a message.
                return (null, e.Message);
            }
        }
        if (o.Headless && o.ScreenshotFile is not null) return (null, "--screenshot needs a window; drop --headless");
        if (o.Headless && o.Fullscreen) return (null, "--fullscreen needs a window; drop --headless");
        if (o.Autoplay && o.Monkey) return (null, "--autoplay and --monkey both want the controls; choose one");
        // When both options are present without --headless, the message names --monkey.
        if (!o.Headless && (o.Monkey || o.RecordFile is not null)) return (null, $"{(o.Monkey ? "--monkey" : "--record")} needs --headless");
        // --monkey and --record get this far only together with --headless, as the check above has
        // already turned them away otherwise.
        if (o.ReplayFile is not null && (o.Scene.Length > 0 || o.Seed is not null || o.Seconds is not null || o.Autoplay || o.Monkey
                || o.RecordFile is not null || o.Developer))
            return (null, "--replay takes the scene, seed, seconds and controls from the recording; give only --report and --profile-dir with it");
        if (o.Headless && o.FirstFrame) return (null, "--first-frame needs a window; drop --headless");
        return (o, null);
    }

    /// <summary>
    /// Catches a value that is present but blank, which Value() lets through; a good value is
    /// returned untrimmed.
    /// </summary>
    private static string NonEmpty(string option, string v) =>
        string.IsNullOrWhiteSpace(v) ? throw new FormatException($"{option} needs a value") : v;

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine, and "1e3" is read as 1000.
    /// The comparison with zero also rejects NaN, and the finite test rejects infinity.
    /// </summary>
    private static double PositiveNumber(string option, string v) =>
        double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d > 0 && double.IsFinite(d)
            ? d
            : throw new FormatException($"{option} wants a positive number of seconds, not '{v}'");

    /// <summary>
    /// Both bounds are inclusive: --width 16384 passes and 16385 does not. A number too big for an
    /// int, such as 3000000000, fails in TryParse and gets the same message.
    /// </summary>
    private static int Integer(string option, string v, int min, int max) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
            ? n
            : throw new FormatException($"{option} wants a whole number from {min} to {max}, not '{v}'");
}
