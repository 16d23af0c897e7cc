using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Paints a hint cube red on a coin flip.</summary>
public sealed class RandomHintCubeVisuals : Behaviour
{
    internal Renderer? _renderer;
    internal Material? _redMaterial;

    protected override void Start()
    {
        if (GameRandom.Value > 0.5f && _renderer != null && _redMaterial is not null) _renderer.SharedMaterial = _redMaterial;
    }
}
