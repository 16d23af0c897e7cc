using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The gun-carrying hero. For now only the type the match state points at, its two view cameras that the
/// journey map switches, and the start-weapon button's call.
/// </summary>
public class StickmanController : Behaviour
{
    /// <summary>The most recently enabled hero.</summary>
    public static StickmanController? Instance { get; private set; }

    public Camera? StickMainCamera { get; set; }
    public Camera? StickGunCamera { get; set; }

    protected override void OnEnable() => Instance = this;

    /// <summary>Both view cameras together: off while the journey map shows, on when the match starts.</summary>
    public void SetCamerasEnabled(bool isEnabled)
    {
        if (StickMainCamera) StickMainCamera!.Enabled = isEnabled;
        if (StickGunCamera) StickGunCamera!.Enabled = isEnabled;
    }

    /// <summary>The HUD's start-weapon button; the hero's combat fills it in.</summary>
    public void TryAddStartWeapon()
    {
    }
}
