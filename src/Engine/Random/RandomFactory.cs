namespace Quillmoor.Engine;

/// <summary>Makes the "newly created" generators: from the clock, or from a seed for repeatable runs.</summary>
public sealed class RandomFactory
{
    private readonly System.Random? _seeds;

    /// <summary>Clock-seeded generators.</summary>
    public RandomFactory() { }

    /// <summary>Generators whose seeds follow from <paramref name="seed"/>.</summary>
    public RandomFactory(int seed) => _seeds = new System.Random(seed ^ 0x5eed);

    public IRandomSource Create() =>
        new SeededRandom(_seeds?.Next() ?? unchecked((int)DateTime.UtcNow.Ticks ^ Environment.TickCount));
}
