using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The heroes' own gravity: a small push down keeps a grounded hero on the ground; in the air it falls at
/// a steady speed equal to the gravity's size, not accelerating.
/// </summary>
internal static class HeroGravity
{
    private const float GroundPush = 0.3f;

    public static void Apply(CharacterMover cc, float dt) =>
        cc.Move(cc.IsGrounded ? new Vector3(0f, -GroundPush * dt, 0f) : Physics.Gravity * dt);
}
