using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>
/// The game's central model, shared by every scene for the whole process. One side is the match being
/// played (state, rules and events); the other is the persistent profile, a thin layer over the store.
/// Each concern has a partial file of its own.
/// </summary>
public static partial class GameModel
{
    static GameModel() => Reset();

    /// <summary>
    /// Every static back to its value at process start, every event handler dropped. The type's own start
    /// runs it too, so a reset model cannot drift from a fresh one. Otherwise only tests call it.
    /// </summary>
    [MemberNotNull(nameof(VERSION), nameof(HealthParts), nameof(TeamCounts), nameof(OuterBases),
        nameof(EnemiesList), nameof(CrouchCoverList))]
    internal static void Reset()
    {
        ResetMatch();
        ResetHealth();
        ResetTeams();
        ResetEnemies();
        ResetEvents();
    }
}
