namespace Quillmoor.Engine;

/// <summary>What a camera clears before it draws: the background colour, or only depth so it draws over cameras before it.</summary>
public enum CameraClear
{
    SolidColor,
    DepthOnly,
}
