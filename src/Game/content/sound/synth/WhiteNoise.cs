namespace Quillmoor.Game.Content.Sound;

/// <summary>A cheap repeatable noise source (xorshift): the same seed gives the same hiss on every run.</summary>
internal sealed class WhiteNoise(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1u;

    /// <summary>The next value, uniform in [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Uniform in [min, max): for the small random choices of a sound (pitch, timing).</summary>
    public float Range(float min, float max) => min + (Next() * 0.5f + 0.5f) * (max - min);
}
