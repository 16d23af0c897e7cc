/*
 * Checks how ServiceSettings.Load turns a JSON file into settings plus an optional message. Each
 * test works in its own temporary folder, which Dispose removes. A good file and a missing one
 * both give a null message, while a damaged one gives a message and empty settings instead of an
 * exception.
 */
namespace Quillmoor.Game.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private (ServiceSettings Settings, string? Message) LoadText(string text)
    {
        string path = _folder.File(ServiceSettings.FileName);
        File.WriteAllText(path, text);
        return ServiceSettings.Load(path);
    }

    [Fact]
    public void A_settings_file_is_read_with_comments_and_everything_left_out_stays_empty()
    {
        // The text also ends its last property with a comma, so the reader has to accept trailing
        // commas as well as comments.
        var (settings, message) = LoadText("""
            {
              // the operator's values
              "analyticsKeyGooglePlay": "GP-KEY",
              "chartboost": { "id": "cb-id", "signature": "cb-sig" },
              "appLovin": { "enabled": false },
              "privacyPages": { "maker": "https://maker.test/privacy" },
              "storePage": "https://store.test/quillmoor",
            }
            """);

        Assert.Null(message);
        Assert.Equal("GP-KEY", settings.AnalyticsKeyGooglePlay);
        Assert.Equal("", settings.AnalyticsKeyAmazon);
        // Enabled is not in the chartboost section and still reads true: omitted strings are
        // empty, but omitted switches are on.
        Assert.Equal(("cb-id", "cb-sig", true), (settings.Chartboost.Id, settings.Chartboost.Signature, settings.Chartboost.Enabled));
        Assert.False(settings.AppLovin.Enabled);
        Assert.True(settings.VendorAds.Enabled);
        Assert.Equal("https://maker.test/privacy", settings.PrivacyPages.Address(PrivacyPage.Maker));
        Assert.Equal("", settings.PrivacyPages.Address(PrivacyPage.Google));
        Assert.Equal("https://store.test/quillmoor", settings.StorePage);
    }

    [Fact]
    public void A_missing_file_gives_empty_settings_without_a_message()
    {
        var (settings, message) = ServiceSettings.Load(_folder.File(ServiceSettings.FileName));
        Assert.Null(message);
        Assert.Equal("", settings.AnalyticsKeyGooglePlay);
        Assert.True(settings.Chartboost.Enabled);
    }

    /// <summary>
    /// The cases are a text cut off midway, a misspelt section name, a null section, a number where
    /// a string belongs, and a document that is just null. An unknown name therefore counts as
    /// damage and is not skipped.
    /// </summary>
    [Theory]
    [InlineData("""{ "analyticsKeyGooglePlay": "SECRET-KEY-1234", "chartboost": """)]
    [InlineData("""{ "analyticsKeyGooglePlay": "SECRET-KEY-1234", "chartbost": { "id": "x" } }""")]
    [InlineData("""{ "analyticsKeyGooglePlay": "SECRET-KEY-1234", "chartboost": null }""")]
    [InlineData("""{ "analyticsKeyGooglePlay": "SECRET-KEY-1234", "storePage": 5 }""")]
    [InlineData("null")]
    public void A_damaged_file_gives_a_clear_message_and_empty_settings_without_showing_the_keys(string text)
    {
        var (settings, message) = LoadText(text);

        Assert.NotNull(message);
        Assert.Contains(ServiceSettings.FileName, message);
        Assert.Contains("could not be read", message);
        Assert.DoesNotContain("SECRET-KEY-1234", message);
        // In the first four cases the key stands before the damage, so an empty value shows that
        // nothing read up to that point is kept.
        Assert.Equal("", settings.AnalyticsKeyGooglePlay);
    }
}
