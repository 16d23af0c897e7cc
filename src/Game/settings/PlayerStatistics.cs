using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Tallies the statistics panel shows that the game itself keeps nowhere, in the profile under keys of
/// their own beside the settings'.
/// </summary>
public static class PlayerStatistics
{
    public const string StickmenKilledKey = GameSettings.Prefix + "STATISTICS_STICKMEN_KILLED";

    /// <summary>Soldiers and melee stickmen the player has killed, over every match.</summary>
    public static int StickmenKilled
    {
        get => Math.Max(0, Prefs.GetInt(StickmenKilledKey, 0));
        set => Prefs.SetInt(StickmenKilledKey, value);
    }
}
