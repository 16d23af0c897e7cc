using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>
/// What <see cref="FileAnalytics"/> has written, read back for the player: how many events the file holds
/// and the newest of them as readable lines, and the file emptied on request.
/// </summary>
public static class AnalyticsLog
{
    /// <summary>The number of events in the file at <paramref name="path"/> and the newest <paramref name="newest"/>, newest first.</summary>
    public static (int Count, List<string> Newest) Read(string path, int newest)
    {
        var kept = new Queue<string>(newest + 1);
        int count = 0;
        if (!File.Exists(path)) return (0, new List<string>());
        foreach (var line in File.ReadLines(path))
        {
            if (line.Length == 0) continue;
            count++;
            kept.Enqueue(line);
            if (kept.Count > newest) kept.Dequeue();
        }
        var shown = kept.Select(Readable).ToList();
        shown.Reverse();
        return (count, shown);
    }

    /// <summary>Empties the file; false, with the reason, when it cannot be written.</summary>
    public static (bool Cleared, string? Error) Clear(string path)
    {
        try
        {
            if (File.Exists(path)) File.WriteAllBytes(path, Array.Empty<byte>());
            return (true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (false, e.Message);
        }
    }

    /// <summary>"2026-12-23 14:02:11  Completed Mission 3  (level: 2, start)" from one line of the file.</summary>
    public static string Readable(string line)
    {
        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            var b = new StringBuilder();
            if (root.TryGetProperty("time", out var time) && time.TryGetDateTimeOffset(out var at))
                b.Append(at.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append("  ");
            b.Append(root.TryGetProperty("event", out var name) ? name.GetString() : "?");
            var details = new List<string>();
            if (root.TryGetProperty("params", out var parameters) && parameters.ValueKind == JsonValueKind.Object)
                foreach (var p in parameters.EnumerateObject()) details.Add(p.Name + ": " + p.Value);
            if (root.TryGetProperty("timed", out var timed) && timed.ValueKind == JsonValueKind.String) details.Add("timed " + timed.GetString());
            if (details.Count > 0) b.Append("  (").Append(string.Join(", ", details)).Append(')');
            return b.ToString();
        }
        catch (JsonException)
        {
            return "(a line that does not read as an event)";
        }
    }
}
