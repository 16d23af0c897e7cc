using Quillmoor.Engine;

namespace Quillmoor.Game;

// The persistent profile: every key the game keeps between runs. Reads and writes go straight to the store,
// nothing is cached. Booleans are the ints 1 and 0 (only 1 reads as true); a player's choice of weapon or
// armour is the member's name; per-item keys are the prefix followed directly by the item's name.
public static partial class GameModel
{
    public const string HIGH_SCORE = "HIGH_SCORE";
    public const string LEVEL_UNLOCKED = "LEVEL_UNLOCKED";
    public const string XP = "XP";
    public const string COINS = "COINS";
    public const string MISSION = "MISSION";
    public const string ZOMBIES_KILLED = "ZOMBIES_KILLED";
    public const string LOGGED_INSTALLED_APP = "LOGGED_INSTALLED_APP";
    public const string EASY_MODE = "EASY_MODE";
    public const string DIFFICULTY_MODE_SET = "DIFFICULTY_MODE_SET";
    public const string APP_LAUNCH_COUNT = "APP_LAUNCH_COUNT";
    public const string WEAPON_PURCHASED = "WEAPON_PURCHASED";
    public const string ACTIVE_PISTOL = "ACTIVE_PISTOL";
    public const string ACTIVE_MAINWEAPON = "ACTIVE_MAINWEAPON";
    public const string HELMET_PURCHASED = "HELMET_PURCHASED";
    public const string ARMOR_PURCHASED = "ARMOR_PURCHASED";
    public const string ACTIVE_HELMET = "ACTIVE_HELMET";
    public const string ACTIVE_ARMOR = "ACTIVE_ARMOR";
    public const string ARMOR_CONDITION = "ARMOR_CONDITION";
    public const string GUN_CONDITION = "GUN_CONDITION";
    public const string WEAPON_AMMO = "WEAPON_AMMO";
    public const string LOCATION_NAME = "LOCATION_NAME";
    public const string DESTINATION_POINT = "DESTINATION_POINT";
    public const string CURRENT_POINT = "CURRENT_POINT";
    public const string LAST_DESTINATION_LEVEL = "LAST_DESTINATION_LEVEL";

    /// <summary>Experience towards the next level, 0 to 1.</summary>
    public static float Xp
    {
        get => Prefs.GetFloat(XP, 0f);
        set => Prefs.SetFloat(XP, value);
    }

    /// <summary>The story mission number; the same stored number as <see cref="Level"/>.</summary>
    public static int Mission
    {
        get => Prefs.GetInt(MISSION, 1);
        set => Prefs.SetInt(MISSION, value);
    }

    /// <summary>The player's level; the same stored number as <see cref="Mission"/>, so each advances the other.</summary>
    public static int Level
    {
        get => Prefs.GetInt(MISSION, 1);
        set => Prefs.SetInt(MISSION, value);
    }

    public static int Coins
    {
        get => Prefs.GetInt(COINS, 0);
        set => Prefs.SetInt(COINS, value);
    }

    /// <summary>Highest campaign level the player may play.</summary>
    public static int LevelUnlocked
    {
        get => Prefs.GetInt(LEVEL_UNLOCKED, 1);
        set => Prefs.SetInt(LEVEL_UNLOCKED, value);
    }

    /// <summary>Longest survival time in seconds.</summary>
    public static float HighScore
    {
        get => Prefs.GetFloat(HIGH_SCORE, 0f);
        set => Prefs.SetFloat(HIGH_SCORE, value);
    }

    public static int ZombiesKilled
    {
        get => Prefs.GetInt(ZOMBIES_KILLED, 0);
        set => Prefs.SetInt(ZOMBIES_KILLED, value);
    }

    /// <summary>Survival scene starts.</summary>
    public static int AppLaunchCount
    {
        get => Prefs.GetInt(APP_LAUNCH_COUNT, 1);
        set => Prefs.SetInt(APP_LAUNCH_COUNT, value);
    }

    /// <summary>The first-install gift and its analytics event are done.</summary>
    public static bool LoggedInstalledApp
    {
        get => GetBool(LOGGED_INSTALLED_APP, false);
        set => SetBool(LOGGED_INSTALLED_APP, value);
    }

    public static bool IsEasyMode
    {
        get => GetBool(EASY_MODE, false);
        set => SetBool(EASY_MODE, value);
    }

    /// <summary>The difficulty has been drawn for this installation.</summary>
    public static bool DifficultyModeSet
    {
        get => GetBool(DIFFICULTY_MODE_SET, false);
        set => SetBool(DIFFICULTY_MODE_SET, value);
    }

