using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A cover point soldiers crouch behind. For now only what the cover registry holds.</summary>
public class CrouchCover : Behaviour
{
}
