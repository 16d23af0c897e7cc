/*
 * Puts gun repair, ammo refill and armor repair through the same three tests, with Kind choosing
 * the model value, the panel and the wording. Open fills the model first, then loads the menu and
 * switches to the right page; the test calls the press action it got back and reads the model and
 * the panel again. xUnit builds a new instance for each case, so each has its own MenuWorld.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The three things the store mends or fills, priced by what is missing cut down, shown rounded.</summary>
public sealed class RepairTests : IDisposable
{
    public enum Kind { Gun, Ammo, Armor }

    private readonly MenuWorld _menu = new();

    public void Dispose() => _menu.Dispose();

    private static float Stored(Kind kind) => kind switch
    {
        Kind.Gun => GameModel.GetGunCondition(WeaponTypes.Ak47),
        Kind.Ammo => GameModel.GetWeaponAmmo(WeaponTypes.Ak47),
        _ => GameModel.GetArmorCondition(ArmorTypes.ArmorD),
    };

    private static void Store(Kind kind, float value)
    {
        if (kind == Kind.Gun) GameModel.SetGunCondition(WeaponTypes.Ak47, value);
        else if (kind == Kind.Ammo) GameModel.SetWeaponAmmo(WeaponTypes.Ak47, value);
        else GameModel.SetArmorCondition(ArmorTypes.ArmorD, value);
    }

    /// <summary>
    /// Equipment, value and coins are set before the menu loads, so the panel's first drawing
    /// already has them. Gun and ammo share the main weapon page.
    /// </summary>
    private (string Text, bool Button, Action Press) Open(Kind kind, float value, int coins)
    {
        GameModel.SetActiveMainWeapon(WeaponTypes.Ak47);
        GameModel.SetActiveArmor(ArmorTypes.ArmorD);
        Store(kind, value);
        GameModel.Coins = coins;
        _menu.Open();
        _menu.The<WeaponStoreTabs>().SetTab(kind == Kind.Armor ? WeaponStoreTabs.ArmorTab : WeaponStoreTabs.MainWeaponTab);
        return Read(kind);
    }

    /// <summary>
    /// Returns a snapshot: the text and the flag don't follow later changes, so a test reads again
    /// after a press.
    /// </summary>
    private (string Text, bool Button, Action Press) Read(Kind kind)
    {
        if (kind == Kind.Armor)
        {
            var armor = _menu.The<ArmorRepairUI>();
            return (armor.ConditionText!.Text, armor.ButtonRepair!.ActiveSelf, armor.OnPressRepair);
        }
        var gun = _menu.The<GunRepairUI>();
        return kind == Kind.Gun
            ? (gun.ConditionText!.Text, gun.ButtonRepair!.ActiveSelf, gun.OnPressRepair)
            : (gun.ConditionTextAmmo!.Text, gun.ButtonBuyAmmo!.ActiveSelf, gun.OnPressBuyAmmo);
    }

    private static string Text(Kind kind, string percent) => kind switch
    {
        Kind.Gun => $"Gun Condition {percent}%",
        Kind.Ammo => $"Ammo: {percent}% Full",
        _ => $"Armor Condition {percent}%",
    };

    /// <summary>
    /// Coins equal the price, so a dearer repair would be refused and a cheaper one would leave
    /// change. At 0.555 the text rounds 55.5 up to 56 while the price is 45, not the 44 that 100
    /// less 56 would give; 0.05 is shown with two digits as 05.
    /// </summary>
    [Theory]
    [InlineData(Kind.Gun, 0.5f, "50", 50)]
    [InlineData(Kind.Gun, 0.555f, "56", 45)]
    [InlineData(Kind.Gun, 0.05f, "05", 95)]
    [InlineData(Kind.Ammo, 0.5f, "50", 50)]
    [InlineData(Kind.Ammo, 0.555f, "56", 45)]
    [InlineData(Kind.Armor, 0.25f, "25", 75)]
    [InlineData(Kind.Armor, 0.555f, "56", 45)]
    public void The_percentage_is_rounded_and_the_exact_price_pays_for_a_full_repair(Kind kind, float value, string percent, int price)
    {
        var (text, button, press) = Open(kind, value, price);
        Assert.Equal(Text(kind, percent), text);
        Assert.True(button);

        press();

        Assert.Equal(0, GameModel.Coins);
        Assert.Equal(1f, Stored(kind));
        Assert.Equal((Text(kind, "100"), false), (Read(kind).Text, Read(kind).Button));
        Assert.Equal("0", _menu.The<WeaponStoreTabs>().GoldText!.Text);
    }

    /// <summary>
    /// With 100 coins in hand, a lack of money can't be what hides the button. 0.995 already reads
    /// as 100 and offers nothing, though it is below 1.
    /// </summary>
    [Theory]
    [InlineData(Kind.Gun, 0.999f, "100")]
    [InlineData(Kind.Ammo, 0.995f, "100")]
    [InlineData(Kind.Armor, 1f, "100")]
    public void Above_99_percent_there_is_nothing_to_buy(Kind kind, float value, string percent)
    {
        var (text, button, _) = Open(kind, value, 100);

        Assert.Equal((Text(kind, percent), false), (text, button));
    }

    /// <summary>
    /// Once raised to 0 the value costs 100, so 99 coins is the largest sum that must be refused.
    /// The refusal leaves coins and value as they were.
    /// </summary>
    [Theory]
    [InlineData(Kind.Gun)]
    [InlineData(Kind.Ammo)]
    [InlineData(Kind.Armor)]
    public void A_value_below_zero_is_stored_and_shown_as_zero_and_a_coin_short_is_refused(Kind kind)
    {
        var (text, button, press) = Open(kind, -0.3f, 99);
        Assert.Equal((Text(kind, "00"), true), (text, button));
        Assert.Equal(0f, Stored(kind));

        press();

        Assert.Equal(99, GameModel.Coins);
        Assert.Equal(0f, Stored(kind));
        Assert.Equal("Not enough Coins!", NotificationUI.Instance!.Text!.Text);
        Assert.True(NotificationUI.Instance.Window!.ActiveSelf);
    }
}
