using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Puts the desktop's stand-ins for the outside services into the current world.</summary>
public static class DesktopServices
{
    /// <summary>
    /// The analytics file in <paramref name="profileFolder"/>, tracking from the stored opt-out; the three
    /// house advert networks; the review prompt, counting this run as a launch; and the opt-out sent to
    /// every service now and after every scene load.
    /// </summary>
    public static void Install(ServiceSettings settings, string profileFolder)
    {
        var world = World.Current;
        ServiceSettings.Current = settings;
        world.Analytics = new FileAnalytics(profileFolder, tracking: !PrivacyConsent.OptedOut);
        world.Chartboost = new HouseAdvertNetwork("Chartboost", settings.Chartboost.Enabled, cachesItself: false);
        world.AppLovin = new HouseAdvertNetwork("AppLovin", settings.AppLovin.Enabled, cachesItself: false);
        // The vendor's service is never asked to cache: it keeps an advert loaded by itself.
        world.VendorAds = new HouseAdvertNetwork("VendorAds", settings.VendorAds.Enabled, cachesItself: true);
        var review = new ProfileReviewPrompt();
        review.RecordLaunch();
        world.ReviewPrompt = review;
        PrivacyConsent.ApplyTracking();
        PrivacyConsent.ApplyAtEverySceneStart(world);
    }
}
