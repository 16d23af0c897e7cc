using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// Plain battlefield pieces the match scenes share: a ground plane, blocks for cover and buildings, capture
/// bases with their side's ground mark and marker spheres, and cameras. Meshes and pictures are made once
/// per world and shared.
/// </summary>
public static class Battlefield
{
    private const string CubeMesh = "Battlefield/Cube";
    private const string PlaneMesh = "Battlefield/Plane";
    private const string DiscTexture = "Battlefield/Disc";

    /// <summary>Side colours, indexed by side: zombies, blue, red.</summary>
    public static readonly Color[] SideColors = { Color.FromBytes(120, 175, 80), Color.FromBytes(60, 130, 240), Color.FromBytes(225, 60, 50) };

    public static GameObject Ground(string name, float size, Color color)
    {
        var ground = new GameObject(name);
        ground.Transform.LocalScale = new Vector3(size, 1f, size);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Plane();
        renderer.SharedMaterial = new Material(name, color);
        return ground;
    }

    public static GameObject Block(Transform? parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var block = new GameObject(name, parent);
        block.Transform.Position = position + new Vector3(0f, size.Y * 0.5f, 0f);
        block.Transform.LocalScale = size;
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.Mesh = Cube();
        renderer.SharedMaterial = new Material(name, color);
        return block;
    }

    /// <summary>A capture base: a flat side-coloured mark on the ground and three marker spheres on posts.</summary>
    public static OuterBase CaptureBase(Transform? parent, string name, Vector3 position)
    {
        var root = new GameObject(name, parent) { Tag = "OuterBase" };
        root.Transform.Position = position;

        var mark = new GameObject("Ground", root.Transform);
        mark.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        mark.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var ground = mark.AddComponent<SpriteRenderer>();

        var spheres = new SpriteRenderer[3];
        for (int i = 0; i < spheres.Length; i++)
        {
            float angle = i * MathF.Tau / spheres.Length;
            var at = new Vector3(MathF.Cos(angle) * 3.2f, 0f, MathF.Sin(angle) * 3.2f);
            Block(root.Transform, "Post" + i, position + at, new Vector3(0.15f, 2.2f, 0.15f), Color.FromBytes(70, 70, 76));
            var sphere = new GameObject("Sphere" + i, root.Transform);
            sphere.Transform.LocalPosition = at + new Vector3(0f, 2.5f, 0f);
            var sprite = sphere.AddComponent<SpriteRenderer>();
            sprite.Sprite = Disc(0.6f);
            spheres[i] = sprite;
        }

        var captureBase = root.AddComponent<OuterBase>();
        captureBase.GroundSprite = ground;
        captureBase.Spheres = spheres;
        captureBase.Colors = SideColors;
        captureBase.BottomSprites = new Sprite?[] { SideMark(0), SideMark(1), SideMark(2) };
        return captureBase;
    }

    /// <summary>A camera at <paramref name="position"/> looking at <paramref name="target"/>.</summary>
    public static GameObject Camera(Transform? parent, string name, Vector3 position, Vector3 target, Color sky, bool main = true)
    {
        var go = new GameObject(name, parent);
        if (main) go.Tag = Engine.Camera.MainCameraTag;
        go.Transform.Position = position;
        go.Transform.LookAt(target);
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = sky;
        camera.FieldOfView = 60f;
        return go;
    }

    private static Mesh Cube()
    {
        var meshes = World.Current.Render.Meshes;
        if (meshes.Find(CubeMesh) is { } found) return found;
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        Vector3[] normals = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var normal in normals)
        {
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            int start = p.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                p.Add((normal + u * a + v * b) * 0.5f);
                n.Add(normal);
            }
            t.AddRange(new[] { start, start + 2, start + 1, start, start + 3, start + 2 });
        }
        return meshes.Add(new Mesh(CubeMesh, p.ToArray(), t.ToArray(), n.ToArray()));
    }

    private static Mesh Plane()
    {
        var meshes = World.Current.Render.Meshes;
        if (meshes.Find(PlaneMesh) is { } found) return found;
        var positions = new[] { new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f), new Vector3(-0.5f, 0f, 0.5f) };
        var normals = new[] { Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY };
        return meshes.Add(new Mesh(PlaneMesh, positions, new[] { 0, 2, 1, 0, 3, 2 }, normals));
    }

    // A soft white disc, tinted by whoever draws it.
    private static Texture DiscPicture()
    {
        var textures = World.Current.Render.Textures;
        if (textures.Find(DiscTexture) is { } found) return found;
        const int size = 64;
        var texture = new Texture(DiscTexture, size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f)) / (size * 0.5f);
                texture.SetPixel(x, y, Color.White.WithAlpha(MathX.Clamp01((1f - d) * 12f)));
            }
        return textures.Add(texture);
    }

    private static Sprite Disc(float worldSize) =>
        SharedSprite("Battlefield/Disc" + worldSize, () => new Sprite("Battlefield/Disc" + worldSize, DiscPicture(), pixelsPerUnit: 64f / worldSize));

    private static Sprite SideMark(int side) =>
        SharedSprite("Battlefield/Mark" + side, () => new Sprite("Battlefield/Mark" + side, SideMarkPicture(side), pixelsPerUnit: 64f / 8f));

    // The side's colour, stronger at the rim.
    private static Texture SideMarkPicture(int side)
    {
        var color = SideColors[side];
        var textures = World.Current.Render.Textures;
        string name = "Battlefield/MarkPicture" + side;
        if (textures.Find(name) is { } found) return found;
        const int size = 64;
        var texture = new Texture(name, size, size);
        var disc = DiscPicture();
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var a = disc.GetPixel(x, y).A;
                float ring = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size * 0.5f)) / (size * 0.5f) > 0.85f ? 1f : 0.55f;
                texture.SetPixel(x, y, color.WithAlpha(a * ring));
            }
        return textures.Add(texture);
    }

    private static Sprite SharedSprite(string name, Func<Sprite> make)
    {
        var sprites = World.Current.Render.Sprites;
        return sprites.Find(name) ?? sprites.Add(make());
    }
}
