namespace Quillmoor.Engine;

/// <summary>
/// An interstitial advert network: started once with its identifiers, asked to cache an advert, asked whether
/// one is ready, and told to show it. Adverts always come from the network's default location or zone.
/// </summary>
public interface IAdvertNetwork
{
    /// <summary>A network that takes a single identifier gets an empty signature.</summary>
    void Start(string appId, string appSignature);
    void Cache();
    bool IsReady { get; }
    void Show();

    /// <summary>Whether the player lets the network collect data about them; without it collection is restricted.</summary>
    bool Consent { get; set; }
}
