using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Clears clutter that overlaps its trigger volume from ahead of it along z, near it or anywhere.</summary>
public sealed class DestroyOverlappingForward : Behaviour
{
    internal string _tagName = "RoadItem";
    internal float _minDistToDestroy = 1f;
    internal bool _useMinDist = true;

    protected override void OnTriggerEnter(Collider other) => Check(other);

    protected override void OnTriggerStay(Collider other) => Check(other);

    private void Check(Collider other)
    {
        var item = other.GameObject;
        if (!item.CompareTag(_tagName)) return;
        var own = Transform.Position;
        var at = item.Transform.Position;
        if (at.Z <= own.Z) return;
        if (!_useMinDist || Vector3.Distance(at, own) < _minDistToDestroy) GameObject.Destroy(item);
    }
}
