using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A campaign level's lighting choice.</summary>
public sealed class LevelSettings : Behaviour
{
    public LevelLightingStyle LightingStyle { get; set; }
}
