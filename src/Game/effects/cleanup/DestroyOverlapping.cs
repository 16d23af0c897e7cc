using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Clears clutter (and, ahead of it along x, walls) out of the space its trigger volume claims.</summary>
public sealed class DestroyOverlapping : Behaviour
{
    public const string WallTag = "Wall";

    internal string _tagName = "RoadItem";
    internal bool _destroyForwardRoadItems = true;
    internal bool _destroysWalls = true;

    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.GameObject;
        if (entering.CompareTag(_tagName)) GameObject.Destroy(entering);
        else if (entering.CompareTag(WallTag) && _destroyForwardRoadItems && _destroysWalls
                 && entering.Transform.Position.X > Transform.Position.X)
            GameObject.Destroy(entering);
    }
}
