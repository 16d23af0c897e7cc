namespace Quillmoor.Game.Content.Sound;

/// <summary>
/// The three music loops. Each is eight bars of a four-chord progression with bass, drums, a plucked or
/// brass part on top and a pad beneath.
/// </summary>
internal static class Themes
{
    private static readonly int[] C = [60, 64, 67];
    private static readonly int[] Am = [57, 60, 64];
    private static readonly int[] F = [53, 57, 60];
    private static readonly int[] G = [55, 59, 62];
    private static readonly int[] Dm = [62, 65, 69];
    private static readonly int[] Bb = [58, 62, 65];

    private static readonly Func<int, float, float[]> Pad = (note, seconds) => Instruments.Pad(Pitch.Hz(note), seconds);
    private static readonly Func<int, float, float[]> Bass = (note, seconds) => Instruments.Bass(Pitch.Hz(note), seconds);
    private static readonly Func<int, float, float[]> Pluck = (note, seconds) => Instruments.Pluck(Pitch.Hz(note), seconds, note);
    private static readonly Func<int, float, float[]> Brass = (note, seconds) => Instruments.Brass(Pitch.Hz(note), seconds, 0.7f);

    /// <summary>Unhurried and warm: C, A minor, F, G at 100 beats a minute, a harp-like arpeggio over a soft beat.</summary>
    public static SoundData Menu(string name)
    {
        var song = new Song(100f, 8);
        int[][] chords = [C, Am, F, G];
        song.Chords(chords, Pad, 0.22f);
        song.Line("0.1.2.1.3.2.1.2.0.2.1.3.2.4.3.1.", chords, 12, Pluck, 0.5f);
        song.Line("0-------2---0---", chords, -24, Bass, 0.55f);
        song.Hits("X.......X.......", Drums.Kick(), 0.65f);
        song.Hits("....x.......x...", Drums.Snare(901), 0.45f);
        song.Hits("..x...x...x...x.", Drums.Hat(902, 0.03f), 0.3f);
        return Finish.Loop(name, song.Mix(), 0.7f);
    }

    /// <summary>On the road: A minor, F, C, G at 120, pumping eighth-note bass, four on the floor and a plucked riff.</summary>
    public static SoundData Story(string name)
    {
        var song = new Song(120f, 8);
        int[][] chords = [Am, F, C, G];
        song.Chords(chords, Pad, 0.15f);
        song.Line("0..2..1.3..2.1..0..2..1.3..4.3.2", chords, 0, Pluck, 0.45f);
        song.Line("0.0.0.0.0.0.2.0.", chords, -24, Bass, 0.6f);
        song.Hits("X...X...X...X...", Drums.Kick(), 0.7f);
        song.Hits("....X.......X..x", Drums.Snare(911), 0.5f);
        song.Hits("xXxXxXxXxXxXxXxX", Drums.Hat(912, 0.02f), 0.22f);
        return Finish.Loop(name, song.Mix(), 0.7f);
    }

    /// <summary>Heroic: D minor, B flat, F, C at 132, a brass tune over driving drums and a plucked arpeggio.</summary>
    public static SoundData Campaign(string name)
    {
        var song = new Song(132f, 8);
        int[][] chords = [Dm, Bb, F, C];
        song.Chords(chords, Pad, 0.18f);
        song.Line("0-----1-2---1-0-2-----1-0-------3-----2-1---2-3-4-------3---2---", chords, 0, Brass, 0.4f);
        song.Line("0.1.2.1.0.1.2.1.", chords, 12, Pluck, 0.28f);
        song.Line("0...0.0.0...0.2.", chords, -24, Bass, 0.6f);
        song.Hits("X..X..X.X..X..X.", Drums.Kick(), 0.7f);
        song.Hits("....X.......X...", Drums.Snare(921), 0.55f);
        song.Hits("x.x.x.x.x.x.x.xX", Drums.Hat(922, 0.03f), 0.25f);
        return Finish.Loop(name, song.Mix(), 0.7f);
    }
}
