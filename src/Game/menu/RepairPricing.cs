using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// How the store prices and shows a repair or a refill of something kept as a fraction (1 = perfect or full):
/// the price is what is missing in whole percent, cut down, while the shown percentage is rounded. So 0.555
/// shows as 56 % and costs 45 coins.
/// </summary>
internal static class RepairPricing
{
    public const string NotEnoughCoins = "Not enough Coins!";

    /// <summary>Above this the thing counts as perfect and its purchase button hides.</summary>
    private const float Perfect = 0.99f;

    public static int Price(float fraction) => 100 - (int)(fraction * 100f);

    public static string PriceText(float fraction) => Price(fraction).ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounded, at least two digits.</summary>
    public static string Percent(float fraction) => (fraction * 100f).ToString("00", CultureInfo.InvariantCulture);

    public static bool Worthwhile(float fraction) => fraction <= Perfect;

    /// <summary>Takes the price from the coins; false, with the message shown and nothing taken, when they do not reach.</summary>
    public static bool Pay(float fraction)
    {
        int price = Price(fraction);
        if (GameModel.Coins < price)
        {
            StoreMessage.Show(NotEnoughCoins);
            return false;
        }
        GameModel.Coins -= price;
        StoreMessage.RefreshCoins();
        return true;
    }
}
