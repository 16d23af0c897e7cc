namespace Quillmoor.Engine;

public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next fixed step.</summary>
    Force,
    /// <summary>A change of momentum, at once.</summary>
    Impulse,
}
