using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>A modal message ("Not enough Coins!"): the game stands still until its button is pressed.</summary>
public sealed class NotificationUI : NotificationBanner
{
    public static NotificationUI? Instance { get; private set; }

    public Label? Text { get; set; }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    public void ShowNotification(string text)
    {
        if (Text) Text!.Text = text;
        Time.TimeScale = 0f;
        if (Window) Window!.SetActive(true);
    }

    public override void OnButtonOk()
    {
        Time.TimeScale = 1f;
        base.OnButtonOk();
    }
}
