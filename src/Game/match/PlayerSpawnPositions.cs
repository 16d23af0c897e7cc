using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Candidate spawn points of a survival scene, set by the scene.</summary>
public sealed class PlayerSpawnPositions : Behaviour
{
    public Transform[] Positions { get; set; } = Array.Empty<Transform>();
}
