using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The gun-carrying hero. For now only the type the match state points at and the start-weapon button's call.</summary>
public class StickmanController : Behaviour
{
    /// <summary>The HUD's start-weapon button; the hero's combat fills it in.</summary>
    public void TryAddStartWeapon()
    {
    }
}
