using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The dress of the shared inside room. For now only the waypoints the room's soldiers walk between.</summary>
public class InnerRoomVisuals : Behaviour
{
    public static InnerRoomVisuals? Instance { get; private set; }

    public Transform?[]? Waypoints { get; set; }

    protected override void Awake() => Instance = this;
}
