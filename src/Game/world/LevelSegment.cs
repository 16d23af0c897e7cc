using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>One room of the room row; its far wall says where the next room may start.</summary>
public sealed class LevelSegment : Behaviour
{
    public Transform? MinDoorPos { get; set; }
    public Transform? MaxDoorPos { get; set; }

    /// <summary>A whole-unit spot between the two door markers, on the far wall.</summary>
    public Vector3 NextRoomPos
    {
        get
        {
            var min = MinDoorPos!.Position;
            var max = MaxDoorPos!.Position;
            return new Vector3(GameRandom.Range((int)min.X, (int)max.X), 0f, (int)min.Z);
        }
    }
}
