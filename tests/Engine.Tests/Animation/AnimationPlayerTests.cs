using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Animation;

public class AnimationPlayerTests
{
    private static AnimationPlayer MakePlayer(params AnimationClip[] clips)
    {
        var player = new GameObject("body").AddComponent<AnimationPlayer>();
        foreach (var c in clips) player.AddClip(c);
        return player;
    }

    [Fact]
    public void A_once_clip_that_ends_reads_time_0_and_not_playing_and_playing_another_stops_the_first()
    {
        using var t = new TestWorld();
        var player = MakePlayer(new AnimationClip("Shoot", 0.5f), new AnimationClip("Run", 1f, loop: true));

        player.Play("Shoot");
        t.Run(0.3f);
        var shoot = player["Shoot"]!;
        Assert.True(shoot.IsPlaying);
        Assert.InRange(shoot.Time, 0.28f, 0.32f);

        player.Play("Shoot"); // already running: keeps going, no rewind
        t.Step();
        Assert.True(shoot.Time > 0.3f);

        t.Run(0.25f);
        Assert.False(shoot.IsPlaying);
        Assert.Equal(0f, shoot.Time);
        Assert.False(player.IsPlaying);

        player.Play("Shoot");
        t.Run(0.1f);
        player.Play("Run");
        Assert.False(shoot.IsPlaying);
        Assert.Equal(0f, shoot.Time);
        t.Run(2.5f);
        Assert.True(player["Run"]!.IsPlaying); // a looping clip runs on
        Assert.InRange(player["Run"]!.Time, 0f, 1f);
    }

    [Theory]
    [InlineData(1f, 0.95f, 1.05f)]
    [InlineData(2f, 0.45f, 0.55f)]
    [InlineData(0.5f, 1.95f, 2.05f)]
    public void A_clips_speed_changes_how_long_it_plays(float speed, float stillPlayingAt, float doneBy)
    {
        using var t = new TestWorld();
        var player = MakePlayer(new AnimationClip("Attack2", 1f));
        player["Attack2"]!.Speed = speed;
        player.Play("Attack2");

        t.Run(stillPlayingAt);
        Assert.True(player.IsPlaying);
        t.Run(doneBy - stillPlayingAt);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Tracks_pose_the_named_children_and_leave_untouched_axes_as_they_were()
    {
        using var t = new TestWorld();
        var player = MakePlayer();
        var arm = new GameObject("ArmL", player.Transform);
        arm.Transform.LocalPosition = new Vector3(0.3f, 1.5f, 0f);
        arm.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var banner = new GameObject("Banner", player.Transform).AddComponent<CanvasGroup>();

        var swing = new AnimationClip("Swing", 1f)
            .Track("ArmL", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 0f, 1f, 80f))
            .Track("ArmL", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 1.5f, 1f, 1.7f))
            .Track("Banner", AnimatedProperty.Opacity, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .Track("Missing/Bone", AnimatedProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 1f, 2f));
        player.AddClip(swing);
        player.Play("Swing");
        t.Run(0.5f);

        var euler = arm.Transform.LocalEulerAngles;
        Assert.InRange(euler.X, 38f, 42f);
        Assert.Equal(90f, euler.Y, 2);
        Assert.Equal(0.3f, arm.Transform.LocalPosition.X, 4);
        Assert.InRange(arm.Transform.LocalPosition.Y, 1.59f, 1.61f);
        Assert.InRange(banner.Alpha, 0.48f, 0.52f);

