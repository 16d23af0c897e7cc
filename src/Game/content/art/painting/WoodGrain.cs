using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Wood colour with rings of grain running along u, shared by boards, doors and crates.</summary>
internal sealed class WoodGrain
{
    private readonly NoiseField _grain;
    private readonly Color _wood;
    private readonly Color _ring;

    public WoodGrain(Color wood, int seed)
    {
        _grain = NoiseField.Fractal(1, 8, 3, seed);
        _wood = wood;
        _ring = Tint.Scale(wood, 0.7f);
    }

    /// <summary>The wood at (u, v); <paramref name="across"/> in [0, 1] runs over the board's width.</summary>
    public Color At(float u, float v, float across)
    {
        float stripes = MathF.Sin((_grain[u, v] * 3f + across * 2f) * MathF.Tau) * 0.5f + 0.5f;
        return Tint.Mix(_wood, _ring, stripes * stripes * 0.45f);
    }
}
