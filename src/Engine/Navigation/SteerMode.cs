namespace Quillmoor.Engine;

/// <summary>How an agent finds its way to its goal.</summary>
internal enum SteerMode
{
    /// <summary>No plan yet: it heads straight for the goal until one comes.</summary>
    None,
    /// <summary>The goal is in plain sight.</summary>
    Straight,
    /// <summary>Along its own smoothed A* path.</summary>
    Path,
    /// <summary>Down a distance field shared with the other agents that have the same goal.</summary>
    Field,
}
