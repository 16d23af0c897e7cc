using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A number the player sets, kept in the profile under its own key and held between a minimum and a maximum.
/// A stored value out of range (a damaged or hand-edited profile) reads as the default, with a warning, and
/// is left in the store untouched until the player sets it again.
/// </summary>
public sealed record FloatSetting(string Key, float Default, float Min, float Max, float Step)
{
    public float Value
    {
        get
        {
            float v = Prefs.GetFloat(Key, Default);
            if (v >= Min && v <= Max) return v;
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"setting {Key} holds {v}, outside {Min} to {Max}; using {Default}"));
            return Default;
        }
        set
        {
            Prefs.SetFloat(Key, float.IsNaN(value) ? Default : Math.Clamp(value, Min, Max));
            GameSettings.Version++;
        }
    }

    public void Reset()
    {
        Prefs.DeleteKey(Key);
        GameSettings.Version++;
    }
}
