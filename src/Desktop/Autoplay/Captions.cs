/*
 * Holds the strings AutoplayBot looks up through ScreenView to tell which screen is up and what to
 * press, so a caption that stops matching leaves its step untaken.
 */
using Quillmoor.Game.Content;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>The words on the screens that the bot looks for, as a player learns them.</summary>
internal static class Captions
{
    /// <summary>
    /// Follows the game's own constant; the literals below must be edited when a screen's wording
    /// changes.
    /// </summary>
    public const string Agree = PolicyTexts.Agree;
    public const string Accept = "ACCEPT AND PLAY";
    public const string ClosePolicy = "CLOSE";
    public const string StoryMode = "STORY MODE";
    public const string GunsTab = "GUNS";
    public const string ArmorTab = "ARMOR";
    public const string ChooseSide = "CHOOSE YOUR SIDE";
    public const string Blue = "BLUE";
    public const string MapHint = "Esc: start the match";
    /// <summary>
    /// When this is missing, AutoplayBot presses the weapon button if shown.
    /// </summary>
    public const string Fire = "FIRE";
    public const string Weapon = "WEAPON";
    public const string Resume = "RESUME";
    public const string Levels = "LEVELS";
    public const string Back = "BACK";
    public const string Campaign = "CAMPAIGN";
    public const string Locked = "LOCKED";
    public const string TryAgain = "TRY AGAIN";
    public const string PlayAgain = "PLAY AGAIN";
    public const string Menu = "MENU";
    public const string Repair = "REPAIR";
    public const string Refill = "REFILL";
}
