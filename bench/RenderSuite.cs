using Quillmoor.Desktop;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Bench;

/// <summary>
/// The window's drawing at 1280x720: 200 running stick figures among 100 obstacles on a textured ground,
/// each frame stepped and drawn. Then the same scene with every limb a cylinder of its own, the obvious way,
/// to show what the stroke batch saves. Run it under Xvfb where there is no screen.
/// </summary>
public static class RenderSuite
{
    private const int Width = 1280, Height = 720;
    private const int FigureCount = 200, ObstacleCount = 100;

    public static void Run()
    {
        // As the game's window, less the wait for the display.
        using var window = GameWindow.Open(Width, Height, "Quillmoor render bench", waitForDisplay: false, Path.GetTempPath());
        var content = new ContentRegistry();
        var scene = new BenchScene();
        content.AddScene("Bench", scene.Build);
        using var world = new World(content);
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

            var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
            ground.Mesh = StandInArt.Ground("bench ground", 120f, 30f);
            ground.SharedMaterial = new Material("grass", Color.White, StandInArt.Grass("bench grass"));

            var random = new SeededRandom(7);
            var box = StandInArt.Box("bench box");
            var colours = new[] { Color.FromBytes(196, 132, 72), Color.FromBytes(120, 120, 128), Color.FromBytes(200, 70, 50), Color.FromBytes(70, 110, 180) };
            for (int i = 0; i < ObstacleCount; i++)
            {
                var o = new GameObject("Obstacle " + i).AddComponent<MeshRenderer>();
                o.Mesh = box;
                o.SharedMaterial = new Material("obstacle", colours[i % colours.Length]);
                float size = 0.6f + random.Value() * 1.2f;
                o.Transform.LocalScale = new Vector3(size, size * (0.6f + random.Value()), size);
                o.Transform.Position = new Vector3(random.Range(-22f, 22f), o.Transform.LocalScale.Y * 0.5f, random.Range(-4f, 30f));
                o.Transform.Rotation = MathX.Euler(0f, random.Range(0f, 90f), 0f);
            }

            var cylinder = StandInArt.Cylinder("bench limb", 12);
            var sphere = StandInArt.Sphere("bench head", 6);
            var run = StrideClip();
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
                player.AddClip(run);
                player.Play(run.Name);
                player[run.Name]!.Time = random.Value() * run.Length;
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
                t.Position = a;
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

        // A running stride for the whole body until the figures' own clips are in.
        private static AnimationClip StrideClip()
        {
            const float t = 0.7f;
            AnimationCurve Swing(float amplitude, float phase, float bias = 0f)
            {
                var keys = new Keyframe[9];
                for (int k = 0; k < keys.Length; k++)
                {
                    float s = k / 8f;
                    keys[k] = new Keyframe(s * t, bias + amplitude * MathF.Sin((s + phase) * MathF.Tau));
                }
                return new AnimationCurve(keys);
            }
            return new AnimationClip("Stride", t, loop: true)
                .Track(FigureBones.LegPath(FigureBones.ThighL), AnimatedProperty.RotationX, Swing(40f, 0f))
                .Track(FigureBones.LegPath(FigureBones.ThighR), AnimatedProperty.RotationX, Swing(40f, 0.5f))
                .Track(FigureBones.LegPath(FigureBones.ShinL), AnimatedProperty.RotationX, Swing(35f, 0.25f, 40f))
                .Track(FigureBones.LegPath(FigureBones.ShinR), AnimatedProperty.RotationX, Swing(35f, 0.75f, 40f))
                .Track(FigureBones.ArmPath(ArmTypes.NoWeapon, FigureBones.UpperArmL), AnimatedProperty.RotationX, Swing(45f, 0.5f))
                .Track(FigureBones.ArmPath(ArmTypes.NoWeapon, FigureBones.UpperArmR), AnimatedProperty.RotationX, Swing(45f, 0f))
                .Track(FigureBones.ArmPath(ArmTypes.NoWeapon, FigureBones.ForearmL), AnimatedProperty.RotationX, Swing(10f, 0.5f, -60f))
                .Track(FigureBones.ArmPath(ArmTypes.NoWeapon, FigureBones.ForearmR), AnimatedProperty.RotationX, Swing(10f, 0f, -60f));
        }
    }
}
