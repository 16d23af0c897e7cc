namespace Quillmoor.Desktop.Recording;

/// <summary>The figures of a recorded run that its replay must reach again.</summary>
public sealed record RecordingOutcome(int Frames, int Kills, int Coins, int Mission)
{
    public static RecordingOutcome Of(RunReport r) => new(r.Frames, r.Kills, r.Coins, r.Mission);
}
