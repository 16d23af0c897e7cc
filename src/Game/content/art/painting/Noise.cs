using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Gradient noise that repeats: the lattice wraps after a whole number of cells, so noise sampled over
/// texture space [0, 1) tiles without a seam.
/// </summary>
internal static class Noise
{
    /// <summary>Noise in about [-1, 1] at (x, y) in lattice cells, repeating every periodX by periodY cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Gradient(float x, float y, int periodX, int periodY, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float sx = Fade(fx), sy = Fade(fy);
        int ax = Wrap(x0, periodX), bx = ax + 1 == periodX ? 0 : ax + 1;
        int ay = Wrap(y0, periodY), by = ay + 1 == periodY ? 0 : ay + 1;
        float n00 = Dot(ax, ay, fx, fy, seed);
        float n10 = Dot(bx, ay, fx - 1f, fy, seed);
        float n01 = Dot(ax, by, fx, fy - 1f, seed);
        float n11 = Dot(bx, by, fx - 1f, fy - 1f, seed);
        float top = n00 + (n10 - n00) * sx;
        float bottom = n01 + (n11 - n01) * sx;
        return (top + (bottom - top) * sy) * 1.41f;
    }

    /// <summary>
    /// Fractal noise over texture space: u and v in [0, 1), <paramref name="period"/> cells across the
    /// first octave, each further octave twice as fine and <paramref name="gain"/> times as strong.
    /// </summary>
    public static float Fractal(float u, float v, int period, int octaves, int seed, float gain = 0.5f) =>
        Fractal(u, v, period, period, octaves, seed, gain);

    /// <summary>Fractal noise stretched along one axis (wood grain, streaks).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int periodU, int periodV, int octaves, int seed, float gain = 0.5f)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            int pu = periodU << o, pv = periodV << o;
            sum += Gradient(u * pu, v * pv, pu, pv, seed + o * 131) * weight;
            total += weight;
            weight *= gain;
        }
        return sum / total;
    }

    // Sixteen evenly spread directions: a table look-up instead of a sine per lattice corner.
    private static readonly Vector2[] Directions = Enumerable.Range(0, 16)
        .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 16f), MathF.Sin(i * MathF.Tau / 16f)))
        .ToArray();

    private static float Dot(int ix, int iy, float dx, float dy, int seed)
    {
        var g = Directions[Hash.Of(ix, iy, seed) & 15];
        return g.X * dx + g.Y * dy;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    // Lattice coordinates are nearly always within one period of the tile, so try that before dividing.
    private static int Wrap(int v, int n)
    {
        if ((uint)v < (uint)n) return v;
        if (v >= n && v < 2 * n) return v - n;
        if (v < 0 && v >= -n) return v + n;
        int r = v % n;
        return r < 0 ? r + n : r;
    }
}
