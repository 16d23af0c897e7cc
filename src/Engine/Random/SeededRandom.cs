namespace Quillmoor.Engine;

/// <summary>A repeatable generator: the same seed gives the same draws on every run.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly System.Random _random;

    public SeededRandom(int seed) => _random = new System.Random(seed);

    public float Value() => (float)_random.NextDouble();

    /// <summary>
    /// The first <see cref="Value"/> of a generator seeded with <paramref name="seed"/>, worked out on the stack the
    /// way <see cref="System.Random"/> seeds its table and draws, so a single draw makes no generator.
    /// </summary>
    public static float FirstValue(int seed)
    {
        Span<int> table = stackalloc int[56];
        int mj = 161803398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        table[55] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = table[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 56; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                table[i] -= table[1 + n];
                if (table[i] < 0) table[i] += int.MaxValue;
            }
        }
        int drawn = table[1] - table[22];
        if (drawn == int.MaxValue) drawn--;
        if (drawn < 0) drawn += int.MaxValue;
        return (float)(drawn * (1.0 / int.MaxValue));
    }
}