    /// <summary>Journey: the town travelled to.</summary>
    public static int DestinationPoint
    {
        get => Prefs.GetInt(DESTINATION_POINT, -1);
        set => Prefs.SetInt(DESTINATION_POINT, value);
    }

    /// <summary>Journey: the town the hero is at; −1 until a journey has begun.</summary>
    public static int CurrentPoint
    {
        get => Prefs.GetInt(CURRENT_POINT, -1);
        set => Prefs.SetInt(CURRENT_POINT, value);
    }

    /// <summary>Journey: the mission number at which the destination was chosen.</summary>
    public static int LastDestinationLevel
    {
        get => Prefs.GetInt(LAST_DESTINATION_LEVEL, -1);
        set => Prefs.SetInt(LAST_DESTINATION_LEVEL, value);
    }

    /// <summary>Journey: the destination town's name.</summary>
    public static string LocationName
    {
        get => Prefs.GetString(LOCATION_NAME, "aaaaaaaaa");
        set => Prefs.SetString(LOCATION_NAME, value);
    }

    public static string GameVersion => VERSION + (IsAmazon ? "Amazon" : "GooglePlay");

    public static string GetDifficultyName() => IsEasyMode ? "Easy" : "Hard";

    public static void SetWeaponPurchased(WeaponTypes weapon) => SetBool(WEAPON_PURCHASED + weapon, true);
    public static bool GetWeaponPurchased(WeaponTypes weapon) => GetBool(WEAPON_PURCHASED + weapon, false);

    public static void SetHelmetPurchased(HelmetTypes armor) => SetBool(HELMET_PURCHASED + armor, true);
    public static bool GetHelmetPurchased(HelmetTypes armor) => GetBool(HELMET_PURCHASED + armor, false);

    public static void SetArmorPurchased(ArmorTypes armor) => SetBool(ARMOR_PURCHASED + armor, true);
    public static bool GetArmorPurchased(ArmorTypes armor) => GetBool(ARMOR_PURCHASED + armor, false);

    /// <summary>Wear of a weapon, 1.0 as new.</summary>
    public static void SetGunCondition(WeaponTypes weapon, float amount) => Prefs.SetFloat(GUN_CONDITION + weapon, amount);
    public static float GetGunCondition(WeaponTypes weapon) => Prefs.GetFloat(GUN_CONDITION + weapon, 1f);

    /// <summary>Wear of a body armour, 1.0 as new; scales the match armour.</summary>
    public static void SetArmorCondition(ArmorTypes armor, float amount) => Prefs.SetFloat(ARMOR_CONDITION + armor, amount);
    public static float GetArmorCondition(ArmorTypes armor) => Prefs.GetFloat(ARMOR_CONDITION + armor, 1f);

    /// <summary>Stored ammunition level of a weapon as a fraction, 1.0 full.</summary>
    public static void SetWeaponAmmo(WeaponTypes weapon, float amount) => Prefs.SetFloat(WEAPON_AMMO + weapon, amount);
    public static float GetWeaponAmmo(WeaponTypes weapon) => Prefs.GetFloat(WEAPON_AMMO + weapon, 1f);

    public static void SetActivePistol(WeaponTypes weapon) => SetChoice(ACTIVE_PISTOL, weapon);
    public static WeaponTypes GetActivePistol() => GetChoice(ACTIVE_PISTOL, WeaponTypes.Pistol1);

    public static void SetActiveMainWeapon(WeaponTypes weapon) => SetChoice(ACTIVE_MAINWEAPON, weapon);
    public static WeaponTypes GetActiveWeapon() => GetChoice(ACTIVE_MAINWEAPON, WeaponTypes.None);

    public static void SetActiveHelmet(HelmetTypes armor) => SetChoice(ACTIVE_HELMET, armor);
    public static HelmetTypes GetActiveHelmet() => GetChoice(ACTIVE_HELMET, HelmetTypes.None);

    public static void SetActiveArmor(ArmorTypes armor) => SetChoice(ACTIVE_ARMOR, armor);
    public static ArmorTypes GetActiveArmor() => GetChoice(ACTIVE_ARMOR, ArmorTypes.None);

    private static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private static void SetChoice<T>(string key, T member) where T : struct, Enum => Prefs.SetString(key, member.ToString());

    // Only an exact member name counts; anything else (a profile edited by hand) reads as the default.
    private static T GetChoice<T>(string key, T defaultMember) where T : struct, Enum
    {
        string name = Prefs.GetString(key, defaultMember.ToString());
        return Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : defaultMember;
    }
}
