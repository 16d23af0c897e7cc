using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The burst of a lava ball: the hero standing in it is burnt once, as it appears.</summary>
public sealed class LavaBlast : Behaviour
{
    internal float _radius = 4f;

    /// <summary>Taken from one health part: a tenth of the hero's health.</summary>
    internal float _damage = 0.6f;

    protected override void Start()
    {
        var hero = EnemyBase.AnyHero;
        if (!hero || Vector3.Distance(hero!.Position, Transform.Position) > _radius) return;
        GameModel.DecreaseHealthByAttack(_damage);
        GameModel.OnHealthChangedInvoke();
    }
}
