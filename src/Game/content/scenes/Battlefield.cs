using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content;

/// <summary>
/// Plain battlefield pieces the match scenes share: a ground plane, blocks for cover and buildings, props,
/// soldiers standing by, capture bases with their side's ground mark and marker spheres, and cameras. The
/// shapes come from the art library; the bases' marks are painted once per world.
/// </summary>
public static class Battlefield
{
    private const string DiscTexture = "Battlefield/Disc";

    /// <summary>Side colours, indexed by side: zombies, blue, red.</summary>
    public static readonly Color[] SideColors = { Color.FromBytes(120, 175, 80), Color.FromBytes(60, 130, 240), Color.FromBytes(225, 60, 50) };

    /// <summary>A square of grass, <paramref name="size"/> across, its texture tiled every 4 units.</summary>
    public static GameObject Ground(string name, float size, Color tint)
    {
        var ground = new GameObject(name);
        ground.Transform.LocalScale = new Vector3(size, 1f, size);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Art(ArtNames.Plane);
        renderer.SharedMaterial = new Material(name, tint, World.Current.Render.Textures.Find(ArtNames.GroundA))
        {
            MainTextureScale = new Vector2(size / 4f),
        };
        return ground;
    }

    /// <summary>One of the art library's props (a rock, a tree, a wreck), standing at <paramref name="position"/>.</summary>
    public static GameObject Prop(Transform? parent, string mesh, Vector3 position, float turn = 0f, float scale = 1f)
    {
        var prop = new GameObject(mesh, parent);
        prop.Transform.Position = position;
        prop.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        prop.Transform.LocalScale = new Vector3(scale);
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = Art(mesh);
        renderer.SharedMaterial = new Material(mesh);
        return prop;
    }

    /// <summary>A soldier of <paramref name="team"/> standing at ease, facing <paramref name="turn"/> degrees.</summary>
    public static StickFigure Soldier(Transform? parent, string name, int team, Vector3 position, float turn)
    {
        var figure = StickFigureBuilder.Build(name, parent, new StickFigureOptions
        {
            Band = new Material(name + " band", FigurePalette.Side(team)),
        });
        figure.Root.Transform.Position = position;
        figure.Root.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        return figure;
    }

    public static GameObject Block(Transform? parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var block = new GameObject(name, parent);
        block.Transform.Position = position + new Vector3(0f, size.Y * 0.5f, 0f);
        block.Transform.LocalScale = size;
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.Mesh = Art(ArtNames.Box);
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

    // Absent where the art is not registered (tests): the piece is then only not drawn.
    private static Mesh? Art(string mesh) => World.Current.Render.Meshes.Find(mesh);

    private static Sprite SharedSprite(string name, Func<Sprite> make)
    {
        var sprites = World.Current.Render.Sprites;
        return sprites.Find(name) ?? sprites.Add(make());
    }
}
