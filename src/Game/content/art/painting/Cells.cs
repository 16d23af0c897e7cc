using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Art;

/// <summary>A repeating cell (Voronoi) pattern over texture space: stones, clods, cracks.</summary>
internal sealed class Cells
{
    private readonly int _period;
    private readonly Vector2[] _points;
    private readonly float[] _values;

    /// <summary>A pattern of period x period cells, each with one feature point moved off its centre by up to <paramref name="jitter"/> / 2.</summary>
    public Cells(int period, int seed, float jitter = 0.9f)
    {
        _period = period;
        _points = new Vector2[period * period];
        _values = new float[period * period];
        for (int y = 0; y < period; y++)
        {
            for (int x = 0; x < period; x++)
            {
                _points[y * period + x] = new Vector2(
                    0.5f + (Hash.Unit(x, y, seed) - 0.5f) * jitter,
                    0.5f + (Hash.Unit(x, y, seed + 1) - 0.5f) * jitter);
                _values[y * period + x] = Hash.Unit(x, y, seed + 2);
            }
        }
    }

    /// <summary>Samples the pattern at texture position (u, v), repeating outside [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public CellSample Sample(float u, float v)
    {
        float x = u * _period, y = v * _period;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float f1 = float.MaxValue, f2 = float.MaxValue, value = 0f;
        int left = Wrap(cx - 1);
        for (int dy = -1; dy <= 1; dy++)
        {
            int gy = cy + dy;
            int row = Wrap(gy) * _period;
            for (int dx = -1, wx = left; dx <= 1; dx++, wx = wx + 1 == _period ? 0 : wx + 1)
            {
                int gx = cx + dx;
                int k = row + wx;
                var p = _points[k];
                float ex = gx + p.X - x, ey = gy + p.Y - y;
                float d = ex * ex + ey * ey;
                if (d < f1)
                {
                    f2 = f1;
                    f1 = d;
                    value = _values[k];
                }
                else if (d < f2) f2 = d;
            }
        }
        return new CellSample(MathF.Sqrt(f1), MathF.Sqrt(f2), value);
    }

    private int Wrap(int v)
    {
        if ((uint)v < (uint)_period) return v;
        int r = v % _period;
        return r < 0 ? r + _period : r;
    }
}
