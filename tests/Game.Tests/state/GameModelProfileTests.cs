/*
 * Checks the saved side of GameModel: the default each member reads when nothing is stored, and
 * the key and encoding each one writes through Prefs. Two tables of delegates drive the main
 * theories, one of plain reads and one that pairs a write with the raw value expected in the
 * store. Other tests cover how odd stored values are read, the number shared by Mission and Level,
 * and the list of key names. Together they pin the stored format, which has to stay stable for
 * saved values to be found again.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameModelProfileTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected values are boxed, so their type counts as well: a float member needs 0f here,
    /// because a boxed int 0 does not equal a boxed float 0.
    /// </summary>
    public static TheoryData<string, Func<object>, object> FreshReads => new()
    {
        { "Xp", () => GameModel.Xp, 0f },
        { "Mission", () => GameModel.Mission, 1 },
        { "Level", () => GameModel.Level, 1 },
        { "Coins", () => GameModel.Coins, 0 },
        { "LevelUnlocked", () => GameModel.LevelUnlocked, 1 },
        { "HighScore", () => GameModel.HighScore, 0f },
        { "ZombiesKilled", () => GameModel.ZombiesKilled, 0 },
        { "AppLaunchCount", () => GameModel.AppLaunchCount, 1 },
        { "LoggedInstalledApp", () => GameModel.LoggedInstalledApp, false },
        { "IsEasyMode", () => GameModel.IsEasyMode, false },
        { "DifficultyModeSet", () => GameModel.DifficultyModeSet, false },
        { "DestinationPoint", () => GameModel.DestinationPoint, -1 },
        { "CurrentPoint", () => GameModel.CurrentPoint, -1 },
        { "LastDestinationLevel", () => GameModel.LastDestinationLevel, -1 },
        { "LocationName", () => GameModel.LocationName, "aaaaaaaaa" },
        { "GetWeaponPurchased(Shotgun)", () => GameModel.GetWeaponPurchased(WeaponTypes.Shotgun), false },
        { "GetHelmetPurchased(HelmetA)", () => GameModel.GetHelmetPurchased(HelmetTypes.HelmetA), false },
        { "GetArmorPurchased(ArmorA)", () => GameModel.GetArmorPurchased(ArmorTypes.ArmorA), false },
        { "GetGunCondition(Uzi)", () => GameModel.GetGunCondition(WeaponTypes.Uzi), 1f },
        { "GetArmorCondition(ArmorB)", () => GameModel.GetArmorCondition(ArmorTypes.ArmorB), 1f },
        { "GetWeaponAmmo(Ak47)", () => GameModel.GetWeaponAmmo(WeaponTypes.Ak47), 1f },
        { "GetActivePistol", () => GameModel.GetActivePistol(), WeaponTypes.Pistol1 },
        { "GetActiveWeapon", () => GameModel.GetActiveWeapon(), WeaponTypes.None },
        { "GetActiveHelmet", () => GameModel.GetActiveHelmet(), HelmetTypes.None },
        { "GetActiveArmor", () => GameModel.GetActiveArmor(), ArmorTypes.None },
        { "GetDifficultyName", () => GameModel.GetDifficultyName(), "Hard" },
        { "GameVersion", () => GameModel.GameVersion, "v1.01 GooglePlay" },
    };

    /// <summary>
    /// The member name is passed only for the failure message, as the delegate does not say which
    /// row failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreshReads))]
    public void A_fresh_installation_reads_every_default(string member, Func<object> read, object expected) =>
        Assert.True(Equals(expected, read()), $"{member} read {read()}, expected {expected}");

    /// <summary>
    /// Flags are stored as the ints 1 and 0, and the active choices as the enum member's name.
    /// Members kept per item append that name to the key, as in "GUN_CONDITION" + "Uzi". The false
    /// written to DIFFICULTY_MODE_SET equals its default, so there only the stored 0 shows that the
    /// write took place.
    /// </summary>
    public static TheoryData<string, Action, object, Func<object>, object> Writes => new()
    {
        // key, write, value the store holds (with its type), read back, value read
        { "XP", () => GameModel.Xp = 0.4f, 0.4f, () => GameModel.Xp, 0.4f },
        { "MISSION", () => GameModel.Mission = 4, 4, () => GameModel.Mission, 4 },
        { "COINS", () => GameModel.Coins = 250, 250, () => GameModel.Coins, 250 },
        { "LEVEL_UNLOCKED", () => GameModel.LevelUnlocked = 6, 6, () => GameModel.LevelUnlocked, 6 },
        { "HIGH_SCORE", () => GameModel.HighScore = 93.5f, 93.5f, () => GameModel.HighScore, 93.5f },
        { "ZOMBIES_KILLED", () => GameModel.ZombiesKilled = 31, 31, () => GameModel.ZombiesKilled, 31 },
        { "APP_LAUNCH_COUNT", () => GameModel.AppLaunchCount = 2, 2, () => GameModel.AppLaunchCount, 2 },
        { "LOGGED_INSTALLED_APP", () => GameModel.LoggedInstalledApp = true, 1, () => GameModel.LoggedInstalledApp, true },
        { "EASY_MODE", () => GameModel.IsEasyMode = true, 1, () => GameModel.IsEasyMode, true },
        { "DIFFICULTY_MODE_SET", () => GameModel.DifficultyModeSet = false, 0, () => GameModel.DifficultyModeSet, false },
        { "DESTINATION_POINT", () => GameModel.DestinationPoint = 3, 3, () => GameModel.DestinationPoint, 3 },
        { "CURRENT_POINT", () => GameModel.CurrentPoint = 0, 0, () => GameModel.CurrentPoint, 0 },
        { "LAST_DESTINATION_LEVEL", () => GameModel.LastDestinationLevel = 5, 5, () => GameModel.LastDestinationLevel, 5 },
        { "LOCATION_NAME", () => GameModel.LocationName = "Grimsby", "Grimsby", () => GameModel.LocationName, "Grimsby" },
        { "WEAPON_PURCHASEDShotgun", () => GameModel.SetWeaponPurchased(WeaponTypes.Shotgun), 1, () => GameModel.GetWeaponPurchased(WeaponTypes.Shotgun), true },
        { "HELMET_PURCHASEDHelmetC", () => GameModel.SetHelmetPurchased(HelmetTypes.HelmetC), 1, () => GameModel.GetHelmetPurchased(HelmetTypes.HelmetC), true },
        { "ARMOR_PURCHASEDArmorD", () => GameModel.SetArmorPurchased(ArmorTypes.ArmorD), 1, () => GameModel.GetArmorPurchased(ArmorTypes.ArmorD), true },
        { "GUN_CONDITIONUzi", () => GameModel.SetGunCondition(WeaponTypes.Uzi, 0.7f), 0.7f, () => GameModel.GetGunCondition(WeaponTypes.Uzi), 0.7f },
        { "ARMOR_CONDITIONArmorB", () => GameModel.SetArmorCondition(ArmorTypes.ArmorB, 0.3f), 0.3f, () => GameModel.GetArmorCondition(ArmorTypes.ArmorB), 0.3f },
        { "WEAPON_AMMOAk47", () => GameModel.SetWeaponAmmo(WeaponTypes.Ak47, 0.25f), 0.25f, () => GameModel.GetWeaponAmmo(WeaponTypes.Ak47), 0.25f },
        { "ACTIVE_PISTOL", () => GameModel.SetActivePistol(WeaponTypes.Pistol2), "Pistol2", () => GameModel.GetActivePistol(), WeaponTypes.Pistol2 },
        { "ACTIVE_MAINWEAPON", () => GameModel.SetActiveMainWeapon(WeaponTypes.Ak47), "Ak47", () => GameModel.GetActiveWeapon(), WeaponTypes.Ak47 },
        { "ACTIVE_HELMET", () => GameModel.SetActiveHelmet(HelmetTypes.HelmetF), "HelmetF", () => GameModel.GetActiveHelmet(), HelmetTypes.HelmetF },
        { "ACTIVE_ARMOR", () => GameModel.SetActiveArmor(ArmorTypes.ArmorC), "ArmorC", () => GameModel.GetActiveArmor(), ArmorTypes.ArmorC },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_member_is_stored_under_its_key_in_its_encoding(string key, Action write, object stored, Func<object> read, object readBack)
    {
        write();

        // The type of the expected value picks the getter. The fallbacks int.MinValue, NaN and
        // "<absent>" are values no row stores, so a key that was never written cannot pass as a
        // match.
        object held = stored switch
        {
            int => Prefs.GetInt(key, int.MinValue),
            float => Prefs.GetFloat(key, float.NaN),
            _ => Prefs.GetString(key, "<absent>"),
        };
        Assert.Equal(stored, held);
        Assert.Equal(readBack, read());
    }

    /// <summary>
    /// Reading tests for exactly 1, not for non-zero: 2 and -1 both read as false, and so does a
    /// missing key.
    /// </summary>
    [Theory]
    [InlineData(null, false, "Hard")]
    [InlineData(1, true, "Easy")]
    [InlineData(0, false, "Hard")]
    [InlineData(2, false, "Hard")]
    [InlineData(-1, false, "Hard")]
    public void Only_a_stored_one_reads_as_true(int? stored, bool easy, string difficulty)
    {
        // The null row skips the write, so it covers the key being absent.
        if (stored is { } v) Prefs.SetInt(GameModel.EASY_MODE, v);

        Assert.Equal(easy, GameModel.IsEasyMode);
        Assert.Equal(difficulty, GameModel.GetDifficultyName());
    }

    [Fact]
    public void Mission_and_level_are_one_stored_number()
    {
        // Written through one name and read through the other, in both directions, so a separate
        // store for either would fail.
        GameModel.Mission = 7;
        Assert.Equal(7, GameModel.Level);

        GameModel.Level = 3;
        Assert.Equal(3, GameModel.Mission);
        Assert.Equal(3, Prefs.GetInt("MISSION"));
    }

    /// <summary>
    /// A stored choice must be the exact member name. Enum.Parse on its own would take the number
    /// "3", the comma list and the name with a leading space, so a plain parse in the getters would
    /// break these rows. "pistol2" guards against ignoring case.
    /// </summary>
    [Theory]
    [InlineData(GameModel.ACTIVE_PISTOL, "Bazooka")]
    [InlineData(GameModel.ACTIVE_PISTOL, "3")]
    [InlineData(GameModel.ACTIVE_PISTOL, "pistol2")]
    [InlineData(GameModel.ACTIVE_MAINWEAPON, "")]
    [InlineData(GameModel.ACTIVE_HELMET, "HelmetA,HelmetB")]
    [InlineData(GameModel.ACTIVE_ARMOR, " ArmorC")]
    public void A_stored_choice_that_names_no_member_reads_as_the_default(string key, string stored)
    {
        Prefs.SetString(key, stored);

        // All four getters are checked for each row, so the bad text under one key must not throw
        // or disturb the other choices, whose keys are absent.
        Assert.Equal(WeaponTypes.Pistol1, GameModel.GetActivePistol());
        Assert.Equal(WeaponTypes.None, GameModel.GetActiveWeapon());
        Assert.Equal(HelmetTypes.None, GameModel.GetActiveHelmet());
        Assert.Equal(ArmorTypes.None, GameModel.GetActiveArmor());
    }

    [Fact]
    public void The_amazon_flavour_shows_in_the_game_version()
    {
        // The flavour name follows the version text, "v1.01 " + "Amazon". Without this flag the
        // same place reads GooglePlay.
        GameModel.IsAmazon = true;
        Assert.Equal("v1.01 Amazon", GameModel.GameVersion);
    }

    [Fact]
    public void Every_key_constant_is_its_own_name_in_the_declared_order()
    {
        // GetFields returns the public fields, and IsLiteral keeps the constants among them. A new
        // public string constant on GameModel, even one that is not a key, therefore has to be
        // added to the list below.
        var keys = typeof(GameModel).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (f.Name, Text: (string)f.GetRawConstantValue()!))
            .ToList();

        // Joined into one string, so a key that is added, dropped, renamed or moved fails the
        // comparison.
        Assert.Equal(
            "HIGH_SCORE LEVEL_UNLOCKED XP COINS MISSION ZOMBIES_KILLED LOGGED_INSTALLED_APP EASY_MODE DIFFICULTY_MODE_SET " +
            "APP_LAUNCH_COUNT WEAPON_PURCHASED ACTIVE_PISTOL ACTIVE_MAINWEAPON HELMET_PURCHASED ARMOR_PURCHASED ACTIVE_HELMET " +
            "ACTIVE_ARMOR ARMOR_CONDITION GUN_CONDITION WEAPON_AMMO LOCATION_NAME DESTINATION_POINT CURRENT_POINT LAST_DESTINATION_LEVEL",
            string.Join(" ", keys.Select(k => k.Name)));
        // The text is what the store uses. Changing it would cut a member off from values already
        // saved under the old key.
        Assert.All(keys, k => Assert.Equal(k.Name, k.Text));
    }
}
