namespace Quillmoor.Game.Content.Sound;

/// <summary>The three lowest resonances (formants) of the throat that make a vowel sound like itself, in Hz.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel Ah = new(730f, 1090f, 2440f);
    public static readonly Vowel Uh = new(640f, 1190f, 2390f);
    public static readonly Vowel Oh = new(570f, 840f, 2410f);
    public static readonly Vowel Oo = new(320f, 870f, 2240f);
    public static readonly Vowel Eh = new(530f, 1840f, 2480f);

    public static Vowel Lerp(Vowel a, Vowel b, float t) =>
        new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);

    /// <summary>The same vowel from a bigger (below 1) or smaller throat.</summary>
    public Vowel Scaled(float k) => new(F1 * k, F2 * k, F3 * k);
}
