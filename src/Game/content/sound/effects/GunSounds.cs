namespace Quillmoor.Game.Content.Sound;

/// <summary>Gunfire: the one-shot pistol and shotgun reports and the looping fire of the automatic guns.</summary>
internal static class GunSounds
{
    public static SoundData Pistol(string name) =>
        Finish.OneShot(name, new Report(0.45f, 0.035f, 7000f, 700f, 170f, 0.06f, 0.14f, 0.3f).Render(301), 0.9f);

    public static SoundData Shotgun(string name) =>
        Finish.OneShot(name, new Report(0.9f, 0.075f, 4500f, 450f, 110f, 0.13f, 0.3f, 0.45f).Render(302), 0.95f);

    /// <summary>
    /// Eleven rounds a second, each a slightly different short report with the bolt's clack, laid round
    /// a loop so that the last round's tail rings on into the first.
    /// </summary>
    public static SoundData MachineGunLoop(string name)
    {
        const int rounds = 12;
        const int spacing = 4000;
        var loop = new float[rounds * spacing];
        var shots = Enumerable.Range(0, 4)
            .Select(k => new Report(0.3f, 0.022f + k * 0.003f, 6500f - k * 500f, 800f, 150f + k * 12f, 0.04f, 0.08f, 0.25f).Render(311 + k))
            .ToArray();
        var bolt = Clack(319);
        var jitter = new WhiteNoise(320);
        for (int r = 0; r < rounds; r++)
        {
            int at = r * spacing + (int)jitter.Range(-150f, 150f);
            Samples.MixAround(loop, shots[(r * 7 + 3) % shots.Length], at, jitter.Range(0.85f, 1f));
            Samples.MixAround(loop, bolt, at + Samples.Of(0.035f), 0.25f);
        }
        return Finish.Loop(name, loop, 0.9f);
    }

    private static float[] Clack(int seed)
    {
        var noise = new WhiteNoise(seed);
        var ring = Biquad.BandPass(3200f, 6f);
        return Samples.Render(0.03f, t => ring.Process(noise.Next()) * Envelope.Hit(t, 0.0003f, 0.004f) * 3f);
    }
}
