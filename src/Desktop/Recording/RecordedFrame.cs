/*
 * Turns an input frame into one line of text and back. Write and Read must agree on the order and
 * number of fields, and a change to either makes existing recordings unreadable. The text also
 * serves as an identity: InputRecorder merges neighbouring frames whose lines are equal, so the
 * same input has to give the same line. Read runs once when a recording is loaded, as a check, and
 * again during playback.
 */
using System.Globalization;
using System.Text;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Recording;

/// <summary>
/// One input frame as a line of text, field by field: keys, pad buttons, mouse buttons, pointer, pointer
/// present, wheel, both sticks, pad connected, screen size, touches. Numbers are written so that they read
/// back to the same bits, which a replay needs to repeat the run exactly.
/// </summary>
internal static class RecordedFrame
{
    /// <summary>
    /// Nested separators differ from this one: commas in name lists and pairs, a space between
    /// touches, a colon after a touch's id, an x in the screen size. Invariant numbers and enum
    /// names contain none of them.
    /// </summary>
    private const char Field = '|';
    private const int Fields = 11;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    /// <summary>
    /// Held keys are written in this array's order, so the order in which they were pressed does
    /// not affect the line.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] AllPad = Enum.GetValues<GamepadButton>();

    public static string Write(InputFrame f)
    {
        var s = new StringBuilder();
        Names(s, AllKeys, k => f[k]);
        s.Append(Field);
        Names(s, AllPad, b => f[b]);
        s.Append(Field);
        // Button digits follow each other without a separator: buttons 0 and 2 held give "02".
        for (int m = 0; m < 3; m++)
            if (f.Mouse(m)) s.Append((char)('0' + m));
        s.Append(Field).Append(Pair(f.PointerPosition));
        s.Append(Field).Append(f.PointerPresent ? '1' : '0');
        s.Append(Field).Append(f.ScrollDelta.ToString("R", Inv));
        s.Append(Field).Append(Pair(f.LeftStick));
        s.Append(Field).Append(Pair(f.RightStick));
        s.Append(Field).Append(f.GamepadConnected ? '1' : '0');
        s.Append(Field).Append(f.ScreenWidth.ToString(Inv)).Append('x').Append(f.ScreenHeight.ToString(Inv));
        s.Append(Field);
        // Two touches come out as "1:10,20 2:30.5,40". With nothing held and no touches, a 1280 by
        // 720 frame reads "|||0,0|0|0|0,0|0,0|0|1280x720|".
        for (int i = 0; i < f.TouchCount; i++)
        {
            var (id, at) = f.TouchAt(i);
            if (i > 0) s.Append(' ');
            s.Append(id.ToString(Inv)).Append(':').Append(Pair(at));
        }
        return s.ToString();
    }

    /// <summary>Fills <paramref name="f"/> from a line; throws <see cref="FormatException"/> naming what is wrong.</summary>
    public static void Read(string line, InputFrame f)
    {
        var parts = line.Split(Field);
        // Split keeps empty fields, so a frame with nothing held still has its full count, and the
        // fixed indexes below are within range.
        if (parts.Length != Fields) throw new FormatException($"a frame has {Fields} fields, this one {parts.Length}");
        // The lists below only switch things on, so a reused frame must be emptied first or keys
        // from the previous line would stay held. A line that fails further down leaves the frame
        // partly filled.
        f.Clear();
        foreach (var name in List(parts[0])) f[Parse<Key>(name)] = true;
        foreach (var name in List(parts[1])) f[Parse<GamepadButton>(name)] = true;
        foreach (char c in parts[2])
        {
            if (c is < '0' or > '2') throw new FormatException($"no mouse button '{c}'");
            f.SetMouse(c - '0', true);
        }
        f.PointerPosition = ReadPair(parts[3]);
        f.PointerPresent = parts[4] == "1";
        f.ScrollDelta = Number(parts[5]);
        f.LeftStick = ReadPair(parts[6]);
        f.RightStick = ReadPair(parts[7]);
        f.GamepadConnected = parts[8] == "1";
        var size = parts[9].Split('x');
        if (size.Length != 2) throw new FormatException($"bad screen size '{parts[9]}'");
        f.ScreenWidth = Whole(size[0]);
        f.ScreenHeight = Whole(size[1]);
        foreach (var touch in List(parts[10], ' '))
        {
            int colon = touch.IndexOf(':');
            if (colon < 0) throw new FormatException($"bad touch '{touch}'");
            f.AddTouch(Whole(touch[..colon]), ReadPair(touch[(colon + 1)..]));
        }
    }

    private static void Names<T>(StringBuilder s, T[] all, Func<T, bool> held) where T : struct, Enum
    {
        bool first = true;
        foreach (var v in all)
        {
            if (!held(v)) continue;
            if (!first) s.Append(',');
            s.Append(v.ToString());
            first = false;
        }
    }

    /// <summary>
    /// Splitting an empty string gives one empty item, which Parse would refuse as a name; no items
    /// is what an empty field means.
    /// </summary>
    private static string[] List(string field, char separator = ',') =>
        field.Length == 0 ? Array.Empty<string>() : field.Split(separator);

    /// <summary>
    /// Enum.TryParse also takes numeric text, so "65" would pass wherever that value is defined;
    /// the int check limits input to names, in their exact case.
    /// </summary>
    private static T Parse<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: false, out var v) && Enum.IsDefined(v) && !int.TryParse(name, out _)
            ? v
            : throw new FormatException($"no {typeof(T).Name} '{name}'");

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a decimal comma would make ReadPair
    /// see too many parts.
    /// </summary>
    private static string Pair(Vector2 v) => v.X.ToString("R", Inv) + "," + v.Y.ToString("R", Inv);

    private static Vector2 ReadPair(string s)
    {
        var xy = s.Split(',');
        if (xy.Length != 2) throw new FormatException($"bad pair '{s}'");
        return new Vector2(Number(xy[0]), Number(xy[1]));
    }

    /// <summary>
    /// TryParse accepts "NaN" and turns "1e50" into infinity, so the finite check is what refuses
    /// them.
    /// </summary>
    private static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, Inv, out var v) && float.IsFinite(v) ? v : throw new FormatException($"bad number '{s}'");

    /// <summary>
    /// A leading minus is accepted, while a value beyond the range of int fails like any other bad
    /// text.
    /// </summary>
    private static int Whole(string s) =>
        int.TryParse(s, NumberStyles.Integer, Inv, out var v) ? v : throw new FormatException($"bad whole number '{s}'");
}
