namespace Quillmoor.Game.Content.Sound;

/// <summary>The short music at the end of a match: a fanfare for a win, a sinking lament for a defeat.</summary>
internal static class Stings
{
    /// <summary>"Ta-ta-taaa" on brass, the last note held over a major chord, a crash and a kick.</summary>
    public static SoundData Win(string name)
    {
        var samples = new float[Samples.Of(2.6f)];
        Samples.Mix(samples, Instruments.Brass(Pitch.Hz(67), 0.11f), 0, 0.8f);
        Samples.Mix(samples, Instruments.Brass(Pitch.Hz(67), 0.11f), Samples.Of(0.16f), 0.8f);
        int held = Samples.Of(0.32f);
        Samples.Mix(samples, Instruments.Brass(Pitch.Hz(72), 1.7f), held, 1f);
        foreach (var note in new[] { 60, 64, 67 }) Samples.Mix(samples, Instruments.Brass(Pitch.Hz(note), 1.7f, 0.6f), held, 0.45f);
        foreach (var note in new[] { 48, 55 }) Samples.Mix(samples, Instruments.Bass(Pitch.Hz(note), 1.6f), held, 0.5f);
        Samples.Mix(samples, Drums.Kick(), held, 0.8f);
        Samples.Mix(samples, Drums.Crash(701, 2.0f), held, 0.35f);
        return Finish.OneShot(name, samples, 0.85f);
    }

    /// <summary>A slow fall down a minor chord over a dark low note, ending on the bottom of the key.</summary>
    public static SoundData Defeat(string name)
    {
        var samples = new float[Samples.Of(2.9f)];
        Samples.Mix(samples, Drums.Kick(), 0, 0.9f);
        Samples.Mix(samples, Instruments.Bass(Pitch.Hz(33), 2.3f), 0, 0.6f);
        foreach (var note in new[] { 57, 60, 64 }) Samples.Mix(samples, Instruments.Pad(Pitch.Hz(note), 2.2f), 0, 0.3f);
        int[] fall = [64, 60, 57];
        for (int i = 0; i < fall.Length; i++)
            Samples.Mix(samples, Instruments.Brass(Pitch.Hz(fall[i]), i == fall.Length - 1 ? 1.2f : 0.5f, 0.45f), Samples.Of(0.15f + i * 0.6f), 0.8f);
        return Finish.OneShot(name, samples, 0.8f);
    }
}
