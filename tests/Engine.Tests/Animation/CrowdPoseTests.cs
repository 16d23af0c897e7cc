using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Animation;

/// <summary>
/// A crowd's poses are gathered and made together on the engine's workers: every figure must end exactly as when
/// each pose is made the moment its clip advances, whatever shares its bones, and a clip's call must see every pose
/// made before it in the frame.
/// </summary>
public class CrowdPoseTests
{
    private const int Crowd = 600; // enough poses to be shared out
    private const int Frames = 30;
    private const int Kinds = 5;

    private static readonly AnimationCurve ArmX = Wave(40f, 0f), ArmZ = Wave(25f, 5f), HandY = Wave(60f, -3f), Bob = Wave(0.1f, 0f);

    private static AnimationCurve Wave(float amplitude, float offset) =>
        new(new(0f, offset), new(0.3f, offset + amplitude), new(0.7f, offset - amplitude), new(1f, offset));

    private static AnimationClip Swing() =>
        new AnimationClip("Swing", 1f, loop: true)
            .Track("Arm", AnimatedProperty.RotationX, ArmX)
            .Track("Arm", AnimatedProperty.RotationZ, ArmZ)
            .Track("Arm/Hand", AnimatedProperty.RotationY, HandY)
            .Track("", AnimatedProperty.PositionY, Bob);

    // Turns and stretches the arm Swing turns too.
    private static AnimationClip Reach() =>
        new AnimationClip("Reach", 0.8f, loop: true)
            .Track("Arm", AnimatedProperty.RotationY, Wave(30f, 10f))
            .Track("Arm", AnimatedProperty.ScaleX, Wave(0.3f, 1f));

    private static AnimationClip Wrist() =>
        new AnimationClip("Wrist", 0.6f, loop: true)
            .Track("Hand", AnimatedProperty.RotationZ, Wave(50f, 0f))
            .Track("Hand", AnimatedProperty.PositionX, Wave(0.2f, 0.5f));

    private static AnimationClip Fade() =>
        new AnimationClip("Fade", 0.9f, loop: true)
            .Track("", AnimatedProperty.Opacity, Wave(0.5f, 0.5f))
            .Track("Arm", AnimatedProperty.RotationX, ArmX);

    private sealed record Figure(Transform Root, Transform Arm, Transform Hand, Transform Tip, AnimationState? Swing);

    /// <summary>
    /// Builds the figure kinds, by index, each at a speed of its own. One by one, it puts a player whose clip calls
    /// every frame before each animation, so every pose is made before the next clip advances, as a one-thread
    /// engine would make it.
    /// </summary>
    private sealed class Maker(bool oneByOne)
    {
        public Figure Build(int index)
        {
            var root = new GameObject("Figure" + index);
            root.Transform.LocalPosition = new Vector3(index, 0f, 0f);
            var arm = new GameObject("Arm", root.Transform).Transform;
            arm.LocalPosition = new Vector3(0f, 1f, 0f);
            var hand = new GameObject("Hand", arm).Transform;
            hand.LocalPosition = new Vector3(0.5f, 0f, 0f);
            var tip = new GameObject("Tip", hand).Transform;
            tip.LocalPosition = new Vector3(0.3f, 0f, 0f);
            float speed = 0.6f + index % 7 * 0.15f;
            AnimationState? swing = null;
            switch (index % Kinds)
            {
                case 0: // one player
                    swing = Play(root, Swing(), speed);
                    break;
                case 1: // two players on one object turning one arm: their order decides it
                    swing = Play(root, Swing(), speed);
                    Play(root, Reach(), speed * 1.3f);
                    break;
                case 2: // a player below another one's bones, with bones of its own
                    swing = Play(root, Swing(), speed);
                    Play(arm.GameObject, Wrist(), speed * 0.7f);
                    break;
                case 3: // two layers of one animator on one arm
                    var controller = new AnimatorController("Layers");
                    controller.BaseLayer.AddState("Swing", Swing()).Speed = speed;
                    controller.AddLayer("Over").AddState("Reach", Reach()).Speed = speed * 1.1f;
                    Flush();
                    root.AddComponent<StateAnimator>().Controller = controller;
                    break;
                default: // a fade, posed on the game's thread, among bones posed elsewhere
                    root.AddComponent<CanvasGroup>();
                    Play(root, Fade(), speed);
                    break;
            }
            return new Figure(root.Transform, arm, hand, tip, swing);
        }

        public AnimationState Play(GameObject on, AnimationClip clip, float speed)
        {
            Flush();
            return Start(on, clip, speed);
        }

        private void Flush()
        {
            if (oneByOne) Start(new GameObject("Flush"), new AnimationClip("Flush", 1f / 240f, loop: true).Event(0f, _ => { }), 1f);
        }

        private static AnimationState Start(GameObject on, AnimationClip clip, float speed)
        {
            var player = on.AddComponent<AnimationPlayer>();
            var state = player.AddClip(clip);
            state.Speed = speed;
            player.Play();
            return state;
        }
    }

