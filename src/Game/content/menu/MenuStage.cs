using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>
/// The little lit place the menu hero stands in: a clearing of grass with rocks, barrels, crates and a wreck
/// before a ring of trees, warm sun and soft fog in the sky's colour, the menu music, and the camera that
/// drifts slowly about its view of the hero.
/// </summary>
internal static class MenuStage
{
    private static readonly Color Sky = Color.FromBytes(150, 196, 230);

    /// <summary>Where the hero stands and how it is turned: towards the camera, a little to its right, where the gun shows clear of the panels.</summary>
    public static readonly Vector3 HeroPosition = Vector3.Zero;
    public const float HeroTurn = 140f;

    public static void Build()
    {
        var settings = World.Current.Render.Settings;
        settings.Fog = true;
        settings.FogMode = FogMode.Linear;
        settings.FogColor = Sky;
        settings.FogStartDistance = 18f;
        settings.FogEndDistance = 60f;
        settings.AmbientLight = new Color(0.52f, 0.55f, 0.6f);
        settings.SunDirection = Vector3.Normalize(new Vector3(0.45f, -1f, 0.55f));
        settings.SunColor = new Color(1f, 0.95f, 0.86f);

        var stage = new GameObject("Stage").Transform;
        Battlefield.Ground("Ground", 160f, Color.White).Transform.SetParent(stage);
        AddProps(stage);
        AddCamera();
        AddMusic(stage);
    }

    private static void AddProps(Transform stage)
    {
        Battlefield.Prop(stage, ArtNames.RockCluster, new Vector3(-2.4f, 0f, 2.2f), 30f, 0.9f);
        Battlefield.Prop(stage, ArtNames.RockBoulder, new Vector3(3.2f, 0f, 3.5f), 70f, 0.8f);
        Battlefield.Prop(stage, ArtNames.Barrel, new Vector3(1.7f, 0f, 1.4f), 15f);
        Battlefield.Prop(stage, ArtNames.Barrel, new Vector3(2.3f, 0f, 1.9f), 80f);
        Battlefield.Prop(stage, ArtNames.CarWreckVan, new Vector3(-5.5f, 0f, 7.5f), 120f);
        Battlefield.Prop(stage, ArtNames.TreeDead, new Vector3(5.8f, 0f, 6f), 10f, 1.2f);
        Crate(stage, new Vector3(-1.5f, 0f, 1.1f), 20f, 0.8f);
        Crate(stage, new Vector3(-1.45f, 0.8f, 1.15f), 5f, 0.6f);
        for (int i = 0; i < 9; i++)
        {
            float a = (i / 9f - 0.5f) * MathF.PI * 1.1f;
            var at = new Vector3(MathF.Sin(a) * 16f, 0f, 10f + MathF.Cos(a) * 8f);
            Battlefield.Prop(stage, i % 3 == 1 ? ArtNames.TreeRound : ArtNames.TreePine, at, i * 47f, 1.3f + (i % 2) * 0.4f);
        }
    }

    private static void Crate(Transform stage, Vector3 position, float turn, float size)
    {
        var crate = Battlefield.Block(stage, "Crate", position, new Vector3(size), Color.White);
        crate.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        crate.GetComponent<MeshRenderer>()!.SharedMaterial = new Material("Crate", Color.White, World.Current.Render.Textures.Find(ArtNames.Crate));
    }

    private static void AddCamera()
    {
        var camera = Battlefield.Camera(null, "Main Camera", new Vector3(0.75f, 1.45f, -3.9f), new Vector3(0.05f, 0.95f, 0f), Sky);
        camera.GetComponent<Camera>()!.FieldOfView = 50f;
        var drift = camera.AddComponent<MoveTransform>();
        drift.SetSpeed(new Vector3(0.1f, 0.025f, 0.05f));
        camera.AddComponent<CameraMovementMenu>()._moveTransform = drift;
        var leash = camera.AddComponent<MenuCameraLeash>();
        leash.Drift = drift;
        leash.Radius = 0.7f;
    }

    private static void AddMusic(Transform stage)
    {
        var music = new GameObject("MenuMusic", stage).AddComponent<AudioSource>();
        music.Clip = World.Current.Audio.Clips.Find(SoundNames.MusicMenu);
        music.Loop = true;
        music.Music = true;
        music.Volume = 0.45f;
        music.PlayOnEnable = true;
    }
}
