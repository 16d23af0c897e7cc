using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Shows one random sprite on one renderer or on a pair that must match.</summary>
public sealed class SetRandomSprite : Behaviour
{
    internal SpriteRenderer? _spriteRenderer;
    internal SpriteRenderer? _spriteRenderer2;
    internal Sprite[] _sprites = Array.Empty<Sprite>();

    protected override void Start()
    {
        if (_sprites.Length == 0) return;
        var sprite = _sprites[GameRandom.Range(0, _sprites.Length)];
        if (_spriteRenderer != null) _spriteRenderer.Sprite = sprite;
        if (_spriteRenderer2 != null) _spriteRenderer2.Sprite = sprite;
    }
}
