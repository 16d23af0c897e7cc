using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Starts a floating weapon's bobbing at a random point so that pickups side by side do not bob in step.</summary>
public sealed class SetRandomWeaponAnimationTime : Behaviour
{
    public const string FloatState = "WeaponFloat";

    protected override void Start()
    {
        var animator = GetComponent<StateAnimator>();
        if (animator != null) animator.Play(FloatState, -1, GameRandom.Value);
    }
}
