using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The zombie-side hero. For now only the type the match state points at.</summary>
public class StickmanControllerZombie : Behaviour
{
}
