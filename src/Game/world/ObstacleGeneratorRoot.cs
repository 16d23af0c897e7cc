using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Root of an obstacle field; remembers the ground style the field was built for.</summary>
public sealed class ObstacleGeneratorRoot : Behaviour
{
    private readonly List<ObstaclesGenerator> _generators = new();

    public BackgroundTypes BackgroundType { get; set; }

    public void Init()
    {
        GameObject.GetComponentsInChildren(_generators, true);
        foreach (var generator in _generators) generator.Init();
    }
}
