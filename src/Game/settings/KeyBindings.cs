using System.Text;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The player's own keys and gamepad buttons for each action, kept in the profile under "SETTINGS_KEYS_"
/// and "SETTINGS_PAD_" followed by the action (a comma-separated list of names), and put into the engine's
/// bindings. A new key or button replaces the action's keys (or buttons) as a whole. One already held by
/// another action is refused, so no press ever does two things; the player frees it by rebinding that
/// action first. A stored list that does not read (a damaged or hand-edited profile) leaves the action on
/// its defaults with a warning, and stays in the store untouched until the player rebinds the action.
/// </summary>
public static class KeyBindings
{
    public const string KeysPrefix = GameSettings.Prefix + "KEYS_";
    public const string PadPrefix = GameSettings.Prefix + "PAD_";

    public static string KeysKey(InputAction action) => KeysPrefix + Snake(action);

    public static string PadKey(InputAction action) => PadPrefix + Snake(action);

    /// <summary>
    /// Keys no action may take: Escape cancels a rebinding, and F3, F11 and F12 are the meter's, the
    /// window's and the screenshot's.
    /// </summary>
    public static bool IsReserved(Key key) => key is Key.None or Key.Escape or Key.F3 or Key.F11 or Key.F12;

    /// <summary>The D-pad stands in for the left stick and moves the menus' highlight, so it is not for actions.</summary>
    public static bool IsReserved(GamepadButton button) =>
        button is GamepadButton.DpadUp or GamepadButton.DpadDown or GamepadButton.DpadLeft or GamepadButton.DpadRight;

    /// <summary>Puts the stored bindings (defaults where none or damaged) into <paramref name="bindings"/>.</summary>
    public static void Load(InputBindings bindings)
    {
        foreach (var action in InputBindings.Actions)
        {
            bindings.SetKeys(action, Stored<Key>(KeysKey(action)) ?? InputBindings.DefaultKeys(action));
            bindings.SetButtons(action, Stored<GamepadButton>(PadKey(action)) ?? InputBindings.DefaultButtons(action));
        }
    }

    /// <summary>The actions whose stored list does not read, in order; empty for a sound profile.</summary>
    public static List<InputAction> Damaged()
    {
        var damaged = new List<InputAction>();
        foreach (var action in InputBindings.Actions)
            if (!Reads<Key>(KeysKey(action)) || !Reads<GamepadButton>(PadKey(action))) damaged.Add(action);
        return damaged;
    }

    public static RebindResult Rebind(InputBindings bindings, InputAction action, Key key)
    {
        if (IsReserved(key)) return RebindResult.Reserved;
        if (bindings.ActionOf(key) is { } holder && holder != action) return RebindResult.TakenBy(holder);
        bindings.SetKeys(action, new[] { key });
        Store(KeysKey(action), bindings.Keys(action));
        return RebindResult.Done;
    }

    public static RebindResult Rebind(InputBindings bindings, InputAction action, GamepadButton button)
    {
        if (IsReserved(button)) return RebindResult.Reserved;
        if (bindings.ActionOf(button) is { } holder && holder != action) return RebindResult.TakenBy(holder);
        bindings.SetButtons(action, new[] { button });
        Store(PadKey(action), bindings.Buttons(action));
        return RebindResult.Done;
    }

    /// <summary>Every action back on the game's own keys and buttons.</summary>
    public static void ResetAll(InputBindings bindings)
    {
        foreach (var action in InputBindings.Actions)
        {
            Prefs.DeleteKey(KeysKey(action));
            Prefs.DeleteKey(PadKey(action));
        }
        bindings.ResetAll();
        GameSettings.Version++;
    }

    private static void Store<T>(string key, IReadOnlyList<T> names) where T : struct, Enum
    {
        Prefs.SetString(key, string.Join(",", names));
        GameSettings.Version++;
    }

    // Null when nothing is stored or what is stored does not read.
    private static List<T>? Stored<T>(string key) where T : struct, Enum
    {
        if (!Prefs.HasKey(key)) return null;
        string text = Prefs.GetString(key, "");
        var list = Parse<T>(text);
        if (list is null) Log.Warning($"setting {key} holds '{text}', which names no {typeof(T).Name}s; using the defaults");
        return list;
    }

    private static bool Reads<T>(string key) where T : struct, Enum => !Prefs.HasKey(key) || Parse<T>(Prefs.GetString(key, "")) is not null;

    private static List<T>? Parse<T>(string text) where T : struct, Enum
    {
        var list = new List<T>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Names only: a number would read as any value of the enumeration.
            if (!Enum.TryParse<T>(part, out var value) || char.IsDigit(part[0]) || !Enum.IsDefined(value)) return null;
            list.Add(value);
        }
        return list;
    }

    private static string Snake(InputAction action)
    {
        var name = action.ToString();
        var b = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i])) b.Append('_');
            b.Append(char.ToUpperInvariant(name[i]));
        }
        return b.ToString();
    }
}
