using System.Globalization;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>A sound device that writes down what it is asked, one line per call; handles count up from 0.</summary>
public sealed class RecordingSoundDevice : ISoundDevice
{
    private int _next;

    public List<string> Log { get; } = new();

    public int Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        Log.Add(string.Create(CultureInfo.InvariantCulture, $"play {clip.Name} {(loop ? "loop" : "once")} {volume:0.00} {pitch:0.00}"));
        return _next++;
    }

    public void Adjust(int handle, float volume, float pitch) =>
        Log.Add(string.Create(CultureInfo.InvariantCulture, $"adjust {handle} {volume:0.00} {pitch:0.00}"));

    public void Stop(int handle) => Log.Add($"stop {handle}");

    public void Update() { }

    public void Dispose() { }
}
