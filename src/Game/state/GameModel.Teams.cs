using System.Diagnostics.CodeAnalysis;
using Quillmoor.Engine;

namespace Quillmoor.Game;

// Sides, the team battle's scores and clock, and the capture bases.
public static partial class GameModel
{
    /// <summary>The player's side: 0 zombies, 1 blue, 2 red.</summary>
    public static int PlayerTeam;

    /// <summary>Enemy stickmen the player killed; carried over until a fresh team game.</summary>
    public static int StickmenKilled;

    public static int ScoreRed;
    public static int ScoreBlue;

    /// <summary>Seconds on the team battle's clock.</summary>
    public static float MatchTimer;

    /// <summary>Living gunner stickmen per side, indexed by side (index 3 unused).</summary>
    public static int[] TeamCounts;

    /// <summary>The team game's scores and clock have been seeded.</summary>
    public static bool RedBlueScoreStartSet;

    /// <summary>Set by a team victory: the next seeding starts from 0 : 0.</summary>
    public static bool NewGame;

    public static List<OuterBase> OuterBases;

    /// <summary>The base the player last began to capture.</summary>
    public static OuterBase? PlayerCurrentOuterBaseCapture;

    /// <summary>Whether a unit of side <paramref name="index"/> counts <paramref name="otherIndex"/> as hostile; side −1 is nobody's target.</summary>
    public static bool IsEnemy(int index, int otherIndex) => index != otherIndex && otherIndex != -1;

    /// <summary>Blue's share of the bases held by blue or red; 0 when none are.</summary>
    public static float GetBlueCaptureProgress()
    {
        if (OuterBases.Count == 0) return 0f;
        int held = 0, blue = 0;
        foreach (var b in OuterBases)
        {
            if (b.TeamIndex is 1 or 2) held++;
            if (b.TeamIndex == 1) blue++;
        }
        return held == 0 ? 0f : (float)blue / held;
    }

    // The first team game of a run joins a battle in progress; one after a team victory starts from 0 : 0.
    private static void SeedTeamGame()
    {
        ScoreRed = GameRandom.RangeInclusive(3, 16);
        ScoreBlue = GameRandom.RangeInclusive(3, 16);
        MatchTimer = GameRandom.RangeInclusive(403, 839);
        RedBlueScoreStartSet = true;
        TeamCounts = new int[4];
        if (NewGame)
        {
            ScoreRed = 0;
            ScoreBlue = 0;
            Kills = 0;
            StickmenKilled = 0;
            NewGame = false;
        }
    }

    [MemberNotNull(nameof(TeamCounts), nameof(OuterBases))]
    private static void ResetTeams()
    {
        PlayerTeam = 1;
        StickmenKilled = 0;
        ScoreRed = 0;
        ScoreBlue = 0;
        MatchTimer = 0f;
        // Present from the start, so spawn points that count before the first seeding find zeros.
        TeamCounts = new int[4];
        RedBlueScoreStartSet = false;
        NewGame = false;
        OuterBases = new List<OuterBase>();
        PlayerCurrentOuterBaseCapture = null;
    }
}
