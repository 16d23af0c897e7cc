using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Scrolls a material's texture at a steady rate (texture widths per second), after everything else has
/// moved. The offset keeps growing; the texture repeats.
/// </summary>
public sealed class AnimatedUVs : Behaviour
{
    internal Vector2 uvAnimationRate = new(1f, 0f);
    internal Material? _material;
    internal Vector2 uvOffset;

    protected override void LateUpdate()
    {
        uvOffset += uvAnimationRate * Time.DeltaTime;
        if (_material is not null) _material.MainTextureOffset = uvOffset;
    }
}
