using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A door portal into or out of the inside room. For now only the call the hero makes when it walks in.</summary>
public class DoorPortal : Behaviour
{
    public void OnPlayerEnter()
    {
    }
}
