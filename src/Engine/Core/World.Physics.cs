/*
 * Makes the physics system on first use and joins it to the world's systems.
 */
namespace Quillmoor.Engine;

public sealed partial class World
{
    private PhysicsWorld? _physics;

    internal PhysicsWorld Physics => _physics ??= AddSystem(new PhysicsWorld(this));
}
