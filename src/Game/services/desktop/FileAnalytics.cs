using System.Buffers;
using System.Text;
using System.Text.Json;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The analytics service on the desktop: each event becomes one JSON object on a line of
/// <see cref="FileName"/> in the profile folder, as
/// <c>{"time": ISO-8601, "event": name, "params": {...}, "timed": "start"|"end"|null}</c>.
/// Events are written only while <see cref="Tracking"/> is on; the diagnostic logging given at start only
/// echoes the written lines to the debug log.
/// </summary>
public sealed class FileAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private static readonly IReadOnlyDictionary<string, string> NoParameters = new Dictionary<string, string>();

    private readonly ArrayBufferWriter<byte> _line = new(256);
    private readonly Utf8JsonWriter _json;
    private bool _reportedWriteFailure;
    private bool _logging;

    /// <param name="tracking">the player's stored choice, so that an opted-out player's events are never written</param>
    public FileAnalytics(string folder, bool tracking)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        Tracking = tracking;
        _json = new Utf8JsonWriter(_line);
    }

    public string Path { get; }
    public bool Tracking { get; set; }

    /// <summary>The file needs no key; only the logging switch matters here.</summary>
    public void Start(string apiKey, bool logging) => _logging = logging;

    public void LogEvent(string eventName) => Write(eventName, NoParameters, null);
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => Write(eventName, parameters, null);
    public void StartTimedEvent(string eventName) => Write(eventName, NoParameters, "start");
    public void EndTimedEvent(string eventName) => Write(eventName, NoParameters, "end");

    private void Write(string eventName, IReadOnlyDictionary<string, string> parameters, string? timed)
    {
        if (!Tracking) return;

        _line.ResetWrittenCount();
        _json.Reset(_line);
        _json.WriteStartObject();
        _json.WriteString("time", new DateTimeOffset(DeviceClock.Current.Now));
        _json.WriteString("event", eventName);
        _json.WriteStartObject("params");
        foreach (var (key, value) in parameters) _json.WriteString(key, value);
        _json.WriteEndObject();
        if (timed is null) _json.WriteNull("timed");
        else _json.WriteString("timed", timed);
        _json.WriteEndObject();
        _json.Flush();
        _line.Write("\n"u8);

        Append(_line.WrittenSpan);
        if (_logging) Log.Info("analytics: " + Encoding.UTF8.GetString(_line.WrittenSpan).TrimEnd());
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            // Opened for each event, so every line is on disk at once and nothing is left to close.
            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_reportedWriteFailure) return;
            _reportedWriteFailure = true;
            Log.Warning($"analytics could not be written to {Path}: {e.Message}");
        }
    }
}
