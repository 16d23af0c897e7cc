using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>Finding a scene's objects in a test, shown or hidden.</summary>
public static class SceneObjects
{
    /// <summary>Every component of type T under the world's root objects, inactive ones included.</summary>
    public static IEnumerable<T> All<T>(World world) where T : Component
    {
        var all = new List<Transform>();
        world.FindComponents(all);
        return all.Where(t => t.Parent is null).SelectMany(root => root.GameObject.GetComponentsInChildren<T>(includeInactive: true));
    }

    /// <summary>The first object named <paramref name="name"/>, active or not.</summary>
    public static GameObject Named(World world, string name) =>
        All<Transform>(world).FirstOrDefault(t => t.GameObject.Name == name)?.GameObject
        ?? throw new InvalidOperationException($"no object named {name}");
}
