/*
 * Times a frame as a window would cause it, less the drawing: fresh touch input, a world step,
 * then a read of what there is to show and hear. Build fills the scene once with sprites, meshes,
 * particles, animated figures, a HUD and looping voices. Run moves a finger over the joystick that
 * Build placed, so the coordinates in the two methods belong together. Walk goes through the
 * render, UI and audio lists after each step, inside the timed part, so its time and allocations
 * count in the figures.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Bench;

/// <summary>
/// The frame with what the player sees and hears: a camera over 600 renderers and 4 emitters, 50 posed stick
/// figures, a HUD of 120 widgets with a finger on the joystick, and 20 voices; plus the back end's walk of it all.
/// </summary>
public static class PresentationSuite
{
    public static void Run()
    {
        var content = new ContentRegistry();
        content.AddScene("Bench", Build);
        using var world = new World(content);
        world.LoadFirstScene("Bench");
        var input = new InputFrame();
        int frame = 0;
        var (p50, p99, alloc) = Figures.Measure(() =>
        {
            // One InputFrame serves all frames, so the last frame's touch has to go before the new
            // one is added.
            input.Clear();
            // A finger circling on the joystick, so the press, drag and drive paths all run.
            float a = frame++ * 0.1f;
            // The same touch id each frame keeps this one finger. It starts at (210, 570) and
            // takes about 63 frames to go round.
            input.AddTouch(1, new Vector2(150 + 60 * MathF.Cos(a), 570 + 60 * MathF.Sin(a)));
            world.Step(1f / 60f, input);
            Walk(world);
        }, 3000);
        Figures.Print("presentation_frame_ms_p50", p50, "ms");
        Figures.Print("presentation_frame_ms_p99", p99, "ms");
        Figures.Print("presentation_frame_alloc_bytes_per_frame", alloc, "B");
    }

    private static void Build()
    {
        new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().Transform.Position = new Vector3(0, 5, -20);
        var texture = new Texture("dot", 8, 8);
        var sprite = new Sprite("dot", texture, pixelsPerUnit: 8f);
        var mesh = new Mesh("tri", new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY }, new[] { 0, 1, 2 });
        for (int i = 0; i < 500; i++)
        {
            var s = new GameObject("sprite" + i).AddComponent<SpriteRenderer>();
            s.Sprite = sprite;
            // Ten rows of 50: X runs from -25 to 24, and the integer division steps Z by 10 from 0
            // to 90. Sprite 120, for example, stands at (-5, 0, 20).
            s.Transform.Position = new Vector3(i % 50 - 25, 0, i / 50 * 10);
        }
        for (int i = 0; i < 100; i++)
        {
            var m = new GameObject("mesh" + i).AddComponent<MeshRenderer>();
            m.Mesh = mesh;
            m.Transform.Position = new Vector3(i - 50, 0, 30);
        }
        for (int i = 0; i < 4; i++) new GameObject("sparks" + i).AddComponent<ParticleEmitter>().Rate = 60f;

        // The arms swing in opposition, and each track ends on its first value so the loop does
        // not jump. The event's handler is empty, leaving just the cost of raising it. All 50
        // players share this clip.
        var run = new AnimationClip("Run", 0.6f, loop: true)
            .Track("ArmL", AnimatedProperty.RotationX, new AnimationCurve(new(0f, -40f), new(0.3f, 40f), new(0.6f, -40f)))
            .Track("ArmR", AnimatedProperty.RotationX, new AnimationCurve(new(0f, 40f), new(0.3f, -40f), new(0.6f, 40f)))
            .Event(0.3f, _ => { });
        for (int i = 0; i < 50; i++)
        {
            var body = new GameObject("stickman" + i);
            // The child names must match those the clip's tracks use.
            new GameObject("ArmL", body.Transform);
            new GameObject("ArmR", body.Transform);
            var player = body.AddComponent<AnimationPlayer>();
            player.AddClip(run);
            player.Play("Run");
        }

        var canvas = new GameObject("HUD").AddComponent<Canvas>();
        var fade = new AnimatorController("Banner");
        fade.BaseLayer.AddState("Fade", new AnimationClip("Fade", 1f, loop: true)
            .Track("", AnimatedProperty.Opacity, AnimationCurve.Linear(0f, 1f, 1f, 0f)));
        // The bars are made under this banner, so the fade on its group reaches them; labels and
        // buttons hang on the canvas itself.
        var banner = new GameObject("banner", canvas.Transform);
        banner.AddComponent<CanvasGroup>();
        banner.AddComponent<StateAnimator>().Controller = fade;
        for (int i = 0; i < 40; i++)
        {
            Place(new GameObject("bar" + i, banner.Transform).AddComponent<Image>().RectTransform, i * 30, 10);
            var label = new GameObject("text" + i, canvas.Transform).AddComponent<Label>();
            label.Text = "Survived " + i;
            Place(label.RectTransform, i * 30, 60);
            // Button and Image sit on one object, so the image gives the button its rectangle.
            // With 25-unit widgets placed 30 apart, neighbours have a gap of 5.
            Place(new GameObject("button" + i, canvas.Transform).AddComponent<Button>().GameObject.AddComponent<Image>().RectTransform, i * 30, 300);
        }
        var stick = new GameObject("stick", canvas.Transform).AddComponent<Image>();
        // Covers 50 to 250 across and 470 to 670 down the other axis. Its centre, (150, 570), is
        // the centre of the finger's circle in Run, whose radius of 60 keeps the touch inside;
        // move both together.
        Place(stick.RectTransform, 50, 470, 200);
        var joystick = stick.GameObject.AddComponent<Joystick>();
        var hero = new GameObject("hero");
        // The handler moves the hero directly, so a drag ends in a real transform change.
        joystick.DriveWith(hero.Transform, d => hero.Transform.Position += d);
        joystick.VerticalSpeed = 8f;

        var clip = new AudioClip("loop", 1f);
        for (int i = 0; i < 20; i++)
        {
            var voice = new GameObject("voice" + i).AddComponent<AudioSource>();
            voice.Clip = clip;
            // The clip lasts one second, so without looping the voices would run out long before
            // the timing ends.
            voice.Loop = true;
            voice.Play();
        }
    }

    private static void Place(RectTransform r, float x, float y, float size = 25f)
    {
        // With anchors and pivot all at zero, x and y place the widget's corner rather than its
        // centre.
        r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
        r.SizeDelta = new Vector2(size, size);
        r.AnchoredPosition = new Vector2(x, y);
    }

    // What the back end reads each frame, without drawing.
    private static float Walk(World world)
    {
        // Folding each value into a sum gives the reads a use; the number itself means nothing.
        float sum = 0f;
        var render = world.Render;
        foreach (var c in render.Cameras) sum += c.FarClipPlane;
        foreach (var s in render.SpriteRenderers) if (s.IsVisible) sum += s.WorldMatrix.M41 + s.Color.R;
        foreach (var m in render.MeshRenderers) if (m.IsVisible) sum += m.WorldMatrix.M42;
        foreach (var e in render.ParticleEmitters) foreach (var p in e.Particles) sum += p.Position.X;
        // Taken once on the stack, outside the loops, so the images share one buffer and the walk
        // adds no heap allocation for it.
        Span<Vector2> fan = stackalloc Vector2[7];
        foreach (var canvas in world.UI.Canvases)
            foreach (var g in canvas.DrawList)
            {
                sum += g.DrawRect.X * g.Opacity;
                if (g is Label l) foreach (var line in l.Lines) sum += line.Width;
                if (g is Image i) sum += i.RadialFan(fan);
            }
        foreach (var v in world.Audio.Voices) sum += v.Time;
        return sum;
    }
}
