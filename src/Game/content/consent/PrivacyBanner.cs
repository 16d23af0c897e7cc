using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>The small banner that stays within reach: it opens the policy screen, and its cross puts it away.</summary>
public static class PrivacyBanner
{
    public const float Width = 300f;
    public const float Height = 60f;

    private const float Inset = 8f;
    private const float ButtonHeight = Height - 2f * Inset;

    public static void Build(PrivacyPolicy policy, Transform root, UiPlace place)
    {
        var banner = UiKit.Panel(root, "PrivacyBanner", place);
        banner.CornerRadius = Height * 0.5f;
        var nav = banner.GameObject.AddComponent<UiNavigation>();
        // Over a running game the arrows, Space and the pad play; only Tab reaches the banner.
        nav.FocusOnShow = false;
        var b = banner.Transform;
        UiKit.NavButton(nav, b, "ButtonPrivacy", "PRIVACY POLICY", UiPlace.Left(Inset, 0f, Width - 3f * Inset - ButtonHeight, ButtonHeight),
            policy.ActivatePolicyGUI, textSize: UiPalette.SmallSize);
        UiKit.NavButton(nav, b, "ButtonCloseBanner", "✕", UiPlace.Right(Inset, 0f, ButtonHeight, ButtonHeight),
            policy.ClosePolicyBannerGUI, textSize: UiPalette.SmallSize);
        policy.UIBanner = banner.GameObject;
    }
}
