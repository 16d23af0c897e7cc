namespace Quillmoor.Game.Content.Sound;

/// <summary>Sounds of the interface and of good news: clicks, pickups, captures and level-ups.</summary>
internal static class Interface
{
    public static SoundData Click(string name)
    {
        var noise = new WhiteNoise(601);
        float phase = 0f;
        var samples = Samples.Render(0.05f, t =>
        {
            phase += 1500f / SoundData.SampleRate;
            return Wave.Sine(phase) * Envelope.Hit(t, 0.0005f, 0.008f) + noise.Next() * Envelope.Hit(t, 0.0002f, 0.0015f) * 0.5f;
        });
        return Finish.OneShot(name, samples, 0.5f);
    }

    /// <summary>The classic two-note coin: a short B, then a ringing E above it.</summary>
    public static SoundData Coin(string name)
    {
        var samples = new float[Samples.Of(0.45f)];
        Samples.Mix(samples, Instruments.Chime(Pitch.Hz(83), 0.07f, 0.05f), 0, 0.8f);
        Samples.Mix(samples, Instruments.Chime(Pitch.Hz(88), 0.38f, 0.12f), Samples.Of(0.07f), 1f);
        return Finish.OneShot(name, samples, 0.6f);
    }

    /// <summary>Three bell notes up a major chord.</summary>
    public static SoundData Item(string name)
    {
        var samples = new float[Samples.Of(0.6f)];
        int[] notes = [84, 88, 91];
        for (int i = 0; i < notes.Length; i++)
            Samples.Mix(samples, Instruments.Bell(Pitch.Hz(notes[i]), 0.45f, 0.15f), Samples.Of(i * 0.06f), 1f - i * 0.1f);
        return Finish.OneShot(name, samples, 0.6f);
    }

    /// <summary>A bright bell call, a fourth then a fifth up, over a soft kick.</summary>
    public static SoundData Capture(string name)
    {
        var samples = new float[Samples.Of(1.2f)];
        Samples.Mix(samples, Drums.Kick(), 0, 0.5f);
        Samples.Mix(samples, Instruments.Bell(Pitch.Hz(76), 1.0f, 0.35f), 0, 0.8f);
        Samples.Mix(samples, Instruments.Bell(Pitch.Hz(81), 1.0f, 0.35f), Samples.Of(0.12f), 0.8f);
        Samples.Mix(samples, Instruments.Bell(Pitch.Hz(88), 0.95f, 0.4f), Samples.Of(0.24f), 1f);
        return Finish.OneShot(name, samples, 0.75f);
    }

    /// <summary>A quick run up a major chord into a held, shimmering chord.</summary>
    public static SoundData LevelUp(string name)
    {
        var samples = new float[Samples.Of(1.5f)];
        int[] run = [72, 76, 79, 84];
        for (int i = 0; i < run.Length; i++)
            Samples.Mix(samples, Instruments.Chime(Pitch.Hz(run[i]), 0.15f, 0.06f), Samples.Of(i * 0.07f), 0.7f);
        foreach (var note in new[] { 72, 76, 79, 84, 88 })
            Samples.Mix(samples, Instruments.Bell(Pitch.Hz(note), 1.2f, 0.45f), Samples.Of(0.28f), 0.45f);
        Samples.Mix(samples, Drums.Crash(602, 1.2f), Samples.Of(0.28f), 0.2f);
        return Finish.OneShot(name, samples, 0.75f);
    }
}
