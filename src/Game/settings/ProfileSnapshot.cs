/*
 * Gathers the profile into a JSON tree built anew on each call, with no result kept between calls.
 * Purchases and conditions are collected by walking the item enumerations and asking GameModel
 * about each member, settings come through GameSettings and KeyBindings, and the finished pieces
 * are joined in one object at the end. Items appear under their enumeration member names, so
 * renaming a member changes the output.
 */
using System.Text.Json.Nodes;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The profile as a player would want to read it: progress, coins, what has been bought and in what
/// condition, the journey, and the player's settings, as one JSON object.
/// </summary>
public static class ProfileSnapshot
{
    public static JsonObject Read()
    {
        var weapons = new JsonArray();
        var guns = new JsonObject();
        foreach (var w in Enum.GetValues<WeaponTypes>())
        {
            // None is passed over before GameModel is asked about it. A weapon that gets past this
            // line enters both the list and the conditions, so the two hold the same names.
            if (w == WeaponTypes.None || !GameModel.GetWeaponPurchased(w)) continue;
            weapons.Add(w.ToString());
            guns[w.ToString()] = GameModel.GetGunCondition(w);
        }
        var helmets = new JsonArray();
        foreach (var h in Enum.GetValues<HelmetTypes>())
            if (h != HelmetTypes.None && GameModel.GetHelmetPurchased(h)) helmets.Add(h.ToString());
        var armor = new JsonArray();
        var armorCondition = new JsonObject();
        foreach (var a in Enum.GetValues<ArmorTypes>())
        {
            if (a == ArmorTypes.None || !GameModel.GetArmorPurchased(a)) continue;
            armor.Add(a.ToString());
            armorCondition[a.ToString()] = GameModel.GetArmorCondition(a);
        }

        var settings = new JsonObject();
        // Value is the checked reading: a stored number out of range, or NaN, which JSON cannot
        // hold, appears as the default and logs a warning.
        foreach (var s in GameSettings.Numbers) settings[s.Key] = s.Value;
        foreach (var s in GameSettings.Switches) settings[s.Key] = s.Value;
        // Loading into a bindings object of its own leaves the running scene's bindings alone.
        // Actions with no readable stored list show their defaults.
        var bindings = new InputBindings();
        KeyBindings.Load(bindings);
        foreach (var a in InputBindings.Actions)
        {
            settings[KeyBindings.KeysKey(a)] = string.Join(",", bindings.Keys(a));
            settings[KeyBindings.PadKey(a)] = string.Join(",", bindings.Buttons(a));
        }

        // A JsonNode accepts only one parent, so each piece built above is placed once.
        return new JsonObject
        {
            ["coins"] = GameModel.Coins,
            ["level"] = GameModel.Level,
            ["mission"] = GameModel.Mission,
            ["xp"] = GameModel.Xp,
            ["levelUnlocked"] = GameModel.LevelUnlocked,
            ["highScore"] = GameModel.HighScore,
            ["zombiesKilled"] = GameModel.ZombiesKilled,
            ["stickmenKilled"] = PlayerStatistics.StickmenKilled,
            ["purchases"] = new JsonObject { ["weapons"] = weapons, ["helmets"] = helmets, ["armor"] = armor },
            ["equipped"] = new JsonObject
            {
                ["pistol"] = GameModel.GetActivePistol().ToString(),
                ["mainWeapon"] = GameModel.GetActiveWeapon().ToString(),
                ["helmet"] = GameModel.GetActiveHelmet().ToString(),
                ["armor"] = GameModel.GetActiveArmor().ToString(),
            },
            ["conditions"] = new JsonObject { ["guns"] = guns, ["armor"] = armorCondition },
            ["journey"] = new JsonObject
            {
                ["location"] = GameModel.LocationName,
                ["currentPoint"] = GameModel.CurrentPoint,
                ["destinationPoint"] = GameModel.DestinationPoint,
                ["lastDestinationLevel"] = GameModel.LastDestinationLevel,
            },
            ["settings"] = settings,
        };
    }
}
