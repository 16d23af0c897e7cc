using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps its object turned toward the hero while staying upright; without a hero it has no use and goes.</summary>
public sealed class LookAtStickman : Behaviour
{
    internal Transform? _target;

    protected override void Start()
    {
        var hero = GameModel.Player;
        if (hero == null)
        {
            GameObject.Destroy(this);
            return;
        }
        _target = hero.Transform;
    }

    protected override void Update()
    {
        if (_target != null) Facing.TurnAboutVertical(Transform, _target.Position);
    }
}
