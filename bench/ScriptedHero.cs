using Quillmoor.Engine;

namespace Quillmoor.Bench;

/// <summary>
/// The bench's player, through the same input frames a person's keys make: Escape at the journey map to
/// start the match, then a steady walk round a wide circle (W held, D held one frame in four) with a shot
/// (Left Ctrl pressed for a frame) twice a second.
/// </summary>
public sealed class ScriptedHero
{
    private const int StartFrame = 30;
    private const int ShotPeriod = 30;
    private readonly InputFrame _input = new();
    private int _frame;

    /// <summary>The input of the next frame.</summary>
    public InputFrame Next()
    {
        _input.Clear();
        int f = _frame++;
        if (f == StartFrame) _input[Key.Escape] = true;
        if (f > StartFrame)
        {
            _input[Key.W] = true;
            _input[Key.D] = f % 4 == 0;
            _input[Key.LeftControl] = f % ShotPeriod == 0;
        }
        return _input;
    }
}
