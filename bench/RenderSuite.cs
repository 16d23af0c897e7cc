using System.Diagnostics;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.UI;
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Bench;

/// <summary>
/// The window's drawing at 1280x720: 200 running stick figures among 100 obstacles on a textured ground,
/// each frame stepped and drawn. Then the same scene with every limb a cylinder mesh of its own, the obvious
/// way (the mesh pass instances those by mesh and look, but every limb is a mesh of its own to place and
/// light), to show what the stroke batch saves. Last, the real "Survival" scene with 200 units and its HUD,
/// as the game's window draws it. Run it under Xvfb where there is no screen.
/// </summary>
public static class RenderSuite
{
    private const int Width = 1280, Height = 720;
    private const int FigureCount = 200, ObstacleCount = 100;
    private const int SurvivalUnits = 200;
    private const int SurvivalFrames = 600;

    public static void Run()
    {
        // As the game's window, less the wait for the display.
        using var window = GameWindow.Open(Width, Height, "Quillmoor render bench", waitForDisplay: false, Path.GetTempPath());
        Figures200(window);
        Survival(window);
    }

    private static void Figures200(GameWindow window)
    {
        var content = new ContentRegistry();
        var scene = new BenchScene();
        content.AddScene("Bench", scene.Build);
        using var world = new World(content);
        ContentAssets.Register(world);
        world.LoadFirstScene("Bench");
        using var renderer = new SceneRenderer();
        var input = new InputFrame { ScreenWidth = Width, ScreenHeight = Height };
        void Frame()
        {
            world.Step(1f / 60f, input);
            scene.PlaceCylinders();
            window.BeginFrame();
            renderer.Draw(world.Render, Width, Height);
            window.EndFrame();
        }

        var (p50, p99, alloc) = Figures.Measure(Frame, 600, 120);
        int calls = renderer.DrawCalls;
        scene.UseCylinders();
        var (_, naiveP99, _) = Figures.Measure(Frame, 300, 60);
        int naiveCalls = renderer.DrawCalls;

        Figures.Print("render_200_figures_fps_p50", 1000.0 / p50, "fps");
        Figures.Print("render_200_figures_ms_p50", p50, "ms");
        Figures.Print("render_200_figures_ms_p99", p99, "ms");
        Figures.Print("render_200_figures_draw_calls", calls, "calls");
        Figures.Print("render_200_figures_alloc_bytes_per_frame", alloc, "B");
        Figures.Print("render_naive_ms_p99", naiveP99, "ms");
        Figures.Print("render_naive_draw_calls", naiveCalls, "calls");
        Figures.Print("render_speedup", naiveP99 / p99, "x");
    }

    /// <summary>
    /// The survival match in play, stepped, drawn and its HUD on top; fallen units are replaced between frames.
    /// As in the game's window, a frame is shown after the next step, which runs while software GL fills its
    /// pixels. Each frame is also timed in its parts (the simulation, the wait for the last frame's pixels and its
    /// showing, the scene's drawing and the HUD's), so a slow hundredth of frames shows where it comes from.
    /// </summary>
    private static void Survival(GameWindow window)
    {
        using var field = new SurvivalField(SurvivalUnits);
        using var renderer = new SceneRenderer();
        using var ui = new UiRenderer(field.World);
        var parts = new FrameParts(SurvivalFrames);
        bool drawn = false;
        void Frame()
        {
            long start = Stopwatch.GetTimestamp();
            field.TopUp();
            field.Step();
            long stepped = Stopwatch.GetTimestamp();
            if (drawn) window.Present();
            long presented = Stopwatch.GetTimestamp();
            window.BeginFrame();
            renderer.Draw(field.World.Render, Width, Height);
            long scene = Stopwatch.GetTimestamp();
            ui.Draw(field.World);
            window.Submit();
            drawn = true;
            parts.Add(start, stepped, presented, scene, Stopwatch.GetTimestamp());
        }

        var (p50, p99, _) = Figures.Measure(Frame, SurvivalFrames, 120);
        window.Present();
        Figures.Print("render_survival_ms_p50", p50, "ms");
        Figures.Print("render_survival_ms_p99", p99, "ms");
        Figures.Print("render_survival_draw_calls", renderer.DrawCalls, "calls");
        parts.Print("render_survival");
    }

    private sealed class BenchScene
    {
        private readonly List<(LimbRenderer Limb, MeshRenderer Cylinder)> _limbs = new();
        private bool _cylinders;

