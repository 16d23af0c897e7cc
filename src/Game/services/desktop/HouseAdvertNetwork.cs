using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// An advert network on the desktop, where no advert company serves the game: it starts, caches and reports
/// ready as a network does, and showing an advert opens the house interstitial. Switched off in the
/// settings it never has an advert ready.
/// </summary>
public sealed class HouseAdvertNetwork : IAdvertNetwork
{
    private readonly bool _enabled;
    private readonly bool _cachesItself;
    private bool _cached;

    /// <param name="cachesItself">true for a network that keeps an advert loaded without being asked</param>
    public HouseAdvertNetwork(string name, bool enabled, bool cachesItself)
    {
        Name = name;
        _enabled = enabled;
        _cachesItself = cachesItself;
    }

    public string Name { get; }
    public bool Started { get; private set; }

    /// <summary>Off until the player's choice is applied, so nothing is collected before the player is asked.</summary>
    public bool Consent { get; set; }

    public bool IsReady => _enabled && Started && (_cached || _cachesItself);

    /// <summary>The identifiers are the real network's business; the house adverts need none.</summary>
    public void Start(string appId, string appSignature) => Started = true;

    public void Cache()
    {
        if (Started) _cached = true;
    }

    /// <summary>The advert is used up only when the house interstitial really opened.</summary>
    public void Show()
    {
        if (IsReady && HouseInterstitial.Open(Name)) _cached = false;
    }
}
