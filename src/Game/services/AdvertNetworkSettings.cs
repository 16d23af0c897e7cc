namespace Quillmoor.Game;

/// <summary>One advert network's identifiers, and whether the desktop stand-in for it serves adverts.</summary>
public sealed class AdvertNetworkSettings
{
    public bool Enabled { get; init; } = true;

    /// <summary>The app ID, SDK key or game ID, as the network calls it.</summary>
    public string Id { get; init; } = "";

    /// <summary>Only Chartboost has one.</summary>
    public string Signature { get; init; } = "";
}
