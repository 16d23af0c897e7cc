using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A switch the player sets, kept in the profile under its own key as 1 or 0. Any other stored number (a
/// damaged profile) reads as the default, with a warning.
/// </summary>
public sealed record BoolSetting(string Key, bool Default)
{
    public bool Value
    {
        get
        {
            int v = Prefs.GetInt(Key, Default ? 1 : 0);
            if (v is 0 or 1) return v == 1;
            Log.Warning($"setting {Key} holds {v}, not 0 or 1; using {(Default ? 1 : 0)}");
            return Default;
        }
        set
        {
            Prefs.SetInt(Key, value ? 1 : 0);
            GameSettings.Version++;
        }
    }

    public void Reset()
    {
        Prefs.DeleteKey(Key);
        GameSettings.Version++;
    }
}
