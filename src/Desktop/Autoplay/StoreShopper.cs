using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// The bot in the store: it opens the guns' page, then the armour's, and on each buys the dearest item its
/// coins cover (buying equips it). It remembers the cheapest price it could not pay, so that in a match it
/// knows when a trip back to the store is worth it.
/// </summary>
internal sealed class StoreShopper
{
    private static readonly string[] Pages = { Captions.GunsTab, Captions.ArmorTab };

    private int _step;
    private int _cheapestUnpaid = int.MaxValue;

    /// <summary>The coins that buy something the bot saw and wanted.</summary>
    public int WorthATrip => _cheapestUnpaid;

    public bool Done => _step >= Pages.Length * 2;

    /// <summary>A new visit to the store starts from the first page.</summary>
    public void Begin()
    {
        _step = 0;
        _cheapestUnpaid = int.MaxValue;
    }

    /// <summary>The next thing to press in the store, or false when there is nothing to press this step.</summary>
    public bool Next(ScreenView screen, out Vector2 press)
    {
        press = default;
        if (Done) return false;
        int page = _step / 2;
        bool openPage = _step % 2 == 0;
        _step++;
        if (openPage)
        {
            if (!screen.TryFind(Pages[page], out var tab)) return false;
            press = tab.Centre;
            return true;
        }
        int coins = Coins();
        int bestPrice = -1;
        foreach (var card in screen.Buttons)
        {
            int price = screen.PriceOn(card);
            if (price < 0) continue;
            if (price > coins)
            {
                _cheapestUnpaid = Math.Min(_cheapestUnpaid, price);
                continue;
            }
            if (price <= bestPrice) continue;
            bestPrice = price;
            press = card.Centre;
        }
        return bestPrice >= 0;
    }

    // The gold figure in the store's header, as the player reads it.
    private static int Coins()
    {
        var shown = WeaponStoreTabs.Instance?.GoldText?.Text;
        return int.TryParse(shown, NumberStyles.Integer, CultureInfo.InvariantCulture, out int coins) ? coins : 0;
    }
}
