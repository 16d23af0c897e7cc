/*
 * Saves a recorded run to a text file and loads it back for replay. Write lays out what Read
 * expects, line for line, so the two must change together. Read decodes every frame line once as a
 * check but keeps the text, which the source made by Player decodes again as the run advances.
 * File, format and JSON failures come back as a message instead of an exception.
 */
using System.Globalization;
using System.Text.Json;
using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Recording;

/// <summary>
/// A recorded run as a text file: a first line naming the format, the header as JSON, then one line per run
/// of equal frames ("count" and the frame's fields), and last "end" with the run's figures as JSON.
/// </summary>
public sealed class InputRecording
{
    /// <summary>
    /// Read compares the whole first line with this, so a file with any other number is refused.
    /// </summary>
    public const string Magic = "quillmoor-recording 1";
    /// <summary>
    /// The trailing space is part of the mark, and Read cuts off exactly this length to reach the
    /// JSON. Frame lines start with digits, so none can be mistaken for it.
    /// </summary>
    private const string EndMark = "end ";

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>
    /// Read is the only caller of the constructor, so each count here is at least 1 and each frame
    /// has already been decoded once without error.
    /// </summary>
    private readonly List<(int Count, string Frame)> _runs;

    private InputRecording(RecordingHeader header, List<(int, string)> runs, RecordingOutcome? outcome)
    {
        Header = header;
        _runs = runs;
        Outcome = outcome;
    }

    public RecordingHeader Header { get; }
    public RecordingOutcome? Outcome { get; }

    public static void Write(string path, RecordingHeader header, IReadOnlyList<(int Count, string Frame)> runs, RecordingOutcome outcome)
    {
        // The full path is taken first so that a bare file name also yields a folder, the current
        // one.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var w = new StreamWriter(path);
        w.WriteLine(Magic);
        w.WriteLine(JsonSerializer.Serialize(header, Json));
        foreach (var (count, frame) in runs) w.WriteLine(count.ToString(CultureInfo.InvariantCulture) + " " + frame);
        w.WriteLine(EndMark + JsonSerializer.Serialize(outcome, Json));
    }

    /// <summary>The recording, or a message naming the file, the line and what is wrong with it.</summary>
    public static (InputRecording? Recording, string? Error) Read(string path)
    {
        int number = 0;
        try
        {
            using var r = new StreamReader(path);
            string? Next()
            {
                number++;
                return r.ReadLine();
            }
            if (Next() != Magic) throw new FormatException("this is not a quillmoor recording");
            // A missing second line becomes an empty string, which the JSON reader rejects with a
            // JsonException; the literal null parses but gives no object, hence the second check.
            var header = JsonSerializer.Deserialize<RecordingHeader>(Next() ?? "", Json) ?? throw new FormatException("no header");
            if (string.IsNullOrEmpty(header.Scene)) throw new FormatException("the header names no scene");
            var runs = new List<(int, string)>();
            var probe = new InputFrame();
            RecordingOutcome? outcome = null;
            // Stops at the end mark or at the end of the file; in the second case the outcome
            // stays null.
            for (string? line = Next(); line is not null; line = Next())
            {
                if (line.StartsWith(EndMark, StringComparison.Ordinal))
                {
                    outcome = JsonSerializer.Deserialize<RecordingOutcome>(line[EndMark.Length..], Json);
                    break;
                }
                int space = line.IndexOf(' ');
                // NumberStyles.None admits digits only, so "12 " followed by a frame gives 12,
                // while "+12", "0" or a line starting with a space is refused.
                if (space <= 0 || !int.TryParse(line[..space], NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count <= 0)
                    throw new FormatException("a frame line starts with its count of frames");
                string frame = line[(space + 1)..];
                // The probe's contents are thrown away; the call matters for its exception, which
                // reports a bad frame here with its line number and not midway through a replay.
                RecordedFrame.Read(frame, probe);
                runs.Add((count, frame));
            }
            return (new InputRecording(header, runs, outcome), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"--replay: cannot read {path}: {e.Message}");
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return (null, $"--replay: {path} line {number}: {e.Message}");
        }
    }

    /// <summary>The recorded frames, one call per frame, then nobody at the keys.</summary>
    public IInputSource Player() => new RecordedInput(_runs);
}
