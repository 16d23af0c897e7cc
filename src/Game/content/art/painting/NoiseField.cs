using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Repeating fractal noise evaluated once on a grid just fine enough for its finest octave, then read with
/// bilinear filtering: a painter samples it per pixel for the cost of four reads instead of a sum of octaves.
/// </summary>
internal sealed class NoiseField
{
    private readonly float[] _values;
    private readonly int _size;

    private NoiseField(int size, float[] values)
    {
        _size = size;
        _values = values;
    }

    /// <summary>Fractal noise (see <see cref="Noise.Fractal(float, float, int, int, int, int, float)"/>) in about [-1, 1].</summary>
    public static NoiseField Fractal(int period, int octaves, int seed, float gain = 0.5f) =>
        Fractal(period, period, octaves, seed, gain);

    public static NoiseField Fractal(int periodU, int periodV, int octaves, int seed, float gain = 0.5f)
    {
        int finest = Math.Max(periodU, periodV) << (octaves - 1);
        int size = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)finest * 2), 32, 256);
        var values = new float[size * size];
        Fill(values, size, periodU, periodV, octaves, seed, gain);
        return new NoiseField(size, values);
    }

    /// <summary>The value at texture position (u, v), repeating outside [0, 1).</summary>
    public float this[float u, float v]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            float x = u * _size, y = v * _size;
            int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
            float fx = x - x0, fy = y - y0;
            int mask = _size - 1;
            int ax = x0 & mask, bx = (x0 + 1) & mask, ay = (y0 & mask) * _size, by = ((y0 + 1) & mask) * _size;
            float top = _values[ay + ax] + (_values[ay + bx] - _values[ay + ax]) * fx;
            float bottom = _values[by + ax] + (_values[by + bx] - _values[by + ax]) * fx;
            return top + (bottom - top) * fy;
        }
    }

    /// <summary>
    /// Treats the field as heights scaled by <paramref name="height"/> and gives the light on them from the
    /// upper left: positive where a slope faces the light, negative where it faces away.
    /// </summary>
    public NoiseField Relief(float height)
    {
        var light = new float[_values.Length];
        int mask = _size - 1;
        float scale = height * _size / 2f;
        for (int y = 0; y < _size; y++)
        {
            for (int x = 0; x < _size; x++)
            {
                float dx = _values[y * _size + ((x + 1) & mask)] - _values[y * _size + ((x - 1) & mask)];
                float dy = _values[((y + 1) & mask) * _size + x] - _values[((y - 1) & mask) * _size + x];
                light[y * _size + x] = -(dx + dy) * scale;
            }
        }
        return new NoiseField(_size, light);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(float[] values, int size, int periodU, int periodV, int octaves, int seed, float gain)
    {
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                values[y * size + x] = Noise.Fractal((float)x / size, (float)y / size, periodU, periodV, octaves, seed, gain);
        }
    }
}
