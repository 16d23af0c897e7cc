/*
 * Builds the store's objects and wires them to the components that run it. Build makes the header
 * and the panel first, since the WeaponStoreTabs on the panel receives every label, tab, page and
 * repair box made after it. Each page is given card makers, small functions that create a card
 * only when Page hands them a place. All the buttons join one UiNavigation as they are created, so
 * the order of calls here is also the order in which they join: tabs, cards page by page, then the
 * repair buttons.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The store on the right of the main panel: the header with the coins, mission, level and experience bar,
/// four tabs (pistols, main weapons, helmets, body armour), a page of item cards per tab, and below the page
/// the repair panel of the gun or armour in use, or else the privacy banner's place.
/// </summary>
internal static class StorePanel
{
    /// <summary>
    /// Both names are also path segments in MenuAnimations.Opening, which slides these two objects
    /// in, so they must stay direct children of the main panel.
    /// </summary>
    public const string Name = "Store";
    public const string HeaderName = "StoreHeader";

    private const float Width = 470f;
    private const float Pad = 15f;
    /// <summary>
    /// The sizes follow from the panel's width: 470 - 30 = 440 for a page and (440 - 10) / 2 = 215
    /// for a card.
    /// </summary>
    private const float PageWidth = Width - 2f * Pad;
    private const float CardWidth = (PageWidth - Gap) / 2f;
    private const float CardHeight = 96f;
    private const float Gap = 10f;
    private const float PageTop = 80f;
    /// <summary>
    /// Room for three rows, 3 * 96 + 20 = 308, which is six cards. A seventh would start at 318 and
    /// run into the place of the repair boxes.
    /// </summary>
    private const float PageHeight = 3f * CardHeight + 2f * Gap;
    private const float BottomHeight = 142f;

    /// <summary>
    /// The position of a caption is the tab's index in TabButtons and Tabs and the number passed to
    /// SetTab, so the pages in Build must keep this order.
    /// </summary>
    private static readonly string[] TabCaptions = { "PISTOLS", "GUNS", "HELMETS", "ARMOR" };
    private static readonly Color TabColor = new(0.14f, 0.17f, 0.23f, 0.95f);
    private static readonly Color Inset = new(1f, 1f, 1f, 0.06f);
    private static readonly Color Pill = new(0f, 0f, 0f, 0.45f);

    /// <summary>Builds the store under <paramref name="parent"/>, its buttons joining <paramref name="nav"/> in reading order.</summary>
    public static WeaponStoreTabs Build(Transform parent, UiNavigation nav)
    {
        // The header's tuple is unpacked by position into the tabs' fields. Three of its members
        // are Labels, so swapping two of them would still compile and show values in the wrong
        // place.
        var header = BuildHeader(parent);
        var panel = UiKit.Panel(parent, Name, UiPlace.TopRight(40f, 136f, Width, 552f)).Transform;
        var tabs = panel.GameObject.AddComponent<WeaponStoreTabs>();
        (tabs.GoldText, tabs.MissionText, tabs.LevelText, tabs.XpBar) = header;
        tabs.TabColor = TabColor;
        tabs.SelectedTabColor = UiPalette.Blue;

        var buttons = new Image[TabCaptions.Length];
        for (int i = 0; i < TabCaptions.Length; i++)
        {
            // A copy for the click handler; a lambda over i would pass 4, the loop's final value,
            // from every tab.
            int index = i;
            // Adding one Gap to the width before dividing lets each tab own the space after it.
            // The step is 450 / 4 = 112.5 and a tab is 102.5 wide, so the last one starts at 352.5
            // and ends at 455, level with the page's right edge.
            float x = Pad + i * (PageWidth + Gap) / TabCaptions.Length;
            var tab = UiKit.NavButton(nav, panel, "Tab" + i, TabCaptions[i], UiPlace.TopLeft(x, 14f, (PageWidth + Gap) / TabCaptions.Length - Gap, 50f),
                () => tabs.SetTab(index), TabColor, UiPalette.SmallSize);
            buttons[i] = UiKit.Rounded(tab, 14f).GetComponent<Image>()!;
        }
        tabs.TabButtons = buttons;

        // The four pages share one rectangle and are left active here, and Build selects no tab
        // itself. ToArray only collects the makers; the cards come into being inside Page.
        tabs.Tabs = new[]
        {
            Page(panel, nav, "PagePistols", StoreCatalogue.Pistols.Select(w => WeaponCard(w)).ToArray(),
                "The pistol is always at hand.\nA main gun is carried beside it."),
            Page(panel, nav, "PageWeapons", StoreCatalogue.MainWeapons.Select(w => WeaponCard(w)).ToArray()),
            Page(panel, nav, "PageHelmets", StoreCatalogue.Helmets.Select(h => GearCard<HelmetStoreButton, HelmetTypes>(h, (b, t) => b.HelmetType = t)).ToArray(),
                "Helmets are for looks.\nBody armor is what takes the hits."),
            Page(panel, nav, "PageArmor", StoreCatalogue.Armors.Select(a => GearCard<ArmorStoreButton, ArmorTypes>(a, (b, t) => b.ArmorType = t)).ToArray()),
        };

        // Both repair boxes take this same place and start hidden. It spans 395 to 537 from the
        // panel's top, just under the page, which ends at 388.
        var bottom = UiPlace.Bottom(0f, Pad, PageWidth, BottomHeight);
        tabs.WeaponRepairUI = GunRepair(panel, nav, bottom);
        tabs.ArmorRepairUI = ArmorRepair(panel, nav, bottom);
        return tabs;
    }

    // The level over its experience bar on the left, the coins in gold over the mission on the right.
    private static (Label Gold, Label Mission, Label Level, Slider Xp) BuildHeader(Transform parent)
    {
        // Sits at 24 and is 96 high, so it ends at 120 and leaves 16 before the store panel at
        // 136.
        var header = UiKit.Panel(parent, HeaderName, UiPlace.TopRight(40f, 24f, Width, 96f)).Transform;
        var level = UiKit.Text(header, "Level", "LVL 1", UiPalette.HeadingSize, UiPlace.TopLeft(22f, 10f, 200f, 44f), TextAnchor.MiddleLeft);
        var xp = UiKit.Meter(header, "XpBar", UiPlace.TopLeft(24f, 62f, 170f, 14f), Color.FromBytes(170, 110, 255));
        UiKit.Icon(header, "Coin", ArtNames.CoinIcon, UiPlace.TopRight(22f, 12f, 38f, 38f));
        var gold = UiKit.Text(header, "Gold", "0", 40f, UiPlace.TopRight(68f, 6f, 200f, 50f), TextAnchor.MiddleRight, UiPalette.Gold);
        gold.Wrap = false;
        var mission = UiKit.Text(header, "Mission", "Mission 1", UiPalette.SmallSize, UiPlace.TopRight(24f, 58f, 200f, 26f), TextAnchor.MiddleRight,
            UiPalette.Muted);
        mission.Wrap = false;
        return (gold, mission, level, xp);
    }

    /// <summary>
    /// Lets Page lay out cards without knowing their kind: the maker already holds the item, and
    /// Page supplies the navigation, the parent and the place.
    /// </summary>
    private delegate StoreItemButton CardMaker(UiNavigation nav, Transform page, UiPlace place);

    // A page of cards; a page that never has a repair panel below it may fill that place with a word of advice.
    private static GameObject Page(Transform panel, UiNavigation nav, string name, CardMaker[] cards, string? advice = null)
    {
        var page = UiKit.Group(panel, name, UiPlace.TopLeft(Pad, PageTop, PageWidth, PageHeight)).Transform;
        // Fills two columns row by row: card 3 has 3 % 2 = 1 and 3 / 2 = 1, so it lands at (225,
        // 106). The integer division is what picks the row.
        for (int i = 0; i < cards.Length; i++)
            cards[i](nav, page, UiPlace.TopLeft(i % 2 * (CardWidth + Gap), i / 2 * (CardHeight + Gap), CardWidth, CardHeight));
        // The text hangs below the page's own rectangle, at 318 within the page or 398 within the
        // panel, where the repair boxes also go. As a child of the page it shows and hides with
        // it.
        if (advice is not null)
            UiKit.Text(page, "Advice", advice, UiPalette.SmallSize * 0.9f, UiPlace.TopLeft(0f, PageHeight + Gap, PageWidth, BottomHeight),
                color: UiPalette.Muted);
        return page.GameObject;
    }

    /// <summary>
    /// The weapon's Detail is read when the card is built, and that getter initialises WeaponsModel
    /// before looking up the rounds.
    /// </summary>
    private static CardMaker WeaponCard(StoreCatalogue.Weapon weapon) => (nav, page, place) =>
    {
        var button = Card<WeaponStoreButton>(nav, page, place, weapon.Name, weapon.Detail, weapon.Price, null, "EQUIPPED");
        button.WeaponType = weapon.Type;
        button.IsPistol = weapon.IsPistol;
        return button;
    };

    /// <summary>
    /// The setter is passed in because helmet and armour buttons keep their type in differently
    /// named members; the shared part of the work stays in Card.
    /// </summary>
    private static CardMaker GearCard<TButton, TItem>(StoreCatalogue.Gear<TItem> gear, Action<TButton, TItem> setType)
        where TButton : StoreItemButton, new() where TItem : struct, Enum => (nav, page, place) =>
    {
        var button = Card<TButton>(nav, page, place, gear.Name, gear.Detail, gear.Price, gear.Color, "WORN");
        setType(button, gear.Type);
        return button;
    };

    // A card is one big button: name, a line about the item, a colour swatch for gear, and in the corner the
    // price to buy it, SELECT when owned, or the mark of the item in use.
    private static T Card<T>(UiNavigation nav, Transform page, UiPlace place, string title, string detail, int price, Color? swatch, string inUse)
        where T : StoreItemButton, new()
    {
        // The button needs its click handler before the component that handles it can be added to
        // the button's object. The lambda captures the variable, not its value, so it finds the
        // component assigned below by the time anyone presses.
        T? item = null;
        var button = UiKit.Rounded(UiKit.NavPlainButton(nav, page, title, place, () => item!.OnPress(), UiPalette.Button), 14f);
        var card = button.Transform;
        item = button.GameObject.AddComponent<T>();
        item.Price = price;

        UiKit.Text(card, "Name", title, 18f, UiPlace.TopLeft(14f, 10f, CardWidth - 48f, 28f), TextAnchor.MiddleLeft).Wrap = false;
        UiKit.Text(card, "Detail", detail, 15f, UiPlace.TopLeft(14f, 38f, CardWidth - 24f, 20f), TextAnchor.MiddleLeft, UiPalette.Muted);
        // Weapon cards pass null and get no swatch. Half of 24 as the corner radius makes the
        // square a circle.
        if (swatch is { } color)
        {
            var mark = UiKit.Rounded(UiKit.Box(card, "Swatch", UiPlace.TopRight(12f, 12f, 24f, 24f), color), 12f);
            mark.RaycastTarget = false;
        }

        // The three overlays share this corner and are all left active here, so they cover one
        // another until the item shows just one through the references it is given.
        var corner = UiPlace.BottomRight(10f, 8f, 132f, 30f);
        var buy = Overlay(card, "Buy", corner, Pill);
        UiKit.Icon(buy, "Coin", ArtNames.CoinIcon, UiPlace.Left(8f, 0f, 22f, 22f));
        // The text starts empty; the number itself goes to the item as Price, and the item holds
        // this label to write to.
        item.GoldText = UiKit.Text(buy, "Price", "", UiPalette.SmallSize, UiPlace.Right(12f, 0f, 80f, 30f), TextAnchor.MiddleRight, UiPalette.Gold);
        item.ButtonBuy = buy.GameObject;
        var select = Overlay(card, "Select", corner, UiPalette.Blue.WithAlpha(0.9f));
        UiKit.Text(select, "Caption", "SELECT", 16f, UiPlace.Fill).Wrap = false;
        item.ButtonSelect = select.GameObject;
        var active = Overlay(card, "Active", corner, UiPalette.ButtonAccent);
        UiKit.Text(active, "Caption", "✓ " + inUse, 16f, UiPlace.Fill).Wrap = false;
        item.ButtonActive = active.GameObject;
        return item;
    }

    private static Transform Overlay(Transform card, string name, UiPlace place, Color color)
    {
        var pill = UiKit.Rounded(UiKit.Box(card, name, place, color), 15f);
        // Keeps the overlay from catching the pointer, so a press on the corner still reaches the
        // card's button beneath.
        pill.RaycastTarget = false;
        return pill.Transform;
    }

    private static GameObject GunRepair(Transform panel, UiNavigation nav, UiPlace place)
    {
        // The component must exist before the buttons, since their handlers are its own methods.
        var repair = RepairBox<GunRepairUI>(panel, "GunRepair", place);
        var box = repair.GameObject;
        repair.ConditionText = PanelText(box.Transform, "Condition", UiPlace.TopLeft(18f, 14f, 240f, 52f));
        repair.ConditionTextAmmo = PanelText(box.Transform, "Ammo", UiPlace.BottomLeft(18f, 14f, 240f, 52f));
        (repair.ButtonRepair, repair.RepairPriceText) = BuyButton(nav, box.Transform, "ButtonRepair", "REPAIR", UiPlace.TopRight(14f, 14f, 170f, 52f),
            repair.OnPressRepair);
        (repair.ButtonBuyAmmo, repair.AmmoPriceText) = BuyButton(nav, box.Transform, "ButtonBuyAmmo", "REFILL", UiPlace.BottomRight(14f, 14f, 170f, 52f),
            repair.OnPressBuyAmmo);
        return box;
    }

    private static GameObject ArmorRepair(Transform panel, UiNavigation nav, UiPlace place)
    {
        var repair = RepairBox<ArmorRepairUI>(panel, "ArmorRepair", place);
        var box = repair.GameObject;
        // Wider than the gun's condition text, because here the repair button sits in the bottom
        // row and leaves the top row free.
        repair.ConditionText = PanelText(box.Transform, "Condition", UiPlace.TopLeft(18f, 14f, 400f, 52f));
        UiKit.Text(box.Transform, "Hint", "A worn suit protects less", UiPalette.SmallSize * 0.8f, UiPlace.BottomLeft(18f, 14f, 240f, 52f),
            TextAnchor.MiddleLeft, UiPalette.Muted);
        (repair.ButtonRepair, repair.RepairPriceText) = BuyButton(nav, box.Transform, "ButtonRepair", "REPAIR", UiPlace.BottomRight(14f, 14f, 170f, 52f),
            repair.OnPressRepair);
        return box;
    }

    // An inset box below the page, hidden until the tabs show it.
    private static T RepairBox<T>(Transform panel, string name, UiPlace place) where T : Behaviour, new()
    {
        var box = UiKit.Rounded(UiKit.Box(panel, name, place, Inset), 16f);
        box.RaycastTarget = false;
        // Hidden before the component is added, so the component joins an inactive object and the
        // caller fills in its fields while the box is still out of sight.
        box.GameObject.SetActive(false);
        return box.GameObject.AddComponent<T>();
    }

    private static Label PanelText(Transform box, string name, UiPlace place)
    {
        var text = UiKit.Text(box, name, "", 21f, place, TextAnchor.MiddleLeft);
        text.Wrap = false;
        return text;
    }

    // A purchase button: its caption, and the price in gold beside a coin.
    private static (GameObject Button, Label Price) BuyButton(UiNavigation nav, Transform parent, string name, string caption, UiPlace place,
        Action click)
    {
        var button = UiKit.Rounded(UiKit.NavPlainButton(nav, parent, name, place, click, UiPalette.ButtonAccent), 14f).Transform;
        // Caption and price take the button's full height from the place, so they stay centred if
        // the button is resized. The price box covers 12 to 52 from the right edge and the coin
        // starts at 56, which leaves 4 between them.
        UiKit.Text(button, "Title", caption, 18f, UiPlace.Left(14f, 0f, 90f, place.Size.Y), TextAnchor.MiddleLeft).Wrap = false;
        UiKit.Icon(button, "Coin", ArtNames.CoinIcon, UiPlace.Right(56f, 0f, 22f, 22f));
        var price = UiKit.Text(button, "Price", "", UiPalette.SmallSize, UiPlace.Right(12f, 0f, 40f, place.Size.Y), TextAnchor.MiddleRight, UiPalette.Gold);
        return (button.GameObject, price);
    }
}
