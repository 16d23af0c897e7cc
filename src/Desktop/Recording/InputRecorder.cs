using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Recording;

/// <summary>Stands between the controls and the run, keeping every frame it passes on; equal frames in a row are kept once with a count.</summary>
public sealed class InputRecorder : IInputSource
{
    private readonly IInputSource _inner;
    private readonly List<(int Count, string Frame)> _runs = new();

    public InputRecorder(IInputSource inner) => _inner = inner;

    public IReadOnlyList<(int Count, string Frame)> Runs => _runs;

    public void Fill(World world, InputFrame frame)
    {
        _inner.Fill(world, frame);
        string line = RecordedFrame.Write(frame);
        if (_runs.Count > 0 && _runs[^1].Frame == line) _runs[^1] = (_runs[^1].Count + 1, line);
        else _runs.Add((1, line));
    }
}
