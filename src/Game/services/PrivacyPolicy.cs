using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The consent screen. For now only the privacy banner a paused match opens; the screen itself comes later.</summary>
public class PrivacyPolicy : Behaviour
{
    public static PrivacyPolicy? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    public void OpenPolicyBannerGUI()
    {
    }
}
