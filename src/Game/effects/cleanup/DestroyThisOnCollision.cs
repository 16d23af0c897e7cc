using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Clutter that gives way: it removes itself when it overlaps an object of the tag, except in the scene's
/// first second, while the scene's own layout is still settling.
/// </summary>
public sealed class DestroyThisOnCollision : Behaviour
{
    public const float GraceSeconds = 1f;

    internal string _tagName = "RoadItem";

    protected override void OnTriggerEnter(Collider other) => Check(other);

    protected override void OnTriggerStay(Collider other) => Check(other);

    private void Check(Collider other)
    {
        if (other.CompareTag(_tagName) && Time.TimeSinceLevelLoad > GraceSeconds) GameObject.Destroy(GameObject);
    }
}
