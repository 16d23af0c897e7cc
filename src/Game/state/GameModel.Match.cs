using System.Diagnostics.CodeAnalysis;
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The running match and the hand-over flags between scenes.
public static partial class GameModel
{
    /// <summary>Number of campaign levels.</summary>
    public const int LevelIndexMax = 15;

    public static BackgroundTypes BackgroundType;
    public static WeaponTypes ActiveWeapon;

    /// <summary>Rounds left in the held weapon.</summary>
    public static float Ammo;

    public static StickmanController? Player;
    public static StickmanControllerZombie? PlayerZombie;
    public static Transform? PlayerFrontPoint;

    /// <summary>The camera shown on the team-selection screen.</summary>
    public static Transform? ActiveCamera;

    /// <summary>Enemies the player killed in this match.</summary>
    public static int Kills;

    public static float TimeSurvived;
    public static bool NewHighScore;
    public static bool EnteredWinTrigger;
    public static bool CanShow321;
    public static int HealthPacks;

    /// <summary>Time since scene load at which the hero last went through a door portal.</summary>
    public static float LastRoomEnterTime;

    /// <summary>Enemies put out by the campaign's level spawners.</summary>
    public static int EnemiesSpawned;

    /// <summary>The match is being played (not the journey map); enemies and the hero wait while it is false.</summary>
    public static bool GameStarted;

    public static bool NeedShowMap;
    public static bool LoggedLaunchApp;

    /// <summary>Campaign level to load, 1 to <see cref="LevelIndexMax"/>.</summary>
    public static int LevelIndex;

    public static int LevelIndexOld;
    public static int LevelAttempts;
    public static bool GameLevelsShowedAdOnDeath;

    /// <summary>Store flavour; nothing sets it, so the game runs as the Google Play flavour.</summary>
    public static bool IsAmazon;

    /// <summary>Version text of analytics names and <see cref="GameVersion"/>; the trailing blank is part of it.</summary>
    public static string VERSION;

    /// <summary>Development switch, honoured only when running as the editor.</summary>
    public static bool GodMode;

    /// <summary>Resets the match at the start of each survival or campaign scene.</summary>
    public static void StartGame()
    {
        CrouchCoverList = new List<CrouchCover>();
        var worn = GetActiveArmor();
        _armor = BaseArmor(worn) * GetArmorCondition(worn);

        Food = 1f;
        TimeSurvived = 0f;
        Kills = 0;
        NewHighScore = false;
        EnemiesList = new List<EnemyBase>();
        CanShow321 = true;
        HealthPacks = 0;
        LastRoomEnterTime = 0f;
        OuterBases = new List<OuterBase>();
        EnteredWinTrigger = false;
        Stamina = 1f;
        EnemiesSpawned = 0;

        if (!RedBlueScoreStartSet) SeedTeamGame();

        HealthParts = FullHealth();
    }

    [MemberNotNull(nameof(VERSION))]
    private static void ResetMatch()
    {
        BackgroundType = BackgroundTypes.A;
        ActiveWeapon = WeaponTypes.None;
        Ammo = 0f;
        Player = null;
        PlayerZombie = null;
        PlayerFrontPoint = null;
        ActiveCamera = null;
        Kills = 0;
        TimeSurvived = 0f;
        NewHighScore = false;
        EnteredWinTrigger = false;
        CanShow321 = false;
        HealthPacks = 0;
        LastRoomEnterTime = 0f;
        EnemiesSpawned = 0;
        GameStarted = false;
        NeedShowMap = true;
        LoggedLaunchApp = false;
        LevelIndex = 10;
        LevelIndexOld = 0;
        LevelAttempts = 0;
        GameLevelsShowedAdOnDeath = false;
        IsAmazon = false;
        VERSION = "v1.01 ";
        GodMode = false;
    }
}
