namespace Quillmoor.Engine;

/// <summary>Where text sits within its box (canvas texts) or relative to its object (3D texts).</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
