namespace Quillmoor.Engine;

/// <summary>A repeatable generator: the same seed gives the same draws on every run.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly System.Random _random;

    public SeededRandom(int seed) => _random = new System.Random(seed);

    public float Value() => (float)_random.NextDouble();
}
