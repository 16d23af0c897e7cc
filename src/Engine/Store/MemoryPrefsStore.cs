/*
 * Holds typed values in a dictionary that answers the reads; the setters all go through Put, which
 * SqlitePrefsStore overrides, along with DeleteKey, to write the file too.
 */
namespace Quillmoor.Engine;

/// <summary>A profile that lives only as long as the process: for tests, and when the profile folder cannot be written.</summary>
public class MemoryPrefsStore : IPrefsStore
{
    /// <summary>
    /// SqlitePrefsStore fills this directly while loading, so rows just read are not written back
    /// through Put.
    /// </summary>
    private protected readonly Dictionary<string, PrefValue> Values = new();

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.Type == PrefType.Int ? (int)v.Int : defaultValue;

    /// <summary>
    /// Types are not converted: after SetInt("a", 3) this returns the default for "a", though
    /// HasKey("a") is true.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v.Type == PrefType.Float ? (float)v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Type == PrefType.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Put(key, PrefValue.Of(value ?? ""));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public virtual void DeleteKey(string key) => Values.Remove(key);

    private protected virtual void Put(string key, PrefValue value) => Values[key] = value;

    public virtual void Dispose() { }
}
