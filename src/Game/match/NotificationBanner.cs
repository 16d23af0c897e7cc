using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A banner that pops up over the match and stays until its button hides it. The scene gives it its window
/// and, for banners that animate in, the animator that plays "NotificationFade".
/// </summary>
public abstract class NotificationBanner : Behaviour
{
    public const string FadeState = "NotificationFade";

    public GameObject? Window { get; set; }
    public StateAnimator? Animator { get; set; }

    protected override void Awake()
    {
        if (Window) Window!.SetActive(false);
    }

    /// <summary>The banner's button.</summary>
    public virtual void OnButtonOk()
    {
        if (Window) Window!.SetActive(false);
    }

    /// <summary>Plays the fade from its start and shows the window.</summary>
    protected void PopUp()
    {
        if (Animator) Animator!.Play(FadeState);
        if (Window) Window!.SetActive(true);
    }
}
