using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Makes a face's eyes blink together, at random intervals between half the longest wait and the longest.</summary>
public sealed class BlinksImageSequenceController : Behaviour
{
    internal BlinkImageSequenceEye?[] _blinks = Array.Empty<BlinkImageSequenceEye?>();
    internal float _maxInterval = 5f;
    internal float _currentInterval = 5f;
    internal float _timer;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer <= _currentInterval) return;
        _timer = 0f;
        foreach (var eye in _blinks)
            if (eye != null) eye.Play();
        _currentInterval = GameRandom.Range((int)(_maxInterval * 0.5f), _maxInterval);
    }

    /// <summary>Starts the current wait over.</summary>
    public void Reset() => _timer = 0f;
}
