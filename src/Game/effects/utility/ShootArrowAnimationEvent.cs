using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Receives the shooting animation's "shoot" event, which needs a receiver but asks for nothing.</summary>
public sealed class ShootArrowAnimationEvent : Behaviour
{
    public void OnShoot()
    {
    }
}
