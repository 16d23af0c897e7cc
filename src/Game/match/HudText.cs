using System.Globalization;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The heads-up display's counters written straight into their labels' own buffers: a word and a number, as they
/// change during a match, make no strings.
/// </summary>
internal static class HudText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary><paramref name="head"/> followed by <paramref name="value"/> in <paramref name="format"/>, such as "LVL 7".</summary>
    public static void Write(Label label, string head, int value, string? format = null)
    {
        Span<char> chars = stackalloc char[head.Length + 16];
        head.CopyTo(chars);
        value.TryFormat(chars[head.Length..], out int written, format, Invariant);
        label.SetText(chars[..(head.Length + written)]);
    }

    /// <summary>Whole minutes and seconds of at least two digits each, such as "06:59".</summary>
    public static void WriteClock(Label label, int seconds)
    {
        Span<char> chars = stackalloc char[24];
        (seconds / 60).TryFormat(chars, out int minutes, "00", Invariant);
        chars[minutes] = ':';
        (seconds % 60).TryFormat(chars[(minutes + 1)..], out int rest, "00", Invariant);
        label.SetText(chars[..(minutes + 1 + rest)]);
    }

    /// <summary><paramref name="head"/> followed by <paramref name="value"/> in <paramref name="format"/>, such as "Survived\n12.3".</summary>
    public static void Write(Label label, string head, float value, string format)
    {
        Span<char> chars = stackalloc char[head.Length + 48];
        head.CopyTo(chars);
        value.TryFormat(chars[head.Length..], out int written, format, Invariant);
        label.SetText(chars[..(head.Length + written)]);
    }
}
