using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The survival scene's enemy spawner. For now only what the match controller switches off at game over.</summary>
public class EnemySpawner : Behaviour
{
}
