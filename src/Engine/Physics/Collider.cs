namespace Quillmoor.Engine;

/// <summary>Base of the physics shapes. A trigger reports overlaps to the behaviours on both objects.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public bool Enabled { get; set; } = true;
}
