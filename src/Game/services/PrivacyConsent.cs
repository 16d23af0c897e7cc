using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The player's consent, kept in the profile under three keys of its own: the start screen's acceptance,
/// the policy agreement and the tracking opt-out. The consent screens drive it. The stored opt-out is sent
/// to every service at each scene start, so a scene without the opt-out box still honours it.
/// </summary>
public static class PrivacyConsent
{
    public const string AGREED_START_POLICY = "AGREED_START_POLICY";
    public const string AGREED_POLICY = "AGREED_POLICY";
    public const string OPT_OUT_TOGGLE = "OPT_OUT_TOGGLE";

    /// <summary>Where agreeing to the policy leads: the hub.</summary>
    public const string AgreedScene = "Menu";

    public static bool StartPolicyAccepted => Prefs.GetInt(AGREED_START_POLICY) != 0;

    public static bool OptedOut => Prefs.GetInt(OPT_OUT_TOGGLE) != 0;

    /// <summary>The start screen's accept button: remembered for good, and the scene behind it runs again.</summary>
    public static void AcceptStartPolicy()
    {
        Prefs.SetInt(AGREED_START_POLICY, 1);
        Time.TimeScale = 1f;
        AnalyticsIntegration.LogEvent("OnClickAcceptStartPolicy");
    }

    /// <summary>The opt-out box changed: stored, then sent to every service at once.</summary>
    public static void SetOptedOut(bool optedOut)
    {
        Prefs.SetInt(OPT_OUT_TOGGLE, optedOut ? 1 : 0);
        ApplyTracking();
    }

    /// <summary>Sends the stored choice to the analytics, the engine's own analytics and every advert network.</summary>
    public static void ApplyTracking()
    {
        bool track = !OptedOut;
        var world = World.Current;
        world.Analytics.Tracking = track;
        world.LimitUserTracking = !track;
        world.Chartboost.Consent = track;
        world.AppLovin.Consent = track;
        world.VendorAds.Consent = track;
    }

    /// <summary>Applies the stored choice after every scene load of <paramref name="world"/>, whichever objects the scene has.</summary>
    public static void ApplyAtEverySceneStart(World world) => world.SceneLoaded += (_, _) => ApplyTracking();

    public static void AgreePolicy()
    {
        Prefs.SetInt(AGREED_POLICY, 1);
        SceneManager.LoadScene(AgreedScene);
    }

    public static void AgreePolicyReset() => Prefs.SetInt(AGREED_POLICY, 0);

    /// <summary>The player refuses the policy: the event goes out before the game ends.</summary>
    public static void RefuseAndQuit()
    {
        AnalyticsIntegration.LogEvent("OnButtonOptOutQuit");
        Application.Quit();
    }
}
