namespace Quillmoor.Engine;

/// <summary>Makes the "newly created" generators: from the clock, or from a seed for repeatable runs.</summary>
public sealed class RandomFactory
{
    private readonly System.Random? _seeds;

    /// <summary>Clock-seeded generators.</summary>
    public RandomFactory() { }

    /// <summary>Generators whose seeds follow from <paramref name="seed"/>.</summary>
    public RandomFactory(int seed) => _seeds = new System.Random(seed ^ 0x5eed);

    public IRandomSource Create() => new SeededRandom(NextSeed());

    /// <summary>The one draw a caller makes from a generator <see cref="Create"/> would give, without making it.</summary>
    public float FirstValue() => SeededRandom.FirstValue(NextSeed());

    private int NextSeed() => _seeds?.Next() ?? unchecked((int)DateTime.UtcNow.Ticks ^ Environment.TickCount);
}
