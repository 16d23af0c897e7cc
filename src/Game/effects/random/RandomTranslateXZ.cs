using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Nudges its object sideways and forward by a random amount within a box, in its own axes.</summary>
public sealed class RandomTranslateXZ : Behaviour
{
    internal Vector2 _range;

    protected override void Start()
    {
        float a = GameRandom.Range(-_range.X, _range.X);
        float b = GameRandom.Range(-_range.Y, _range.Y);
        Transform.Translate(new Vector3(a, 0f, b), Space.Self);
    }
}
