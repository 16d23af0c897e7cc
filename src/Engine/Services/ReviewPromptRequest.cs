namespace Quillmoor.Engine;

/// <summary>When a review prompt may come, and what it says.</summary>
/// <param name="Launches">launches of the game that must have happened first</param>
/// <param name="AfterFirstLaunch">how long after the first launch the first prompt may come</param>
/// <param name="BetweenPrompts">the least time from one prompt to the next</param>
public sealed record ReviewPromptRequest(int Launches, TimeSpan AfterFirstLaunch, TimeSpan BetweenPrompts, string Title, string Message);
