using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// How much a texture jumps where it repeats, compared with the largest change between neighbouring
/// columns (or rows) anywhere inside it: at most about 1 for a seamless tile, even one whose mortar or
/// grout lines fall on its edge, and well above for a visible seam.
/// </summary>
public static class TextureSeam
{
    public static double Across(TextureData t) =>
        Step(t, t.Width - 1, 0, vertical: true) / Largest(t.Width - 1, x => Step(t, x, x + 1, vertical: true));

    public static double Down(TextureData t) =>
        Step(t, t.Height - 1, 0, vertical: false) / Largest(t.Height - 1, y => Step(t, y, y + 1, vertical: false));

    // Mean colour difference between two whole columns (vertical) or two whole rows.
    private static double Step(TextureData t, int a, int b, bool vertical)
    {
        int n = vertical ? t.Height : t.Width;
        double sum = 0;
        for (int i = 0; i < n; i++)
        {
            var p = vertical ? t.PixelAt(a, i) : t.PixelAt(i, a);
            var q = vertical ? t.PixelAt(b, i) : t.PixelAt(i, b);
            sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
        }
        return sum / n;
    }

    private static double Largest(int count, Func<int, double> f) => Enumerable.Range(0, count).Max(f) + 1e-9;
}