        t.Run(0.6f);
        Assert.Equal(80f, arm.Transform.LocalEulerAngles.X, 2); // a finished once clip rests on its last pose
        Assert.Equal(0f, banner.Alpha);
    }

    [Fact]
    public void A_clip_a_gone_object_played_poses_the_next_one_from_its_own_rest_and_calls_it()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var swing = new AnimationClip("Swing", 1f)
            .Track("ArmL", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 0f, 1f, 80f))
            .Track("Banner", AnimatedProperty.Opacity, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .Event(0.5f, go => calls.Add(go.Name));
        GameObject Figure(string name, float x, float yaw, bool banner)
        {
            var player = MakePlayer(swing);
            player.GameObject.Name = name;
            var arm = new GameObject("ArmL", player.Transform);
            arm.Transform.LocalPosition = new Vector3(x, 1.5f, 0f);
            arm.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            if (banner) new GameObject("Banner", player.Transform).AddComponent<CanvasGroup>();
            player.Play("Swing");
            return arm;
        }

        var first = Figure("first", 0.3f, 90f, banner: true);
        t.Run(0.6f);
        GameObject.Destroy(first.Transform.Parent!.GameObject);
        t.Step();

        var second = Figure("second", -0.3f, 45f, banner: false);
        t.Run(0.6f);
        var euler = second.Transform.LocalEulerAngles;
        Assert.InRange(euler.X, 46f, 50f);
        Assert.Equal(45f, euler.Y, 2);
        Assert.Equal(-0.3f, second.Transform.LocalPosition.X, 4);
        Assert.Equal(new[] { "first", "second" }, calls);
    }

    [Fact]
    public void Clip_calls_run_each_time_playback_passes_them_including_every_loop()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var step = new AnimationClip("Walk", 0.5f, loop: true)
            .Event(0f, go => calls.Add("down"))
            .Event(0.25f, go => calls.Add("up:" + go.Name));
        var player = MakePlayer(step);
        player.Play("Walk");

        t.Run(1.1f);
        Assert.Equal(new[] { "down", "up:body", "down", "up:body", "down" }, calls);
    }

    [Fact]
    public void Tracks_with_their_own_key_times_read_as_their_curves_forwards_backwards_and_across_loops()
    {
        using var t = new TestWorld();
        var player = MakePlayer();
        var hand = new GameObject("Hand", player.Transform);
        var arm = new GameObject("Arm", player.Transform);
        var x = new AnimationCurve(new(0f, 0f), new(0.3f, 1f), new(1f, 0f));
        var y = new AnimationCurve(new(0.1f, 0f), new(0.4f, 2f), new(0.4f, -1f), new(0.7f, 3f)); // holds at both ends, jumps at 0.4
        var z = AnimationCurve.Linear(0.25f, 1f, 0.75f, -1f);
        var turn = new AnimationCurve(new(0f, 10f), new(0.55f, 50f), new(0.9f, 20f));
        var clip = new AnimationClip("Wave", 1f, loop: true)
            .Track("Hand", AnimatedProperty.PositionX, x)
            .Track("Hand", AnimatedProperty.PositionY, y)
            .Track("Hand", AnimatedProperty.PositionZ, z)
            .Track("Arm", AnimatedProperty.PositionX, z)
            .Track("Arm", AnimatedProperty.PositionX, AnimationCurve.Linear(0f, 7f, 1f, 7f)) // the later track counts
            .Track("Arm", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 30f, 1f, 30f))
            .Track("Arm", AnimatedProperty.RotationX, turn);
        player.AddClip(clip);
        var state = player["Wave"]!;
        player.Play("Wave");

        void Check()
        {
            float time = state.Time;
            var at = hand.Transform.LocalPosition;
            Assert.Equal(x.Evaluate(time), at.X, 5);
            Assert.Equal(y.Evaluate(time), at.Y, 5);
            Assert.Equal(z.Evaluate(time), at.Z, 5);
            Assert.Equal(7f, arm.Transform.LocalPosition.X);
            Assert.Equal(turn.Evaluate(time), arm.Transform.LocalEulerAngles.X, 2);
        }

        foreach (float speed in new[] { 1f, 2.7f, -1.3f, -0.4f })
        {
            state.Speed = speed;
            for (int i = 0; i < 90; i++)
            {
                t.Step(1, 0.037f);
                Check();
            }
        }

        state.Speed = 0f;
        foreach (float time in new[] { 0.4001f, 0.95f, 0.05f, 0f, 1f, 0.3f, 0.1f, 0.4f })
        {
            state.Time = time;
            t.Step();
            Check();
        }
        Assert.Equal(2f, hand.Transform.LocalPosition.Y); // at a jump, the first key
        hand.Transform.LocalPosition = Vector3.Zero; // moved by something else at a time already posed
        arm.Transform.LocalEulerAngles = Vector3.Zero;
        t.Step();
        Check();
    }
}
