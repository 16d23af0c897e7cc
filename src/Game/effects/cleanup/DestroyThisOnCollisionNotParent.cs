using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Like <see cref="DestroyThisOnCollision"/> for a piece fixed to a bigger object: its own parent and
/// grandparent do not count, and it only looks during its first second, after which the check goes away.
/// </summary>
public sealed class DestroyThisOnCollisionNotParent : Behaviour
{
    public const float WatchSeconds = 1f;

    internal string _tagName = "RoadItem";

    protected override void Start() => Invoke(LateDestroy, WatchSeconds);

    protected override void OnTriggerEnter(Collider other) => Check(other);

    protected override void OnTriggerStay(Collider other) => Check(other);

    private void Check(Collider other)
    {
        if (!other.CompareTag(_tagName) || Time.TimeSinceLevelLoad <= DestroyThisOnCollision.GraceSeconds) return;
        var parent = Transform.Parent;
        var grandparent = parent?.Parent;
        var overlapping = other.Transform;
        if (overlapping == parent || overlapping == grandparent) return;
        GameObject.Destroy(GameObject);
    }

    private void LateDestroy() => GameObject.Destroy(this);
}
