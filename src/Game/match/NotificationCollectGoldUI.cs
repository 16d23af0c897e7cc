/*
 * Puts a pickup's text and picture in place before opening the window, which the inherited
 * OnButtonOk closes again.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The banner of a coin, ammunition or health pickup, with the pickup's picture.</summary>
public sealed class NotificationCollectGoldUI : NotificationBanner
{
    public static NotificationCollectGoldUI? Instance { get; private set; }

    public Label? Text { get; set; }
    public Image? Image { get; set; }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    public void ShowNotification(string text, Sprite? spriteImage)
    {
        if (Text) Text!.Text = text;
        if (Animator) Animator!.Play(FadeState);
        // Assigned even when null, so an earlier pickup's picture does not stay beside the new
        // text.
        if (Image) Image!.Sprite = spriteImage;
        if (Window) Window!.SetActive(true);
    }
}
