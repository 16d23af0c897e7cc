/*
 * A touch's state, found by comparing its finger id across two frames.
 */
namespace Quillmoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
