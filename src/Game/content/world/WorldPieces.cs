using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The solid pieces rooms and the inside room are made of: textured walls and floors that the hero bumps
/// into and enemies walk around. Ground height is shared so every piece stands where the hero walks.
/// </summary>
public static class WorldPieces
{
    /// <summary>Height of the walkable ground of the story scene.</summary>
    public const float GroundY = 3f;

    /// <summary>A textured material whose texture repeats every <paramref name="tile"/> units over a face <paramref name="size"/> across.</summary>
    public static Material Textured(string name, string texture, Vector2 size, float tile = 4f) =>
        new(name, Color.White, World.Current.Render.Textures.Find(texture)) { MainTextureScale = size / tile };

    /// <summary>A box standing on <paramref name="foot"/> that blocks the hero and the enemies' paths.</summary>
    public static MeshRenderer Wall(Transform parent, string name, Vector3 foot, Vector3 size, Material material)
    {
        var wall = new GameObject(name, parent);
        wall.Transform.LocalPosition = foot + new Vector3(0f, size.Y * 0.5f, 0f);
        wall.Transform.LocalScale = size;
        var renderer = wall.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        renderer.SharedMaterial = material;
        wall.AddComponent<BoxCollider>().BlocksNavigation = true;
        return renderer;
    }

    /// <summary>A flat walkable slab whose top is at the local height of <paramref name="top"/>.</summary>
    public static MeshRenderer Floor(Transform parent, string name, Vector3 top, Vector2 size, Material material)
    {
        var floor = new GameObject(name, parent);
        floor.Transform.LocalPosition = top - new Vector3(0f, 0.5f, 0f);
        floor.Transform.LocalScale = new Vector3(size.X, 1f, size.Y);
        var renderer = floor.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        renderer.SharedMaterial = material;
        floor.AddComponent<BoxCollider>();
        return renderer;
    }

    /// <summary>A point marker under <paramref name="parent"/>.</summary>
    public static Transform Point(Transform parent, string name, Vector3 local)
    {
        var point = new GameObject(name, parent).Transform;
        point.LocalPosition = local;
        return point;
    }

    /// <summary>A volume that removes the obstacle field's clutter wherever it lands inside, so nothing buries a door or fills a room.</summary>
    public static void Clearing(Transform parent, Vector3 centre, Vector3 size)
    {
        var clearing = new GameObject("Clearing", parent);
        clearing.Transform.LocalPosition = centre;
        var volume = clearing.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        clearing.AddComponent<DestroyOverlapping>();
    }
}
