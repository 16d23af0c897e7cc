using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Stretches its object to a random height, one to four times, a moment after it appears.</summary>
public sealed class SetRandomHeight : Behaviour
{
    protected override void Start() => Invoke(SetHeight, 0.01f);

    private void SetHeight()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X, GameRandom.Range(1f, 4f), s.Z);
    }
}
