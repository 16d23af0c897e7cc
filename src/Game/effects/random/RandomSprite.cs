using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives a sprite prop one of its looks, maybe mirrored, and keeps the pick so it can turn bloody later.</summary>
public sealed class RandomSprite : Behaviour
{
    internal SpriteRenderer? _spriteRenderer;
    internal Sprite[] _sprites = Array.Empty<Sprite>();
    internal Sprite[] _spritesBloody = Array.Empty<Sprite>();
    internal bool _randomFlipX;
    internal int _index;

    protected override void Start()
    {
        _index = GameRandom.Range(0, _sprites.Length);
        bool flip = _randomFlipX && GameRandom.Value > 0.5f;
        if (_spriteRenderer == null || _sprites.Length == 0) return;
        _spriteRenderer.Sprite = _sprites[_index];
        if (flip) _spriteRenderer.FlipX = true;
    }

    /// <summary>Swaps to the bloodied version of the same look.</summary>
    public void SetBloody()
    {
        if (_spriteRenderer != null && _index < _spritesBloody.Length) _spriteRenderer.Sprite = _spritesBloody[_index];
    }
}
