using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Scales its object evenly by a random factor.</summary>
public sealed class SetRandomScale : Behaviour
{
    internal float _minScale = 1f;
    internal float _maxScale = 1f;

    protected override void Start()
    {
        float s = GameRandom.Range(_minScale, _maxScale);
        Transform.LocalScale = new Vector3(s);
    }
}
