namespace Quillmoor.Engine;

/// <summary>A source of random numbers. Every draw is derived from <see cref="Value"/>, so a script of values drives all of them.</summary>
public interface IRandomSource
{
    /// <summary>Uniform in [0, 1].</summary>
    float Value();
}

public static class RandomSourceDraws
{
    /// <summary>Uniform in [min, max).</summary>
    public static float Range(this IRandomSource r, float min, float max) => min + (max - min) * r.Value();

    /// <summary>Uniform over min to maxExclusive - 1; min when the range is empty.</summary>
    public static int Range(this IRandomSource r, int min, int maxExclusive) =>
        maxExclusive <= min ? min : Range(r.Value(), min, maxExclusive);

    /// <summary>Where a draw of <paramref name="value"/> falls in min to maxExclusive - 1.</summary>
    public static int Range(float value, int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        int n = maxExclusive - min;
        int k = (int)(value * n);
        return min + Math.Min(k, n - 1);
    }

    /// <summary>Uniform over min to max, both included.</summary>
    public static int RangeInclusive(this IRandomSource r, int min, int max) => r.Range(min, max + 1);
}
