namespace Quillmoor.Game;

/// <summary>Campaign level lighting.</summary>
public enum LevelLightingStyle
{
    Default = 0,
    FogFar = 1,
    FogMedium = 2,
}
