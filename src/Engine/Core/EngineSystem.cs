namespace Quillmoor.Engine;

/// <summary>
/// A part of the engine stepped by the frame loop at fixed points: inside each fixed step after the
/// behaviours' FixedUpdate, after the frame's updates and delayed calls, and at the end of the frame
/// before destruction and scene changes are applied.
/// </summary>
internal abstract class EngineSystem
{
    public virtual void FixedStep() { }
    public virtual void AfterUpdate() { }
    public virtual void EndOfFrame() { }
}
