/*
 * Fills the label with the caller's text, then leaves the fade and the window to the inherited
 * PopUp.
 */
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The banner naming a zombie the player killed.</summary>
public sealed class NotificationKillUI : NotificationBanner
{
    public static NotificationKillUI? Instance { get; private set; }

    public Label? Text { get; set; }

    protected override void Awake()
    {
        Instance = this;
        // Hides the window until PopUp opens it.
        base.Awake();
    }

    public void ShowNotification(string text)
    {
        if (Text) Text!.Text = text;
        PopUp();
    }
}
