using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Base of every unit that is not the hero. For now only what the enemy registry holds; the units fill it in.</summary>
public class EnemyBase : Behaviour
{
}
