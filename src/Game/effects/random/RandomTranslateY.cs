using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Lifts its object by a random amount.</summary>
public sealed class RandomTranslateY : Behaviour
{
    internal float _min = 1f;
    internal float _max = 2f;

    protected override void Start() => Transform.Position += new Vector3(0f, GameRandom.Range(_min, _max), 0f);
}
