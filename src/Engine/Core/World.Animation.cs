namespace Quillmoor.Engine;

// Animation players and state animators, advanced after the frame's updates.
public sealed partial class World
{
    private AnimationSystem? _animation;

    internal AnimationSystem Animation => _animation ??= AddSystem(new AnimationSystem(this));
}
