using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The gun-carrying hero. For now only the type the match state points at.</summary>
public class StickmanController : Behaviour
{
}
