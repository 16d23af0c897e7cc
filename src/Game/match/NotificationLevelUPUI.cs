namespace Quillmoor.Game;

/// <summary>The banner of a new experience level.</summary>
public sealed class NotificationLevelUPUI : NotificationBanner
{
    public static NotificationLevelUPUI? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    public void ShowNotification() => PopUp();
}
