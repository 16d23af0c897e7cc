using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Lets a button or an animation event toggle an animated object by its "ClickTrigger".</summary>
public sealed class AnimationActivator : Behaviour
{
    public const string ToggleTrigger = "ClickTrigger";

    public StateAnimator? Animator { get; set; }

    public void PlayToggleAnimation()
    {
        if (Animator != null) Animator.SetTrigger(ToggleTrigger);
    }
}
