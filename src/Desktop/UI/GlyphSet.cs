namespace Quillmoor.Desktop.UI;

/// <summary>
/// The characters the UI font carries: printable ASCII, Latin-1 and a few marks the game's texts use. Each has
/// a slot, the same in the metrics and in every loaded size; any other character shows as '?'.
/// </summary>
internal static class GlyphSet
{
    public static readonly int[] Codepoints = Build();

    private static readonly ushort[] Slots = BuildSlots();

    public static int SlotOf(char c) => Slots[c];

    private static int[] Build()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        foreach (char c in "€…–—‘’“”•×÷←↑→↓★☆♥✓✔✕") list.Add(c);
        return list.ToArray();
    }

    private static ushort[] BuildSlots()
    {
        var slots = new ushort[char.MaxValue + 1];
        int fallback = Array.IndexOf(Codepoints, '?');
        Array.Fill(slots, (ushort)fallback);
        for (int i = 0; i < Codepoints.Length; i++) slots[Codepoints[i]] = (ushort)i;
        return slots;
    }
}
