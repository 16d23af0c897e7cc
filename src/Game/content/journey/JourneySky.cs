using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The sky behind the journey map: a camera drawn before the map's own, alone in a sphere of soft clouds.
/// It drifts about all its axes, so the clouds wander however the map camera is turned.
/// </summary>
internal static class JourneySky
{
    public static readonly Color SkyColour = Color.FromBytes(146, 196, 238);

    private const string CloudName = "Journey/Cloud";
    private const int Clouds = 48;
    private const float Radius = 70f;

    /// <summary>The sky camera under <paramref name="cameras"/>, and its clouds under <paramref name="parent"/>, round <paramref name="centre"/>.</summary>
    public static Camera Build(Transform cameras, Transform parent, Vector3 centre, float depth)
    {
        var go = new GameObject("SkyCamera", cameras);
        go.Transform.Position = centre;
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = SkyColour;
        camera.Depth = depth;
        camera.FarClipPlane = Radius * 2f;
        go.AddComponent<CameraFogSetting>().EnableFog = false;
        go.AddComponent<MapCameraRandomRotate>();

        var clouds = new GameObject("Clouds", parent).Transform;
        var sprite = Cloud();
        for (int i = 0; i < Clouds; i++)
        {
            // Evenly round the sphere (a golden-angle spiral), each turned to face the camera.
            float y = 1f - 2f * (i + 0.5f) / Clouds;
            float ring = MathF.Sqrt(1f - y * y);
            float angle = i * 2.39996f;
            var direction = new Vector3(MathF.Cos(angle) * ring, y, MathF.Sin(angle) * ring);
            var cloud = new GameObject("Cloud" + i, clouds);
            cloud.Transform.Position = centre + direction * Radius;
            cloud.Transform.Rotation = MathX.LookRotation(direction, Vector3.UnitY) * MathX.Euler(0f, 0f, 360f * Hash.Unit(i, 0, 71));
            cloud.Transform.LocalScale = new Vector3(0.7f + 0.8f * Hash.Unit(i, 1, 72));
            cloud.AddComponent<SpriteRenderer>().Sprite = sprite;
        }
        return camera;
    }

    private static Sprite Cloud()
    {
        var render = World.Current.Render;
        if (render.Sprites.Find(CloudName) is { } found) return found;
        return render.Sprites.Add(new Sprite(CloudName, render.Textures.Add(Paint()), pixelsPerUnit: 128f / 34f));
    }

    // A few soft round puffs side by side, a little grey underneath.
    private static Texture Paint()
    {
        const int w = 128, h = 64;
        var texture = new Texture(CloudName, w, h);
        (Vector2 Centre, float Radius)[] puffs = [(new(34f, 38f), 20f), (new(60f, 28f), 25f), (new(88f, 34f), 21f), (new(108f, 42f), 14f), (new(18f, 46f), 12f)];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float a = 0f;
                foreach (var (c, r) in puffs) a = MathF.Max(a, Tint.Smooth(r, r * 0.55f, Vector2.Distance(p, c)));
                float underside = Tint.Smooth(30f, 58f, y);
                texture.SetPixel(x, y, Tint.Mix(Color.White, Tint.Hex(0xDCE3EC), underside).WithAlpha(a * 0.9f));
            }
        return texture;
    }
}
