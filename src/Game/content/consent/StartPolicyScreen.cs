/*
 * Builds the first-start screen and hands its parts to the given PrivacyPolicy, which does the
 * deciding. Ticking the box calls UpdateStartPolicyUI, and the accept button calls
 * OnClickAcceptStartPolicy. The box, the button with its group and both arrows are stored in the
 * policy's fields, since no state is set on them here.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The first-start screen over the frozen scene: what the game keeps, a way to the full policy, the
/// agreement box and the accept button, with an arrow at whichever the player should work next.
/// </summary>
public static class StartPolicyScreen
{
    private const float PanelWidth = 940f;
    private const float PanelHeight = 550f;
    private const float Inner = PanelWidth - 96f;
    private const float ArrowSize = 48f;
    private const float PointSize = 19f;
    private const float RowWidth = 540f;

    public static void Build(PrivacyPolicy policy, Transform root)
    {
        var (nav, p) = UiKit.ModalScreen(root, "StartPolicy", UiPlace.Center(0f, 0f, PanelWidth, PanelHeight));

        UiKit.Text(p, "Title", PolicyTexts.StartTitle, 44f, UiPlace.Top(0f, 24f, Inner, 56f), color: UiPalette.Gold);
        UiKit.Text(p, "Lead", PolicyTexts.StartLead, 23f, UiPlace.Top(0f, 86f, Inner, 30f));
        for (int i = 0; i < PolicyTexts.StartPoints.Length; i++)
        {
            float y = 140f + i * 42f;
            UiKit.Text(p, "Bullet" + i, "•", PointSize, UiPlace.TopLeft(48f, y, 20f, 24f), TextAnchor.UpperLeft, UiPalette.Gold);
            UiKit.Text(p, "Point" + i, PolicyTexts.StartPoints[i], PointSize, UiPlace.TopLeft(76f, y, Inner - 28f, 28f),
                TextAnchor.UpperLeft, UiPalette.Muted);
        }

        UiKit.NavButton(nav, p, "ButtonReadPolicy", "READ THE FULL POLICY", UiPlace.Top(0f, 290f, 360f, 46f),
            policy.ActivatePolicyGUI, textSize: UiPalette.SmallSize);

        var agree = UiKit.NavCheckBox(nav, p, "AgreeToggle", PolicyTexts.Agree, UiPlace.Top(24f, 370f, RowWidth, 48f));
        // The new value is not passed on; the box can be read through policy.StartPolicyToggle,
        // assigned on the next line.
        agree.Changed += _ => policy.UpdateStartPolicyUI();
        policy.StartPolicyToggle = agree;
        nav.FirstFocus = agree;
        // The row is centred on 24 and 540 wide, so its left edge is at -246. Another 44 out puts
        // the arrow's centre at -290 and its right edge at -266, a gap of 20.
        policy.StartPolicyArrowA = Arrow(p, "ArrowA", UiPlace.Top(24f - RowWidth * 0.5f - 44f, 370f, ArrowSize, ArrowSize));

        var accept = UiKit.NavButton(nav, p, "ButtonAccept", "ACCEPT AND PLAY", UiPlace.Bottom(0f, 26f, 380f, 64f),
            policy.OnClickAcceptStartPolicy, UiPalette.ButtonAccent);
        policy.AcceptStartPolicyButton = accept;
        policy.AcceptStartPolicyGroup = accept.GameObject.AddComponent<CanvasGroup>();
        // Same gap of 20 beside the 380 wide button, whose left edge is at -190. The height
        // matches too: 34 + 24 and 26 + 32 both give a middle at 58.
        policy.StartPolicyArrowB = Arrow(p, "ArrowB", UiPlace.Bottom(-190f - 44f, 34f, ArrowSize, ArrowSize));

        policy.StartPolicy = nav.GameObject;
    }

    private static GameObject Arrow(Transform parent, string name, UiPlace place)
    {
        var arrow = UiKit.Text(parent, name, "→", ArrowSize, place, color: UiPalette.Gold);
        arrow.GameObject.AddComponent<UiNudge>();
        return arrow.GameObject;
    }
}
