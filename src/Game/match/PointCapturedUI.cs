namespace Quillmoor.Game;

/// <summary>The notice that a base the hero was taking has changed hands.</summary>
public sealed class PointCapturedUI : NotificationBanner
{
    public static PointCapturedUI? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    public void ShowNotification() => PopUp();
}
