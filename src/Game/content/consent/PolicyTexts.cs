/*
 * Holds the wording of the start and policy screens, which lay the arrays out by index in boxes of
 * fixed height, so a longer text or an extra entry means checking the layout too. File names
 * appear as plain text, and renaming a file elsewhere does not change them here.
 */
namespace Quillmoor.Game.Content;

/// <summary>What the consent screens say: how this game treats the player's data, in plain words.</summary>
public static class PolicyTexts
{
    public const string StartTitle = "WELCOME TO QUILLMOOR";
    public const string StartLead = "Before you play, here is how the game treats your data.";

    /// <summary>
    /// Drawn 42 apart from 140 down, so three points fit; a fourth would span 266 to 294 and touch
    /// the button at 290.
    /// </summary>
    public static readonly string[] StartPoints =
    {
        "Your progress is saved on this computer, in profile.db in the profile folder.",
        "While tracking is on, gameplay events are written to analytics.jsonl there.",
        "Nothing is sent anywhere, and you can opt out of tracking at any time.",
    };

    public const string Agree = "I agree to the privacy policy";

    public const string PolicyTitle = "PRIVACY POLICY";

    public static readonly (string Heading, string Text)[] PolicySections =
    {
        ("ON THIS COMPUTER",
            "Your progress, coins, weapons and settings, and the choices you make on this screen, are kept in profile.db in the "
            + "game's profile folder. They never leave this computer. Delete the folder to start afresh."),
        ("THE ANALYTICS LOG",
            "While tracking is on, the game writes gameplay events, such as a mission started or a level won, each with its time, "
            + "to analytics.jsonl in the same folder. The log holds no name or contact detail, and this build sends it nowhere."),
        ("HOW TO OPT OUT",
            "Tick \"Opt out of tracking\" below. From then on no event is written, and the choice is kept for every later game. "
            + "Untick it to allow the log again."),
        ("ADVERTS AND LINKS",
            "Now and then, where an advert would go, the game shows a full-screen card for one of its own modes. "
            + "The policy links open our full policy and the pages of the advert and analytics services it names, in your browser."),
    };

    public const string LinksLead = "Each page opens in your browser.";

    /// <summary>
    /// The "HOW TO OPT OUT" section quotes this caption by hand, so reword both together.
    /// </summary>
    public const string OptOut = "Opt out of tracking";
}
