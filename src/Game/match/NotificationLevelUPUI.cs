using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The level-up banner. For now only how the experience rule reaches it; the banner itself comes with the HUD.</summary>
public class NotificationLevelUPUI : Behaviour
{
    public static NotificationLevelUPUI? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    public void ShowNotification()
    {
    }
}
