using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Flips through a row of sprites at a steady rate, looping or going back and forth. Every turn costs a
/// step: a loop holds its last sprite one step longer while it restarts, a back-and-forth holds each end.
/// </summary>
public sealed class AnimatedSprite : Behaviour
{
    internal SpriteRenderer? _spriteRenderer;
    internal Sprite[] _sprites = Array.Empty<Sprite>();
    internal int _index;
    internal float _timePerFrame = 0.1f;
    internal float _timer;
    internal bool _pingPong;

    private bool _backward;
    private bool _restarted;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer <= _timePerFrame || _sprites.Length == 0) return;
        _timer = 0f;
        if (!Step()) return;
        if (_spriteRenderer != null) _spriteRenderer.Sprite = _sprites[_index];
    }

    // Moves _index on; false on the step a loop spends restarting.
    private bool Step()
    {
        if (_backward)
        {
            if (--_index < 0)
            {
                _backward = false;
                _index = 0;
            }
            return true;
        }
        if (_restarted)
        {
            // The restart left us at 0: show it, or a loop would skip its first sprite.
            _restarted = false;
            return true;
        }
        if (++_index < _sprites.Length) return true;
        if (_pingPong)
        {
            _backward = true;
            _index = _sprites.Length - 1;
            return true;
        }
        _index = 0;
        _restarted = true;
        return false;
    }
}
