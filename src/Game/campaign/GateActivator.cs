/*
 * Plays the gate's open state when a SceneButton calls OnPress; with no Animator set, nothing
 * happens.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A gate its floor button opens.</summary>
public sealed class GateActivator : SceneButtonActivator
{
    public const string OpenState = "Open";

    public StateAnimator? Animator { get; set; }

    public override void OnPress()
    {
        if (Animator) Animator!.Play(OpenState);
    }
}
