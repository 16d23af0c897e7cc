using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Where a level begins: the campaign's hero is put here, facing the same way, when the level comes in.</summary>
public sealed class LevelStart : Behaviour
{
    /// <summary>The hero's origin is the middle of its body, this far above its feet.</summary>
    public const float BodyAboveGround = 0.95f;

    protected override void Start()
    {
        if (!GameModel.Player) return;
        var hero = GameModel.Player!.Transform;
        hero.Position = Transform.Position;
        hero.Rotation = Transform.Rotation;
    }
}
