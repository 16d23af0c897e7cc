using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// Places the consent screens in the scene being built: the privacy banner, the start screen (unless the
/// scene never asks) and the full policy screen, on a canvas of their own above the scene's interface,
/// each drawn over the one before. Their <see cref="PrivacyPolicy"/> decides what shows when.
/// </summary>
public static class ConsentScreens
{
    public const string CanvasName = "PrivacyPolicy";
    public const int SortOrder = 50;

    /// <summary>The banner's place when the scene gives none: the bottom-left corner.</summary>
    public static readonly UiPlace BannerPlace = UiPlace.BottomLeft(UiPalette.Margin, UiPalette.Margin, PrivacyBanner.Width, PrivacyBanner.Height);

    /// <param name="startScreen">false in scenes that only offer the banner and the policy (a match)</param>
    /// <param name="selectTeamUI">the side buttons, hidden while the start screen shows</param>
    /// <param name="bannerPlace">where the banner sits, clear of the scene's own corners</param>
    public static PrivacyPolicy Build(bool startScreen = true, GameObject? selectTeamUI = null, UiPlace? bannerPlace = null)
    {
        var canvas = UiKit.Canvas(CanvasName, SortOrder);
        var policy = canvas.GameObject.AddComponent<PrivacyPolicy>();
        policy.SelectTeamUI = selectTeamUI;
        var root = canvas.Transform;
        PrivacyBanner.Build(policy, root, bannerPlace ?? BannerPlace);
        if (startScreen) StartPolicyScreen.Build(policy, root);
        PolicyScreen.Build(policy, root);
        return policy;
    }
}
