namespace Quillmoor.Engine;

/// <summary>The game-wide random source of the current world.</summary>
public static class GameRandom
{
    private static IRandomSource Source => World.Current.Random;

    public static float Value => Source.Value();
    public static float Range(float min, float max) => Source.Range(min, max);
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);
    public static int RangeInclusive(int min, int max) => Source.RangeInclusive(min, max);
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Source.Range(-1f, 1f), Source.Range(-1f, 1f), Source.Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    /// <summary>
    /// A newly created generator, as if seeded from the clock. In a seeded world the seeds follow from the
    /// world's seed, so the run repeats.
    /// </summary>
    public static IRandomSource CreateGenerator() => World.Current.RandomFactory.Create();

    /// <summary>The single draw of a newly created generator, as <c>CreateGenerator().Range(min, maxExclusive)</c>, making none.</summary>
    public static int RangeOfNewGenerator(int min, int maxExclusive) => RandomSourceDraws.Range(World.Current.RandomFactory.FirstValue(), min, maxExclusive);
}
