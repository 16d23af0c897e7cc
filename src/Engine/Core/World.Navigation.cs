namespace Quillmoor.Engine;

public sealed partial class World
{
    private NavigationWorld? _navigation;

    internal NavigationWorld Navigation => _navigation ??= AddSystem(new NavigationWorld(this));

    /// <summary>Counts the frames in which navigation moved its agents; game code that keeps their places compares it.</summary>
    public int NavigationSteps => _navigation?.Steps ?? 0;
}
