namespace Quillmoor.Game;

/// <summary>What every store purchase tells the rest of the menu: a refusal on the message banner, a new coin balance in the header.</summary>
internal static class StoreMessage
{
    public static void Show(string text)
    {
        var banner = NotificationUI.Instance;
        if (banner) banner!.ShowNotification(text);
    }

    public static void RefreshCoins()
    {
        var tabs = WeaponStoreTabs.Instance;
        if (tabs) tabs!.UpdateGoldText();
    }
}
