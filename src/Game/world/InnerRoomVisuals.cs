using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The shared inside room: its floor, walls and obstacle set follow the door the hero came in by.</summary>
public sealed class InnerRoomVisuals : Behaviour
{
    public static InnerRoomVisuals? Instance { get; private set; }

    /// <summary>Floor material per door index.</summary>
    public Material[] FloorMaterials { get; set; } = Array.Empty<Material>();

    /// <summary>Wall material per door index.</summary>
    public Material[] WallMaterials { get; set; } = Array.Empty<Material>();

    /// <summary>Obstacle set per door index.</summary>
    public ObstacleGeneratorRoot[] ObstacleGenerators { get; set; } = Array.Empty<ObstacleGeneratorRoot>();

    public Renderer? Floor { get; set; }
    public Renderer? Floor2 { get; set; }
    public Renderer[] BorderWalls { get; set; } = Array.Empty<Renderer>();

    /// <summary>Points inside the room that armed enemies walk to.</summary>
    public Transform[] Waypoints { get; set; } = Array.Empty<Transform>();

    protected override void Awake() => Instance = this;

    public void SetVisuals(int index)
    {
        if (Floor) Floor!.SharedMaterial = FloorMaterials[index];
        if (Floor2) Floor2!.SharedMaterial = FloorMaterials[index];
        foreach (var wall in BorderWalls)
            if (wall) wall.SharedMaterial = WallMaterials[index];
        foreach (var root in ObstacleGenerators)
            if (root) root.GameObject.SetActive(false);
        var chosen = ObstacleGenerators[index];
        chosen.GameObject.SetActive(true);
        chosen.Init();
    }
}
