/*
 * Renders throat sounds through VoiceLine, taking pitch, vowels and length from a table row for
 * cries and moans, and from arithmetic on the variant for bites. The variant also shifts the
 * render seed. Bites gain a separate track of crunches before Finish.OneShot sets the level.
 */
namespace Quillmoor.Game.Content.Sound;

/// <summary>Throats: the hero's cries of pain and the zombies' moans and bites.</summary>
internal static class Voices
{
    private static readonly (float Pitch, Vowel From, Vowel To, float Seconds)[] Cries =
    [
        (250f, Vowel.Ah, Vowel.Uh, 0.36f),
        (215f, Vowel.Eh, Vowel.Ah, 0.3f),
        (280f, Vowel.Uh, Vowel.Oh, 0.42f),
    ];

    private static readonly (float Pitch, Vowel From, Vowel To, float Seconds)[] Moans =
    [
        (95f, Vowel.Uh, Vowel.Ah, 1.5f),
        (80f, Vowel.Oo, Vowel.Oh, 1.8f),
        (110f, Vowel.Ah, Vowel.Oo, 1.2f),
    ];

    /// <summary>A short "ugh!": a sharp start that falls in pitch.</summary>
    public static SoundData Hurt(string name, int variant)
    {
        // The variant indexes the table directly, so it must be 0 to 2 or this throws.
        var (pitch, from, to, seconds) = Cries[variant];
        // The pitch ends at 0.72 of its start: 250 Hz falls to 180.
        var line = new VoiceLine(seconds, pitch, pitch * 0.72f, from, to, 0.012f, seconds * 0.6f, 0.25f, 0f, 0f);
        return Finish.OneShot(name, line.Render(501 + variant), 0.8f);
    }

    /// <summary>A low, rattling moan from a big throat, swelling and sinking.</summary>
    public static SoundData ZombieMurmur(string name, int variant)
    {
        var (pitch, from, to, seconds) = Moans[variant];
        var line = new VoiceLine(seconds, pitch, pitch * 0.85f, from.Scaled(0.82f), to.Scaled(0.82f), 0.3f, 0.5f, 0.35f, 26f + variant * 4f, 0.55f);
        return Finish.OneShot(name, line.Render(511 + variant), 0.7f);
    }

    /// <summary>A snarl, then teeth: wet crunches of filtered noise.</summary>
    public static SoundData ZombieBite(string name, int variant)
    {
        var samples = new VoiceLine(0.45f, 150f + variant * 20f, 120f, Vowel.Ah.Scaled(0.85f), Vowel.Eh.Scaled(0.85f), 0.02f, 0.2f, 0.5f, 34f, 0.7f).Render(521 + variant);
        var noise = new WhiteNoise(525 + variant);
        // One filter and one noise stream serve all six crunches, so each crunch starts from the
        // state the last one left.
        var crunchTone = Biquad.BandPass(1800f + variant * 500f, 2f);
        var crunches = new float[samples.Length];
        float at = 0.06f;
        for (int k = 0; k < 6; k++)
        {
            var crunch = Samples.Render(0.05f, t => crunchTone.Process(noise.Next()) * Envelope.Hit(t, 0.001f, 0.012f) * 2.5f);
            // Gain and gap are drawn from the same noise as the crunch, so reordering these draws
            // or changing the crunch length alters every later crunch.
            Samples.Mix(crunches, crunch, Samples.Of(at), noise.Range(0.6f, 1f));
            // Gaps of at most 0.05 s, the length of a crunch, let neighbours overlap; the last
            // starts by 0.31 s, inside the 0.45 s snarl.
            at += noise.Range(0.025f, 0.05f);
        }
        Samples.Mix(samples, crunches, 0, 1f);
        return Finish.OneShot(name, samples, 0.85f);
    }
}
