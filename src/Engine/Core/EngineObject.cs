namespace Quillmoor.Engine;

/// <summary>
/// Base of scene objects and components. A destroyed one compares equal to null and reads false,
/// so game code can keep plain references to things that may be removed under it.
/// Note that <c>?.</c>, <c>??</c> and <c>is null</c> bypass the operators: write <c>x == null</c> or <c>if (x)</c>.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aGone = a is null || a.IsDestroyed;
        bool bGone = b is null || b.IsDestroyed;
        if (aGone || bGone) return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
