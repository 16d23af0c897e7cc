using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Smooth random bulges over the directions of a sphere, the same for every face that shares a corner.</summary>
internal sealed class Lumps
{
    private readonly Vector3[] _waves;
    private readonly float[] _phases;
    private readonly float _depth;

    public Lumps(int seed, float depth, int waves = 4)
    {
        var random = new SeededRandom(seed);
        _waves = Enumerable.Range(0, waves).Select(_ => new Vector3(random.Range(-3f, 3f), random.Range(-3f, 3f), random.Range(-3f, 3f))).ToArray();
        _phases = Enumerable.Range(0, waves).Select(_ => random.Range(0f, MathF.Tau)).ToArray();
        _depth = depth;
    }

    /// <summary>About 1, more or less by up to the depth, for the direction <paramref name="d"/>.</summary>
    public float At(Vector3 d)
    {
        float sum = 0f;
        for (int i = 0; i < _waves.Length; i++) sum += MathF.Sin(Vector3.Dot(_waves[i], d) + _phases[i]);
        return 1f + _depth * sum / _waves.Length;
    }
}
