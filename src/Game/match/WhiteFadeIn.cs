using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The white flash of a door: activating the object plays it, and it switches itself off 2 s later.</summary>
public sealed class WhiteFadeIn : Behaviour
{
    public const string FlashState = "WhiteFadeIn";

    public static WhiteFadeIn? Instance { get; private set; }

    public StateAnimator? Animator { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        if (Animator) Animator!.Play(FlashState);
        // A flash cut short and started again gets its own full 2 s.
        CancelInvoke(LateDisable);
        Invoke(LateDisable, 2f);
    }

    private void LateDisable() => GameObject.SetActive(false);
}
