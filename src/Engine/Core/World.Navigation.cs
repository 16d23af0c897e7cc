namespace Quillmoor.Engine;

public sealed partial class World
{
    private NavigationWorld? _navigation;

    internal NavigationWorld Navigation => _navigation ??= AddSystem(new NavigationWorld(this));
}
