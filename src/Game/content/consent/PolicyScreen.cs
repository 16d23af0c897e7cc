/*
 * Builds the policy screen and wires it to the given PrivacyPolicy, which owns the behaviour:
 * buttons call its methods, and the built parts are stored in its fields for it to show and hide.
 * The text and the links are two groups in the same place and of the same size. Buttons in both
 * call the same toggle, and nothing here hides either group, so the choice between them rests with
 * the policy object. The analytics log is built along the way, because a button in the text group
 * opens it.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The full policy screen: the policy text or, a button away, the links to the privacy pages; and below
/// both the tracking opt-out, refusal and closing; and from the text, what the analytics log holds. Escape closes it.
/// </summary>
public static class PolicyScreen
{
    private const float PanelWidth = 1160f;
    private const float PanelHeight = 660f;
    private const float Inner = PanelWidth - 80f;
    private const float BodyTop = 96f;
    private const float BodyHeight = 420f;
    private const float ColumnGap = 40f;
    /// <summary>
    /// Half of what the gap leaves: (1080 - 40) / 2 = 520, so the right column starts at 560.
    /// </summary>
    private const float Column = (Inner - ColumnGap) * 0.5f;
    private const float LinkHeight = 56f;

    public static void Build(PrivacyPolicy policy, Transform root)
    {
        var (nav, p) = UiKit.ModalScreen(root, "PolicyScreen", UiPlace.Center(0f, 0f, PanelWidth, PanelHeight));
        nav.Back = policy.ClosePolicyGUI;
        UiKit.Text(p, "Title", PolicyTexts.PolicyTitle, 44f, UiPlace.Top(0f, 24f, Inner, 56f), color: UiPalette.Gold);

        // The log screen goes under the same root after this screen's own panel exists, which puts
        // it on top. Built before the ModalScreen call it would lie beneath the policy.
        policy.MainText = BuildText(policy, nav, p, AnalyticsLogScreen.Build(root));
        policy.PolicyLinks = BuildLinks(policy, nav, p);

        UiKit.Box(p, "Rule", UiPlace.Bottom(0f, 116f, Inner, 2f), new Color(1f, 1f, 1f, 0.12f));
        var optOut = UiKit.NavCheckBox(nav, p, "OptOutToggle", PolicyTexts.OptOut, UiPlace.BottomLeft(40f, 34f, 440f, 48f));
        // The event's argument is dropped, so the handler is not told the new state; the box
        // itself is reachable through policy.OptOutToggle.
        optOut.Changed += _ => policy.OnToggleTrackingOptOut();
        policy.OptOutToggle = optOut;
        // The offset of 300 clears the close button: 40 margin, 240 width and a gap of 20.
        UiKit.NavButton(nav, p, "ButtonRefuse", "REFUSE AND QUIT", UiPlace.BottomRight(300f, 28f, 300f, 60f),
            policy.OnButtonOptOutQuit, UiPalette.Red.WithAlpha(0.9f), UiPalette.SmallSize);
        // Focus starts on closing, so confirming straight after the screen opens does not refuse
        // and quit.
        nav.FirstFocus = UiKit.NavButton(nav, p, "ButtonClose", "CLOSE", UiPlace.BottomRight(40f, 28f, 240f, 60f),
            policy.ClosePolicyGUI, UiPalette.ButtonAccent);

        policy.UI = nav.GameObject;
    }

    private static GameObject BuildText(PrivacyPolicy policy, UiNavigation nav, Transform panel, AnalyticsLogView log)
    {
        var text = UiKit.Group(panel, "MainText", UiPlace.Top(0f, BodyTop, Inner, BodyHeight));
        var t = text.Transform;
        var sections = PolicyTexts.PolicySections;
        for (int i = 0; i < sections.Length; i++)
        {
            float x = i % 2 == 0 ? 0f : Column + ColumnGap;
            // Integer division puts two sections on a row: 0 and 1 at 0, 2 and 3 at 180. The
            // second row ends at 180 + 38 + 136 = 354, just above the buttons, which start at 420
            // - 52 = 368. A fifth section would run into them.
            float y = (i / 2) * 180f;
            UiKit.Text(t, "Heading" + i, sections[i].Heading, 24f, UiPlace.TopLeft(x, y, Column, 32f), TextAnchor.MiddleLeft, UiPalette.Gold);
            UiKit.Text(t, "Section" + i, sections[i].Text, 19f, UiPlace.TopLeft(x, y + 38f, Column, 136f), TextAnchor.UpperLeft);
        }
        UiKit.NavButton(nav, t, "ButtonShowLog", "WHAT IS LOGGED", UiPlace.BottomLeft(0f, 0f, 280f, 52f), log.Show,
            textSize: UiPalette.SmallSize);
        UiKit.NavButton(nav, t, "ButtonShowLinks", "POLICY LINKS  →", UiPlace.BottomRight(0f, 0f, 280f, 52f),
            policy.OnButtonTogglePolicyLinks, textSize: UiPalette.SmallSize);
        return text.GameObject;
    }

    private static GameObject BuildLinks(PrivacyPolicy policy, UiNavigation nav, Transform panel)
    {
        var links = UiKit.Group(panel, "PolicyLinks", UiPlace.Top(0f, BodyTop, Inner, BodyHeight));
        var l = links.Transform;
        UiKit.Text(l, "Lead", PolicyTexts.LinksLead, UiPalette.SmallSize, UiPlace.TopLeft(0f, 0f, Inner, 32f), TextAnchor.MiddleLeft, UiPalette.Muted);

        (string Name, string Caption, Action Open)[] pages =
        {
            ("ButtonMakerPolicy", "QUILLMOOR PRIVACY POLICY", policy.OnButtonLinks),
            ("ButtonGooglePolicy", "GOOGLE", policy.ButtonGooglePrivacyPolicy),
            ("ButtonChartboostPolicy", "CHARTBOOST", policy.ButtonChartboostPrivacyPolicy),
            ("ButtonVunglePolicy", "VUNGLE", policy.ButtonVunglePrivacyPolicy),
            ("ButtonAppLovinPolicy", "APPLOVIN", policy.ButtonApplovinPrivacyPolicy),
            ("ButtonFlurryOptOut", "FLURRY OPT-OUT", policy.ButtonFlurryPrivacyPolicy),
            ("ButtonVendorAdsPolicy", "VENDOR AD SERVICE", policy.ButtonVendorAdsPrivacyPolicy),
        };
        for (int i = 0; i < pages.Length; i++)
        {
            var (name, caption, open) = pages[i];
            float x = i % 2 == 0 ? 0f : Column + ColumnGap;
            // Rows are 72 apart below the lead line. The seventh link, index 6, sits at 48 + 3 *
            // 72 = 264 and ends at 320. An eighth fits beside it, but a tenth would end at 392 and
            // overlap the back button, which starts at 368.
            float y = 48f + (i / 2) * (LinkHeight + 16f);
            UiKit.NavButton(nav, l, name, caption, UiPlace.TopLeft(x, y, Column, LinkHeight), open, textSize: UiPalette.SmallSize);
        }
        UiKit.NavButton(nav, l, "ButtonShowText", "←  BACK TO THE POLICY", UiPlace.BottomRight(0f, 0f, 320f, 52f),
            policy.OnButtonTogglePolicyLinks, textSize: UiPalette.SmallSize);
        return links.GameObject;
    }
}
