using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Recording;

/// <summary>A replay at the controls: the recorded frames in order, and nobody at the keys once they run out.</summary>
internal sealed class RecordedInput : IInputSource
{
    private readonly IReadOnlyList<(int Count, string Frame)> _runs;
    private int _run;
    private int _played;

    public RecordedInput(IReadOnlyList<(int Count, string Frame)> runs) => _runs = runs;

    public void Fill(World world, InputFrame frame)
    {
        if (_run >= _runs.Count)
        {
            frame.Clear();
            return;
        }
        // The frame is kept from one step to the next, so a run of equal frames is read once.
        if (_played == 0) RecordedFrame.Read(_runs[_run].Frame, frame);
        if (++_played < _runs[_run].Count) return;
        _run++;
        _played = 0;
    }
}
