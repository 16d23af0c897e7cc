using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The white flash of a door: activating the object plays it, and it switches itself off 2 s later. A player
/// who asked for gentler flashes gets a faint one.
/// </summary>
public sealed class WhiteFadeIn : Behaviour
{
    public const string FlashState = "WhiteFadeIn";

    public static WhiteFadeIn? Instance { get; private set; }

    public StateAnimator? Animator { get; set; }

    /// <summary>The white picture itself, made faint for gentler flashes.</summary>
    public Image? Flash { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        if (Flash) Flash!.Color = Color.White.WithAlpha(GameSettings.ReduceFlashes.Value ? BloodScreen.ToneDown : 1f);
        if (Animator) Animator!.Play(FlashState);
        // A flash cut short and started again gets its own full 2 s.
        CancelInvoke(LateDisable);
        Invoke(LateDisable, 2f);
    }

    private void LateDisable() => GameObject.SetActive(false);
}
