namespace Quillmoor.Game.Content.Sound;

/// <summary>The last step of every sound: its level set and, for one-shots, its edges softened.</summary>
internal static class Finish
{
    public static SoundData OneShot(string name, float[] samples, float peak) =>
        new(name, Samples.SoftEdges(Samples.Normalise(samples, peak)), Loops: false);

    /// <summary>A loop keeps its edges as they are: its end already runs on into its start.</summary>
    public static SoundData Loop(string name, float[] samples, float peak) =>
        new(name, Samples.Normalise(samples, peak), Loops: true);
}
