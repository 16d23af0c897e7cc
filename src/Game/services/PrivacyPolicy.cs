using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The consent screens of one scene: the start screen that holds the scene still until the player has
/// agreed once, the small privacy banner, and the full policy screen with its links, the tracking opt-out
/// and refusal. The screens' widgets call the handlers below; any screen or widget may be absent from a
/// scene, and the stored opt-out is sent to every service at each start all the same.
/// </summary>
public sealed class PrivacyPolicy : Behaviour
{
    private const float StartPolicyDelay = 0.2f;
    private const float FadedAcceptOpacity = 0.3f;

    public static PrivacyPolicy? Instance { get; private set; }

    /// <summary>The full policy screen, its text and its panel of links.</summary>
    public GameObject? UI { get; set; }
    public GameObject? MainText { get; set; }
    public GameObject? PolicyLinks { get; set; }
    public GameObject? UIBanner { get; set; }

    /// <summary>The first-start screen, absent in scenes that never ask.</summary>
    public GameObject? StartPolicy { get; set; }
    public Toggle? StartPolicyToggle { get; set; }

    /// <summary>Hints: A points at the agreement box, B at the accept button.</summary>
    public GameObject? StartPolicyArrowA { get; set; }
    public GameObject? StartPolicyArrowB { get; set; }
    public Button? AcceptStartPolicyButton { get; set; }
    public CanvasGroup? AcceptStartPolicyGroup { get; set; }

    public Toggle? OptOutToggle { get; set; }

    /// <summary>The side buttons of the side-selection scene, kept out of reach while the start screen shows.</summary>
    public GameObject? SelectTeamUI { get; set; }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Show(StartPolicy, false);
        Show(UI, false);
        Show(MainText, true);
        Show(PolicyLinks, false);
        Show(UIBanner, true);
        if (!PrivacyConsent.StartPolicyAccepted) Invoke(ActivateStartPolicy, StartPolicyDelay);
        RefreshToggleTracking();
    }

    public bool IsUIActive() => UI && UI!.ActiveInHierarchy;

    public bool IsPolicyActive() => IsUIActive() || (StartPolicy && StartPolicy!.ActiveInHierarchy);

    public void ActivateStartPolicy()
    {
        if (!StartPolicy) return;
        StartPolicy!.SetActive(true);
        Time.TimeScale = 0f;
        UpdateStartPolicyUI();
        Show(SelectTeamUI, false);
    }

    /// <summary>The agreement box changed: the arrows swap and the accept button wakes or fades.</summary>
    public void UpdateStartPolicyUI()
    {
        bool agreed = StartPolicyToggle && StartPolicyToggle!.IsOn;
        Show(StartPolicyArrowA, !agreed);
        Show(StartPolicyArrowB, agreed);
        if (AcceptStartPolicyButton) AcceptStartPolicyButton!.Interactable = agreed;
        if (AcceptStartPolicyGroup) AcceptStartPolicyGroup!.Alpha = agreed ? 1f : FadedAcceptOpacity;
    }

    public void OnClickAcceptStartPolicy()
    {
        PrivacyConsent.AcceptStartPolicy();
        Show(StartPolicy, false);
        Show(SelectTeamUI, true);
    }

    /// <summary>Ticks the opt-out box to match the stored choice and sends the choice to every service.</summary>
    public void RefreshToggleTracking()
    {
        if (OptOutToggle) OptOutToggle!.IsOn = PrivacyConsent.OptedOut;
        PrivacyConsent.ApplyTracking();
    }

    /// <summary>The opt-out box changed.</summary>
    public void OnToggleTrackingOptOut()
    {
        if (!OptOutToggle) return;
        PrivacyConsent.SetOptedOut(OptOutToggle!.IsOn);
        RefreshToggleTracking();
    }

    public void ActivatePolicyGUI()
    {
        GameObject.SetActive(true);
        Show(UI, true);
        Show(MainText, true);
        Show(PolicyLinks, false);
        Show(UIBanner, false);
        AnalyticsIntegration.LogEvent("ActivatePolicyGUI");
    }

    public void ClosePolicyGUI()
    {
        Show(UI, false);
        Show(UIBanner, true);
    }

    public void OpenPolicyBannerGUI() => Show(UIBanner, true);

    public void ClosePolicyBannerGUI() => Show(UIBanner, false);

    /// <summary>The full screen shows either the policy text or the links; a button on each turns to the other.</summary>
    public void OnButtonTogglePolicyLinks()
    {
        bool links = !(PolicyLinks && PolicyLinks!.ActiveSelf);
        Show(PolicyLinks, links);
        Show(MainText, !links);
    }

    public void OnButtonOptOutQuit() => PrivacyConsent.RefuseAndQuit();

    public void OnButtonLinks() => SettingsLink.Open(PrivacyPage.Maker);
    public void ButtonGooglePrivacyPolicy() => SettingsLink.Open(PrivacyPage.Google);
    public void ButtonChartboostPrivacyPolicy() => SettingsLink.Open(PrivacyPage.Chartboost);
    public void ButtonVunglePrivacyPolicy() => SettingsLink.Open(PrivacyPage.Vungle);
    public void ButtonApplovinPrivacyPolicy() => SettingsLink.Open(PrivacyPage.AppLovin);
    public void ButtonFlurryPrivacyPolicy() => SettingsLink.Open(PrivacyPage.FlurryOptOut);
    public void ButtonVendorAdsPrivacyPolicy() => SettingsLink.Open(PrivacyPage.VendorAds);

    private static void Show(GameObject? panel, bool on)
    {
        if (panel) panel!.SetActive(on);
    }
}