        public void Build()
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            camera.BackgroundColor = Color.FromBytes(170, 205, 235);
            camera.Transform.Position = new Vector3(0f, 11f, -16f);
            camera.Transform.Rotation = MathX.Euler(32f, 0f, 0f);
            RenderSettings.Fog = true;
            RenderSettings.FogColor = camera.BackgroundColor;
            RenderSettings.FogStartDistance = 25f;
            RenderSettings.FogEndDistance = 80f;

            var art = World.Current.Render;
            var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
            ground.Mesh = art.Meshes.Find(ArtNames.Plane);
            ground.Transform.LocalScale = new Vector3(120f, 1f, 120f);
            ground.SharedMaterial = new Material("grass", Color.White, art.Textures.Find(ArtNames.GroundA)) { MainTextureScale = new Vector2(30f, 30f) };

            var random = new SeededRandom(7);
            // A level's mix: crates, barrels, rocks and pieces of wall.
            var box = art.Meshes.Find(ArtNames.Box);
            var props = new (Mesh? Mesh, Material Material, Vector3 Size)[]
            {
                (box, new Material("crate", Color.White, art.Textures.Find(ArtNames.Crate)), Vector3.One),
                (art.Meshes.Find(ArtNames.Barrel), new Material("barrel", Color.FromBytes(200, 70, 50)), Vector3.One),
                (art.Meshes.Find(ArtNames.RockBoulder), new Material("rock", Color.FromBytes(150, 148, 140)), Vector3.One),
                (box, new Material("wall", Color.White, art.Textures.Find(ArtNames.WallConcrete)), new Vector3(3f, 2f, 0.4f)),
            };
            for (int i = 0; i < ObstacleCount; i++)
            {
                var o = new GameObject("Obstacle " + i).AddComponent<MeshRenderer>();
                var (mesh, material, size) = props[i % props.Length];
                o.Mesh = mesh;
                o.SharedMaterial = material;
                o.Transform.LocalScale = size * (0.8f + random.Value() * 0.6f);
                o.Transform.Position = new Vector3(random.Range(-22f, 22f), mesh == box ? o.Transform.LocalScale.Y * 0.5f : 0f, random.Range(-4f, 30f));
                o.Transform.Rotation = MathX.Euler(0f, random.Range(0f, 90f), 0f);
            }

            var cylinder = art.Meshes.Find(ArtNames.Cylinder);
            var sphere = art.Meshes.Find(ArtNames.Sphere);
            var clips = FigureClips.Melee;
            var sides = new[] { FigurePalette.Ink, FigurePalette.Blue, FigurePalette.Red, FigurePalette.White };
            for (int i = 0; i < FigureCount; i++)
            {
                var figure = StickFigureBuilder.Build("Figure " + i, null, new StickFigureOptions
                {
                    Band = i % 4 == 0 ? null : new Material("side", sides[i % 4]),
                });
                figure.Root.Transform.Position = new Vector3((i % 20 - 9.5f) * 1.6f, 0f, i / 20 * 2.4f);
                figure.Root.Transform.Rotation = MathX.Euler(0f, random.Range(-60f, 60f), 0f);
                var player = figure.Root.AddComponent<AnimationPlayer>();
                clips.AddTo(player);
                player.Play("Run");
                player["Run"]!.Time = random.Value() * clips["Run"].Length;
                foreach (var limb in figure.Root.GetComponentsInChildren<LimbRenderer>())
                {
                    var c = new GameObject("Cylinder").AddComponent<MeshRenderer>();
                    c.Mesh = limb.End == Vector3.Zero ? sphere : cylinder;
                    c.SharedMaterial = limb.SharedMaterial;
                    c.Enabled = false;
                    _limbs.Add((limb, c));
                }
            }
        }

        public void UseCylinders()
        {
            _cylinders = true;
            foreach (var (limb, cylinder) in _limbs)
            {
                limb.Enabled = false;
                cylinder.Enabled = true;
            }
        }

        /// <summary>Each cylinder follows its limb, as a game that drew limbs this way would have to.</summary>
        public void PlaceCylinders()
        {
            if (!_cylinders) return;
            foreach (var (limb, cylinder) in _limbs)
            {
                var (a, b, r) = limb.WorldStroke;
                var t = cylinder.Transform;
                var d = b - a;
                float length = d.Length();
                t.Position = (a + b) * 0.5f;
                if (length < 1e-5f)
                {
                    t.LocalScale = new Vector3(2f * r);
                    continue;
                }
                t.Rotation = FromUp(d / length);
                t.LocalScale = new Vector3(2f * r, length, 2f * r);
            }
        }

        private static Quaternion FromUp(Vector3 direction)
        {
            float dot = Vector3.Dot(Vector3.UnitY, direction);
            if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            var axis = Vector3.Cross(Vector3.UnitY, direction);
            return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
        }
    }
}
