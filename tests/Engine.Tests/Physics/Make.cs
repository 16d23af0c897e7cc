using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>Small scene pieces for the physics and navigation tests, placed before their collider joins.</summary>
internal static class Make
{
    public static GameObject Object(string name, Vector3 position, string tag = GameObject.Untagged, int layer = 0)
    {
        var go = new GameObject(name) { Tag = tag, Layer = layer };
        go.Transform.Position = position;
        return go;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, string tag = GameObject.Untagged, int layer = 0)
    {
        var box = Object(name, position, tag, layer).AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius, string tag = GameObject.Untagged, int layer = 0)
    {
        var sphere = Object(name, position, tag, layer).AddComponent<SphereCollider>();
        sphere.Radius = radius;
        return sphere;
    }

    /// <summary>A wide slab whose top is at height <paramref name="top"/>.</summary>
    public static BoxCollider Floor(float top = 0f, float size = 100f) =>
        Box("floor", new Vector3(0, top - 0.5f, 0), new Vector3(size, 1, size));
}
