using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Sound;

/// <summary>
/// A loop of whole bars of sixteen steps, written as patterns: one character per step, repeating as
/// often as fits. Everything rings round the loop, so its end runs seamlessly into its start.
/// </summary>
internal sealed class Song
{
    private const int StepsPerBar = 16;

    private readonly int _bars;
    private readonly float _stepSeconds;
    private readonly float[] _loop;
    private readonly double _samplesPerStep;
    private readonly Dictionary<(Func<int, float, float[]>, int, int), float[]> _notes = [];

    public Song(float bpm, int bars)
    {
        _bars = bars;
        _stepSeconds = 15f / bpm;
        _samplesPerStep = _stepSeconds * SoundData.SampleRate;
        _loop = new float[(int)Math.Round(bars * StepsPerBar * _samplesPerStep)];
    }

    private int Steps => _bars * StepsPerBar;

    /// <summary>A drum part: 'X' plays <paramref name="hit"/> at full <paramref name="gain"/>, 'x' softly, anything else rests.</summary>
    public void Hits(string pattern, float[] hit, float gain)
    {
        for (int s = 0; s < Steps; s++)
        {
            char c = pattern[s % pattern.Length];
            if (c is 'X' or 'x') Samples.MixAround(_loop, hit, At(s), c == 'X' ? gain : gain * 0.5f);
        }
    }

    /// <summary>Holds each bar's chord (the list repeats) on <paramref name="instrument"/> for the whole bar.</summary>
    public void Chords(IReadOnlyList<int[]> chords, Func<int, float, float[]> instrument, float gain)
    {
        for (int bar = 0; bar < _bars; bar++)
        {
            foreach (var note in chords[bar % chords.Count])
                Samples.MixAround(_loop, Note(instrument, note, StepsPerBar), At(bar * StepsPerBar), gain);
        }
    }

    /// <summary>
    /// A line over the chords: a digit d plays tone d of the bar's chord, an octave up for each time round
    /// the chord; '-' holds the note before; anything else rests. <paramref name="transpose"/> is in semitones.
    /// </summary>
    public void Line(string pattern, IReadOnlyList<int[]> chords, int transpose, Func<int, float, float[]> instrument, float gain)
    {
        for (int s = 0; s < Steps; s++)
        {
            char c = pattern[s % pattern.Length];
            if (!char.IsAsciiDigit(c)) continue;
            int length = 1;
            while (length < Steps && pattern[(s + length) % pattern.Length] == '-') length++;
            var chord = chords[s / StepsPerBar % chords.Count];
            int degree = c - '0';
            int note = chord[degree % chord.Length] + 12 * (degree / chord.Length) + transpose;
            Samples.MixAround(_loop, Note(instrument, note, length), At(s), gain);
        }
    }

    /// <summary>The finished loop, gently limited so the loud moments do not stick out, peaking at 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Mix()
    {
        Samples.Normalise(_loop, 1.3f);
        for (int i = 0; i < _loop.Length; i++)
        {
            float x = _loop[i];
            _loop[i] = x * (27f + x * x) / (27f + 9f * x * x);
        }
        return Samples.Normalise(_loop, 1f);
    }

    private int At(int step) => (int)Math.Round(step * _samplesPerStep);

    // Songs repeat themselves; a note already played is mixed again rather than rendered again.
    private float[] Note(Func<int, float, float[]> instrument, int note, int steps)
    {
        if (!_notes.TryGetValue((instrument, note, steps), out var samples))
        {
            samples = instrument(note, steps * _stepSeconds * 0.92f);
            _notes[(instrument, note, steps)] = samples;
        }
        return samples;
    }
}
