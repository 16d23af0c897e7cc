using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>
/// The build's keys, advert identifiers and web addresses, read from <see cref="FileName"/> beside the
/// executable: they belong to the build the operator ships, not to a player's profile. Everything defaults
/// to empty, so a build without the file starts its services with no keys and its links open nothing.
/// A class rather than a record, so that no generated ToString can print a key.
/// </summary>
/// <example>
/// <code>
/// {
///   "analyticsKeyGooglePlay": "", "analyticsKeyAmazon": "",
///   "chartboost": { "enabled": true, "id": "", "signature": "" },
///   "appLovin": { "enabled": true, "id": "" },
///   "vendorAds": { "enabled": true, "id": "" },
///   "privacyPages": { "maker": "https://...", "google": "", "chartboost": "", "vungle": "",
///                     "appLovin": "", "flurryOptOut": "", "vendorAds": "" },
///   "storePage": ""
/// }
/// </code>
/// </example>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings of this run; empty until the desktop loads the file.</summary>
    public static ServiceSettings Current { get; set; } = new();

    public string AnalyticsKeyGooglePlay { get; init; } = "";
    public string AnalyticsKeyAmazon { get; init; } = "";
    public AdvertNetworkSettings Chartboost { get; init; } = new();
    public AdvertNetworkSettings AppLovin { get; init; } = new();
    public AdvertNetworkSettings VendorAds { get; init; } = new();
    public PrivacyPageSettings PrivacyPages { get; init; } = new();

    /// <summary>The game's page in the store, opened by the review prompt.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The settings in <paramref name="path"/>, and a line for the player when they could not be read (else null). A missing file is no fault.</summary>
    public static (ServiceSettings Settings, string? Message) Load(string path)
    {
        if (!File.Exists(path)) return (new ServiceSettings(), null);
        try
        {
            using var file = File.OpenRead(path);
            var settings = JsonSerializer.Deserialize<ServiceSettings>(file, Json) ?? throw new JsonException("the file holds null");
            return (settings, null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The reader's messages name the place of the fault, never the value found there.
            return (new ServiceSettings(), $"The settings file {path} could not be read ({e.Message}); the game goes on without keys or addresses.");
        }
    }
}
