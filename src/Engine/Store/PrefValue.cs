namespace Quillmoor.Engine;

/// <summary>One stored value with its type, as the profile table keeps it.</summary>
internal readonly record struct PrefValue(PrefType Type, long Int, double Float, string? Text)
{
    public static PrefValue Of(int v) => new(PrefType.Int, v, 0, null);
    public static PrefValue Of(float v) => new(PrefType.Float, 0, v, null);
    public static PrefValue Of(string v) => new(PrefType.String, 0, 0, v);
}

internal enum PrefType
{
    Int,
    Float,
    String,
}
