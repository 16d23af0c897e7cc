using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Decides when an interstitial advert is shown and from which network. The networks are started once per
/// run by the first of these scene objects to start; the request count carries over from match to match,
/// and only every fourth request tries to show an advert. The Google Play build uses all three networks
/// (the vendor's service first, then AppLovin, then Chartboost), the Amazon build only Chartboost.
/// </summary>
public sealed class InterstitialIntegration : Behaviour
{
    private const int RequestsPerAdvert = 4;
    private const int LastMissionWithAdverts = 60;

    private static bool _inited;
    private static int _adCounter;

    /// <summary>Makes the next start of this object request an advert; nothing in the game sets it yet.</summary>
    public static bool AllowShowInterstitial;

    /// <summary>The build's label in the log lines.</summary>
    public static string NAME { get; private set; } = "";

    private static World Services => World.Current;

    /// <summary>Adverts only from 1 February 2019 on, by the device's local date.</summary>
    public static bool AdDateReached()
    {
        var today = DeviceClock.Current.Now;
        if (today.Year >= 2020) return true;
        if (today.Month == 1) return false;
        return today.Year >= 2019;
    }

    protected override void Start()
    {
        if (Application.IsEditor || !AdDateReached()) return;
        if (!_inited && !StartNetworks()) return;

        Services.Chartboost.Cache();
        if (!GameModel.IsAmazon) Services.AppLovin.Cache();

        Log.Info("ADS ReturnedFromGame = " + AllowShowInterstitial);
        if (AllowShowInterstitial)
        {
            ShowInterstial();
            AllowShowInterstitial = false;
        }
    }

    /// <summary>False when the player is past the missions that carry adverts: then nothing is started this run.</summary>
    private static bool StartNetworks()
    {
        if (GameModel.Level > LastMissionWithAdverts) return false;

        var settings = ServiceSettings.Current;
        bool amazon = GameModel.IsAmazon;
        NAME = amazon ? "Quillmoor Amazon" : "Quillmoor GooglePlay";
        Services.VendorAds.Start(amazon ? "" : settings.VendorAds.Id, "");
        Services.Chartboost.Start(amazon ? "" : settings.Chartboost.Id, amazon ? "" : settings.Chartboost.Signature);
        _inited = true;
        if (!amazon) Services.AppLovin.Start(settings.AppLovin.Id, "");
        Log.Info("ADS inited " + NAME);
        return true;
    }

    /// <summary>One advert request; the survival controller makes one after each defeat.</summary>
    public static void ShowInterstial()
    {
        if (Application.IsEditor || !AdDateReached()) return;

        if (++_adCounter < RequestsPerAdvert)
        {
            Log.Info("ADS Don't display Interstitial");
            return;
        }
        _adCounter = 0;
        AllowShowInterstitial = false;
        Log.Info("ADS ShowInterstialGameOverSurvival");

        bool amazon = GameModel.IsAmazon;
        bool chartboost = Services.Chartboost.IsReady;
        Log.Info("ADS hasCachedChartboost = " + chartboost);
        bool appLovin = !amazon && Services.AppLovin.IsReady;
        if (!amazon) Log.Info("ADS hasCachedApplovin = " + appLovin);

        if (!amazon)
        {
            if (Services.VendorAds.IsReady)
            {
                Services.VendorAds.Show();
                return;
            }
            if (appLovin)
            {
                ShowApplovinAds();
                return;
            }
        }
        if (chartboost) ShowAdChartboost();
    }

    public static void ShowAdChartboost()
    {
        Log.Info("ADS Show " + NAME + " ChartboostAndroid!");
        if (!Application.IsEditor) Services.Chartboost.Show();
    }

    public static void ShowApplovinAds()
    {
        if (GameModel.IsAmazon) return;
        Log.Info("ADS Show " + NAME + " Applovin ad!");
        if (!Application.IsEditor) Services.AppLovin.Show();
        Services.AppLovin.Cache();
    }

    /// <summary>Back to the state of a new run. Only tests call it.</summary>
    internal static void Reset()
    {
        _inited = false;
        _adCounter = 0;
        AllowShowInterstitial = false;
        NAME = "";
    }
}