    private static List<(Vector3, Quaternion, Vector3, Vector3)> Record(Figure f, List<(Vector3, Quaternion, Vector3, Vector3)> into)
    {
        foreach (var t in new[] { f.Root, f.Arm, f.Hand, f.Tip })
            into.Add((t.LocalPosition, t.LocalRotation, t.LocalScale, t.Position));
        return into;
    }

    [Theory]
    [InlineData(1, Crowd)]  // every kind
    [InlineData(Kinds, 3)]  // one player each, so nothing cuts the crowd's run and the workers make its poses; then fewer than a chunk
    [InlineData(Kinds, 21)] // and then a few chunks and some, the workers woken at the first
    public void Every_figure_of_a_crowd_ends_each_frame_as_when_each_pose_is_made_at_once(int kindStep, int left)
    {
        var gathered = Run(new Maker(oneByOne: false), kindStep, left);
        var oneByOne = Run(new Maker(oneByOne: true), kindStep, left);
        for (int i = 0; i < Crowd; i++)
            Assert.True(gathered[i].SequenceEqual(oneByOne[i]), $"figure {i} (kind {i * kindStep % Kinds}) posed otherwise when gathered");
    }

    /// <summary>Halfway through, all but <paramref name="left"/> of the crowd go.</summary>
    private static List<(Vector3, Quaternion, Vector3, Vector3)>[] Run(Maker maker, int kindStep, int left)
    {
        using var t = new TestWorld();
        var figures = Enumerable.Range(0, Crowd).Select(i => maker.Build(i * kindStep)).ToArray();
        var poses = figures.Select(_ => new List<(Vector3, Quaternion, Vector3, Vector3)>()).ToArray();
        for (int frame = 0; frame < Frames; frame++)
        {
            if (frame == Frames / 2) foreach (var f in figures.Skip(left)) f.Root.GameObject.SetActive(false);
            t.Step();
            for (int i = 0; i < Crowd; i++) Record(figures[i], poses[i]);
        }
        return poses;
    }

    [Fact]
    public void A_clips_call_sees_every_figure_posed_for_its_own_time_and_so_does_every_world_value_read_after()
    {
        using var t = new TestWorld();
        var figures = new List<Figure>();
        int calls = 0, wrong = 0;
        void Check(GameObject _)
        {
            calls++;
            // Whether a figure has advanced this frame or not yet, its arm shows the pose of its clip's time.
            foreach (var f in figures)
            {
                float time = f.Swing!.Time;
                var expected = Quaternion.Normalize(MathX.Euler(ArmX.Evaluate(time), 0f, ArmZ.Evaluate(time)));
                if (f.Arm.LocalRotation != expected) wrong++;
            }
        }
        // The watcher joins mid-crowd, so some figures advance before its call and some after.
        var maker = new Maker(oneByOne: false);
        for (int i = 0; i < Crowd; i++)
        {
            if (i == Crowd / 2) maker.Play(new GameObject("Watcher"), new AnimationClip("Watch", 0.1f, loop: true).Event(0.05f, Check), 1f);
            figures.Add(maker.Build(i * Kinds));
        }

        for (int frame = 0; frame < Frames; frame++)
        {
            t.Step();
            foreach (var f in figures) Assert.True(Vector3.Distance(ByHand(f.Tip), f.Tip.Position) < 1e-4f, $"{f.Root.Name}, frame {frame}");
        }
        Assert.True(calls >= 4);
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void A_second_layer_takes_the_values_it_does_not_animate_from_the_pose_the_first_layer_made_before_it()
    {
        using var t = new TestWorld();
        var figure = new Maker(oneByOne: false).Build(3);
        var animator = figure.Root.GetComponent<StateAnimator>()!;
        float speed = 0.6f + 3 * 0.15f, first = TestWorld.Frame * speed; // layer 0's time when layer 1 is tied
        var tied = MathX.ToEuler(Quaternion.Normalize(MathX.Euler(ArmX.Evaluate(first), 0f, ArmZ.Evaluate(first))));
        var reachY = Wave(30f, 10f);

        for (int frame = 0; frame < 10; frame++)
        {
            t.Step();
            var expected = Quaternion.Normalize(MathX.Euler(tied.X, reachY.Evaluate(animator.GetCurrentState(1).Time), tied.Z));
            Assert.True(Quaternion.Dot(expected, figure.Arm.LocalRotation) > 0.99999f, $"frame {frame}");
        }
    }

    // The world position as the parents' local values make it, worked out afresh.
    private static Vector3 ByHand(Transform t)
    {
        if (t.Parent is not { } parent) return t.LocalPosition;
        var (position, rotation, scale) = (ByHand(parent), RotationByHand(parent), ScaleByHand(parent));
        return position + Vector3.Transform(t.LocalPosition * scale, rotation);
    }

    private static Quaternion RotationByHand(Transform t) => t.Parent is { } p ? RotationByHand(p) * t.LocalRotation : t.LocalRotation;

    private static Vector3 ScaleByHand(Transform t) => t.Parent is { } p ? ScaleByHand(p) * t.LocalScale : t.LocalScale;
}
