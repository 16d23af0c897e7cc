using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A floor button: whatever lands on it first presses it, once. It turns from red to green and tells its activator.</summary>
public sealed class SceneButton : Behaviour
{
    public const string PressState = "Press";

    public StateAnimator? Animator { get; set; }
    public SceneButtonActivator? Activator { get; set; }
    public AudioSource? Audio { get; set; }
    public Renderer? RendererRed { get; set; }
    public Renderer? RendererGreen { get; set; }

    protected override void Start() => ShowPressed(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Animator) Animator!.Play(PressState);
        if (Activator) Activator!.OnPress();
        if (Audio) Audio!.Play();
        ShowPressed(true);
        GameObject.Destroy(this);
    }

    private void ShowPressed(bool pressed)
    {
        if (RendererRed) RendererRed!.Enabled = !pressed;
        if (RendererGreen) RendererGreen!.Enabled = pressed;
    }
}
