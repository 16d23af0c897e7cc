/*
 * Drives the store pages of the menu with clicks and card presses and checks the model, the cards,
 * the header and the panels below. A test sets ownership and equipment in GameModel first, then
 * calls OpenStore, which loads the menu and selects a page, and then acts on a card. Shown and
 * Message read back what the player would see, and _selects counts the select events raised
 * meanwhile.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly MenuWorld _menu = new();
    private int _selects;

    public StoreTests() => GameModel.OnMainMenuSelectItem += () => _selects++;

    public void Dispose() => _menu.Dispose();

    private WeaponStoreTabs Tabs => _menu.The<WeaponStoreTabs>();

    /// <summary>Opens the menu on <paramref name="tab"/>, past its opening, with <paramref name="coins"/> coins.</summary>
    private void OpenStore(int tab, int coins)
    {
        GameModel.Coins = coins;
        _menu.Open();
        _menu.RunUntil(1f);
        _menu.Click("Tab" + tab);
    }

    /// <summary>
    /// Hidden cards are found too, so one on a closed page can be read. Single throws if the name
    /// is missing or used twice within that type.
    /// </summary>
    private T Card<T>(string name) where T : StoreItemButton => _menu.All<T>().Single(c => c.Name == name);

    /// <summary>
    /// Searches cards of every kind, so the name must be unique across the pages. The click lands
    /// on the card's centre on screen, so its page has to be open.
    /// </summary>
    private void Click(string card) => _menu.Click(_menu.All<StoreItemButton>().Single(c => c.Name == card).GameObject);

    /// <summary>
    /// Joins the names of all active buttons, so a card showing two at once gives for example
    /// "buy,active" and fails the comparison, as does one showing none.
    /// </summary>
    private static string Shown(StoreItemButton card) =>
        string.Join(",", new[] { ("buy", card.ButtonBuy), ("select", card.ButtonSelect), ("active", card.ButtonActive) }
            .Where(o => o.Item2!.ActiveSelf).Select(o => o.Item1));

    /// <summary>
    /// The pattern rules out null, and the second test of n rules out a destroyed object, which
    /// converts to false. A hidden window counts as no message.
    /// </summary>
    private string? Message => NotificationUI.Instance is { } n && n && n.Window!.ActiveSelf ? n.Text!.Text : null;

    /// <summary>
    /// The price is read from the card, so the coins are set after the store is open. No spare
    /// coins proves the exact price is enough; 7 spare proves no more than the price is taken.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Clicking_a_weapon_with_enough_coins_buys_and_equips_it_for_its_price(int spare)
    {
        OpenStore(WeaponStoreTabs.MainWeaponTab, 0);
        var uzi = Card<WeaponStoreButton>("UZI");
        GameModel.Coins = uzi.Price + spare;
        Assert.Equal("buy", Shown(uzi));

        Click("UZI");

        Assert.Equal(spare, GameModel.Coins);
        Assert.True(GameModel.GetWeaponPurchased(WeaponTypes.Uzi));
        Assert.Equal(WeaponTypes.Uzi, GameModel.GetActiveWeapon());
        Assert.Equal("active", Shown(uzi));
        Assert.Equal(spare.ToString(), Tabs.GoldText!.Text);
        Assert.Equal(1, _selects);
        Assert.Null(Message);
    }

    /// <summary>
    /// The message also stops time: TimeScale is 0 while it shows. The select event is raised once
    /// even though the purchase fails.
    /// </summary>
    [Fact]
    public void One_coin_short_nothing_is_bought_the_player_is_told_and_the_buttons_still_redraw()
    {
        OpenStore(WeaponStoreTabs.MainWeaponTab, 0);
        var shotgun = Card<WeaponStoreButton>("SHOTGUN");
        GameModel.Coins = shotgun.Price - 1;

        Click("SHOTGUN");

        Assert.Equal("Not enough gold!", Message);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(shotgun.Price - 1, GameModel.Coins);
        Assert.False(GameModel.GetWeaponPurchased(WeaponTypes.Shotgun));
        Assert.Equal(WeaponTypes.None, GameModel.GetActiveWeapon());
        Assert.Equal(1, _selects);
    }

    [Fact]
    public void Pressing_the_equipped_weapon_changes_nothing_but_still_raises_the_select_event()
    {
        GameModel.SetWeaponPurchased(WeaponTypes.Ak47);
        GameModel.SetActiveMainWeapon(WeaponTypes.Ak47);
        OpenStore(WeaponStoreTabs.MainWeaponTab, 500);

        Card<WeaponStoreButton>("AK-47").OnPress();

        Assert.Equal(500, GameModel.Coins);
        Assert.Equal(WeaponTypes.Ak47, GameModel.GetActiveWeapon());
        Assert.Equal("active", Shown(Card<WeaponStoreButton>("AK-47")));
        Assert.Equal(1, _selects);
    }

    /// <summary>
    /// After the click the three cards cover the three states: the Uzi drops back to select, the
    /// M16 becomes active, and the shotgun, which isn't owned, still shows buy.
    /// </summary>
    [Fact]
    public void An_owned_weapon_is_equipped_free_and_every_card_redraws()
    {
        GameModel.SetWeaponPurchased(WeaponTypes.Uzi);
        GameModel.SetWeaponPurchased(WeaponTypes.M16);
        GameModel.SetActiveMainWeapon(WeaponTypes.Uzi);
        OpenStore(WeaponStoreTabs.MainWeaponTab, 30);
        Assert.Equal("select", Shown(Card<WeaponStoreButton>("M16")));

        Click("M16");

        Assert.Equal(30, GameModel.Coins);
        Assert.Equal(WeaponTypes.M16, GameModel.GetActiveWeapon());
        Assert.Equal(new[] { "select", "active", "buy" },
            new[] { "UZI", "M16", "SHOTGUN" }.Select(n => Shown(Card<WeaponStoreButton>(n))));
    }

    /// <summary>
    /// The slot that isn't clicked is the one at stake: the Uzi must survive buying the revolver,
    /// and Pistol1, in use from the start, must survive buying the Uzi.
    /// </summary>
    [Theory]
    [InlineData(0, "REVOLVER", WeaponTypes.Pistol2, WeaponTypes.Uzi)]
    [InlineData(WeaponStoreTabs.MainWeaponTab, "UZI", WeaponTypes.Pistol1, WeaponTypes.Uzi)]
    public void A_pistol_and_a_main_weapon_each_keep_their_own_slot(int tab, string card, WeaponTypes pistol, WeaponTypes main)
    {
        GameModel.SetActiveMainWeapon(tab == 0 ? WeaponTypes.Uzi : WeaponTypes.None);
        OpenStore(tab, 5000);

        Click(card);

        Assert.Equal((pistol, main), (GameModel.GetActivePistol(), GameModel.GetActiveWeapon()));
        // The other page's card of the same slot kind is no longer the one in use.
        if (tab == 0) Assert.Equal("buy", Shown(Card<WeaponStoreButton>("PISTOL")));
        else Assert.Equal("active", Shown(Card<WeaponStoreButton>("PISTOL")));
    }

    /// <summary>
    /// Both slots start filled with an A item, so a purchase written to the wrong slot changes the
    /// compared pair. The flags of both C items are checked, since just the clicked one may become
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(2, "ARMY HELMET")]
    [InlineData(3, "KEVLAR VEST")]
    public void A_helmet_and_a_body_armour_each_keep_their_own_slot(int tab, string card)
    {
        GameModel.SetArmorPurchased(ArmorTypes.ArmorA);
        GameModel.SetActiveArmor(ArmorTypes.ArmorA);
        GameModel.SetHelmetPurchased(HelmetTypes.HelmetA);
        GameModel.SetActiveHelmet(HelmetTypes.HelmetA);
        OpenStore(tab, 5000);

        Click(card);

        var expected = tab == 2 ? (HelmetTypes.HelmetC, ArmorTypes.ArmorA) : (HelmetTypes.HelmetA, ArmorTypes.ArmorC);
        Assert.Equal(expected, (GameModel.GetActiveHelmet(), GameModel.GetActiveArmor()));
        var price = tab == 2 ? Card<HelmetStoreButton>(card).Price : Card<ArmorStoreButton>(card).Price;
        Assert.Equal(5000 - price, GameModel.Coins);
        Assert.Equal(tab == 2, GameModel.GetHelmetPurchased(HelmetTypes.HelmetC));
        Assert.Equal(tab == 3, GameModel.GetArmorPurchased(ArmorTypes.ArmorC));
    }

    /// <summary>
    /// Pages 0 and 2 show the banner even with gear equipped; pages 1 and 3 show it when their slot
    /// is None. The names are joined, so two panels at once would fail.
    /// </summary>
    [Theory]
    [InlineData(0, WeaponTypes.Uzi, ArmorTypes.ArmorB, "banner")]
    [InlineData(1, WeaponTypes.Uzi, ArmorTypes.ArmorB, "gun")]
    [InlineData(1, WeaponTypes.None, ArmorTypes.ArmorB, "banner")]
    [InlineData(2, WeaponTypes.Uzi, ArmorTypes.ArmorB, "banner")]
    [InlineData(3, WeaponTypes.Uzi, ArmorTypes.ArmorB, "armor")]
    [InlineData(3, WeaponTypes.Uzi, ArmorTypes.None, "banner")]
    public void Below_each_page_shows_the_repair_panel_of_what_is_in_use_there_or_else_the_privacy_banner(
        int tab, WeaponTypes weapon, ArmorTypes armor, string shown)
    {
        GameModel.SetActiveMainWeapon(weapon);
        GameModel.SetActiveArmor(armor);

        OpenStore(tab, 0);

        var tabs = Tabs;
        Assert.Equal(shown, string.Join(",", new[] { ("gun", tabs.WeaponRepairUI), ("armor", tabs.ArmorRepairUI), ("banner", tabs.PrivacyBanner) }
            .Where(p => p.Item2!.ActiveSelf).Select(p => p.Item1)));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == tab), tabs.Tabs.Select(p => p.ActiveSelf));
    }

    /// <summary>
    /// The condition is set before the gun is bought, so 50% afterwards shows that buying doesn't
    /// reset it to full.
    /// </summary>
    [Fact]
    public void Buying_the_first_main_weapon_on_its_page_brings_up_its_repair_panel()
    {
        GameModel.SetGunCondition(WeaponTypes.Uzi, 0.5f);
        OpenStore(WeaponStoreTabs.MainWeaponTab, 1000);
        var repair = _menu.The<GunRepairUI>();
        Assert.False(repair.GameObject.ActiveSelf);

        Click("UZI");

        Assert.True(repair.GameObject.ActiveSelf);
        Assert.False(Tabs.PrivacyBanner!.ActiveSelf);
        Assert.Equal("Gun Condition 50%", repair.ConditionText!.Text);
    }

    /// <summary>
    /// The panel is already open before the click, so becoming visible can't be what redraws it.
    /// The Uzi's condition is not set here and reads as 100%.
    /// </summary>
    [Fact]
    public void Equipping_another_gun_while_its_repair_panel_shows_redraws_the_panel_for_it()
    {
        GameModel.SetWeaponPurchased(WeaponTypes.Uzi);
        GameModel.SetWeaponPurchased(WeaponTypes.M16);
        GameModel.SetActiveMainWeapon(WeaponTypes.Uzi);
        GameModel.SetGunCondition(WeaponTypes.M16, 0.3f);
        OpenStore(WeaponStoreTabs.MainWeaponTab, 0);
        var repair = _menu.The<GunRepairUI>();
        Assert.Equal("Gun Condition 100%", repair.ConditionText!.Text);

        Click("M16");

        Assert.Equal("Gun Condition 30%", repair.ConditionText.Text);
        Assert.True(repair.ButtonRepair!.ActiveSelf);
    }

    /// <summary>
    /// The mission number feeds both the mission and the level text; the experience reaches the bar
    /// as the same fraction, 0.4.
    /// </summary>
    [Fact]
    public void The_header_shows_coins_mission_level_and_experience()
    {
        GameModel.Mission = 12;
        GameModel.Xp = 0.4f;
        OpenStore(0, 1234);

        var tabs = Tabs;
        Assert.Equal(("1234", "Mission 12", "LVL 12", 0.4f), (tabs.GoldText!.Text, tabs.MissionText!.Text, tabs.LevelText!.Text, tabs.XpBar!.Value));
        Assert.Same(tabs, WeaponStoreTabs.Instance);
    }
}
