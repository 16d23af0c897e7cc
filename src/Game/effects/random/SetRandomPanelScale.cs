using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives a panel a random size each time it is shown.</summary>
public sealed class SetRandomPanelScale : Behaviour
{
    internal float _min;
    internal float _max;

    // The object's scale scales its rectangle about the pivot.
    protected override void OnEnable()
    {
        float s = GameRandom.Range(_min, _max);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
