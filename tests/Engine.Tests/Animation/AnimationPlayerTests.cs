/*
 * Drives AnimationPlayer inside a TestWorld, which runs the frames, and checks clip time, poses
 * and event calls. A test builds a player with MakePlayer, adds named child objects for the tracks
 * to move, calls Play and then lets time pass with Run or Step. The player's indexer gives a
 * clip's state, whose Time, Speed and IsPlaying the tests read or set. Several tests aim at state
 * that could leak: between clips, between objects that share a clip, or between the player and
 * other code that moves the same bones.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.Animation;

public class AnimationPlayerTests
{
    /// <summary>
    /// Clips are added in the order given, which is also the order the player advances them in. The
    /// object's name, "body", comes back in the event calls.
    /// </summary>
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

        // With the 0.3 seconds and the single step before, this passes 0.55 seconds, beyond the
        // clip's 0.5.
        t.Run(0.25f);
        Assert.False(shoot.IsPlaying);
        Assert.Equal(0f, shoot.Time);
        Assert.False(player.IsPlaying);

        player.Play("Shoot");
        t.Run(0.1f);
        // No frame runs between this call and the checks, so Play itself must stop and rewind the
        // other clip.
        player.Play("Run");
        Assert.False(shoot.IsPlaying);
        Assert.Equal(0f, shoot.Time);
        t.Run(2.5f);
        Assert.True(player["Run"]!.IsPlaying); // a looping clip runs on
        Assert.InRange(player["Run"]!.Time, 0f, 1f);
    }

    /// <summary>
    /// A one-second clip lasts 1 / speed seconds: 0.5 at speed 2 and 2 at speed 0.5. The two times
    /// lie 0.05 on either side of that end.
    /// </summary>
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
        // The clock already stands at the first time, so only the difference is run.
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

        // Halfway through, the curves give 40 degrees, a height of 1.6 and an opacity of 0.5. No
        // object answers to "Missing/Bone", and that track must not keep the others from playing.
        // Nothing writes the arm's X position or its yaw, so these must keep 0.3 and 90.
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
        // Both figures play this one clip object, so anything it remembered about the first would
        // show in the second: a yaw of 90, an X of 0.3, a banner the second lacks, or a call with
        // the wrong name.
        var swing = new AnimationClip("Swing", 1f)
            .Track("ArmL", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 0f, 1f, 80f))
            .Track("Banner", AnimatedProperty.Opacity, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .Event(0.5f, go => calls.Add(go.Name));
        // Returns the arm, whose pose the test reads; the figure itself is reached as the arm's
        // parent.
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
        // After 0.6 of the clip's one second the curve stands at 48 degrees.
        Assert.InRange(euler.X, 46f, 50f);
        Assert.Equal(45f, euler.Y, 2);
        Assert.Equal(-0.3f, second.Transform.LocalPosition.X, 4);
        // Each figure passes the event at 0.5 once, and the destroyed one adds no further call.
        Assert.Equal(new[] { "first", "second" }, calls);
    }

    [Fact]
    public void Only_the_players_that_play_advance_however_players_come_go_end_stop_and_play_again()
    {
        using var t = new TestWorld();
        const float dt = 0.05f;
        // Run is far longer than the half second this test lasts, so its time never wraps and
        // grows by plain addition. Fall lasts 0.12 seconds and so ends in its third frame of 0.05,
        // which is the step named "the fall has ended".
        var players = Enumerable.Range(0, 5)
            .Select(_ => MakePlayer(new AnimationClip("Run", 100f, loop: true), new AnimationClip("Fall", 0.12f)))
            .ToArray();
        foreach (var p in players) p.Play("Run");
        var expected = new float[players.Length];

        // Each step changes some players, then a frame runs: every clip that plays and is switched on moves on by a frame.
        var steps = new (string What, Action Change)[]
        {
            ("all run", () => { }),
            ("the second switched off, the last takes its place", () => players[1].Enabled = false),
            ("the fourth falls", () => players[3].Play("Fall")),
            ("the fall goes on", () => { }),
            ("the fall has ended", () => { }),
            ("the first stops", () => players[0].Stop()),
            ("the second is back", () => players[1].Enabled = true),
            ("the fallen one runs again", () => players[3].Play("Run")),
            ("the last switched off while stopped, then played", () => { players[4].Stop(); players[4].Enabled = false; players[4].Play("Run"); }),
            ("the last is back", () => players[4].Enabled = true),
        };
        foreach (var (what, change) in steps)
        {
            change();
            // Worked out after the change but before the frame, so a rewind by Play or Stop is
            // already in the time read here. A playing, enabled player gains one frame, a stopped
            // one stands at 0, and one that plays while switched off keeps its time.
            for (int i = 0; i < players.Length; i++)
                if (players[i]["Run"]!.IsPlaying && players[i].Enabled) expected[i] = players[i]["Run"]!.Time + dt;
                else if (!players[i]["Run"]!.IsPlaying) expected[i] = 0f;
                else expected[i] = players[i]["Run"]!.Time;
            t.Step(1, dt);
            // The comparison is exact: the player must do the same single float addition, so one
            // skipped or doubled advance fails at the step that caused it.
            for (int i = 0; i < players.Length; i++) Assert.True(expected[i] == players[i]["Run"]!.Time, $"{what}: player {i} at {players[i]["Run"]!.Time}, not {expected[i]}");
        }
        Assert.False(players[3]["Fall"]!.IsPlaying);
    }

    [Theory]
    [InlineData("Later", true)]
    [InlineData("Earlier", false)]
    public void A_clip_a_call_plays_advances_the_same_frame_when_it_comes_later_in_the_players_list(string played, bool sameFrame)
    {
        using var t = new TestWorld();
        // The list order is Earlier, Caller, Later, and the test depends on it. While Caller
        // advances, Earlier has had its turn for this frame and Later has not.
        var player = MakePlayer(new AnimationClip("Earlier", 1f));
        player.AddClip(new AnimationClip("Caller", 1f).Event(0.01f, _ => player.Play(played)));
        player.AddClip(new AnimationClip("Later", 1f));
        player.Play("Caller");

        // The frame of 0.05 passes the event at 0.01, whose call plays the other clip and thereby
        // stops Caller in the middle of the player's walk through its clips.
        t.Step(1, 0.05f);
        Assert.False(player["Caller"]!.IsPlaying);
        // Later still gets its turn and reads 0.05, while Earlier waits at 0 until the next frame.
        // From then on both gain 0.05 a frame, so Earlier stays one frame behind.
        Assert.Equal(sameFrame ? 0.05f : 0f, player[played]!.Time);
        t.Step(1, 0.05f);
        Assert.Equal(sameFrame ? 0.1f : 0.05f, player[played]!.Time, 5);
    }

    [Fact]
    public void A_body_resting_on_an_ended_fall_keeps_what_others_set_and_falls_again_when_played()
    {
        using var t = new TestWorld();
        var player = MakePlayer(new AnimationClip("Fall", 0.2f).Track("Leg", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 10f, 0.2f, 90f)));
        var leg = new GameObject("Leg", player.Transform).Transform;
        player.Play("Fall");
        t.Run(0.3f);
        Assert.Equal(90f, leg.LocalEulerAngles.X, 2);

        leg.LocalEulerAngles = new Vector3(45f, 0f, 0f); // moved by something else
        t.Run(0.1f);
        // The ended clip still rests on its last pose but must not write it again, or the leg
        // would jump back to 90.
        Assert.Equal(45f, leg.LocalEulerAngles.X, 2);

        player.Stop(); // a kept body renewed
        player.Play("Fall");
        t.Step(1, 0.1f);
        // Halfway through the fall the curve gives 10 + 80 * 0.5 = 50 degrees. It starts over from
        // the curve, not from the 45 the leg was left at.
        Assert.InRange(leg.LocalEulerAngles.X, 49f, 51f);
        t.Run(0.3f);
        Assert.Equal(90f, leg.LocalEulerAngles.X, 2);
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

        // In 1.1 seconds of half-second loops the calls fall at 0, 0.25, 0.5, 0.75 and 1. An event
        // at time 0 runs at the start and again at each wrap, and the next one, at 1.25, is not
        // reached.
        t.Run(1.1f);
        Assert.Equal(new[] { "down", "up:body", "down", "up:body", "down" }, calls);
    }

    /// <summary>
    /// Builds a random clip over a small skeleton and compares each pose with what the curves
    /// themselves evaluate to, so any shortcut in the player's own reading of the curves must give
    /// identical bits.
    /// </summary>
    [Fact]
    public void Poses_read_exactly_as_the_curves_evaluate_at_every_time_forwards_backwards_across_loops_and_at_keys()
    {
        using var t = new TestWorld();
        var player = MakePlayer();
        var random = new System.Random(5);
        // Most key times come from this short list, so different curves often have keys at the
        // same moment, and keys also fall exactly on 0 and 1.
        float[] grid = [0f, 0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 1f];
        float Time() => random.Next(4) == 0 ? (float)random.NextDouble() : grid[random.Next(grid.Length)];
        float Value() => random.Next(6) switch { 0 => -0f, 1 => 0f, _ => (float)(random.NextDouble() * 200 - 100) };
        AnimationCurve Curve()
        {
            // One to five draws, in no order of time. A second key at the same time makes the
            // curve jump there.
            var keys = new List<Keyframe>();
            int count = random.Next(1, 6);
            for (int k = 0; k < count; k++)
            {
                float time = Time();
                keys.Add(new Keyframe(time, Value()));
                if (random.Next(5) == 0) keys.Add(new Keyframe(time, Value())); // a jump
            }
            if (random.Next(4) == 0) keys = keys.Select(k => k with { Value = keys[0].Value }).ToList(); // held all clip long
            return new AnimationCurve(keys.ToArray());
        }

        // A parent stands before its children, because the bones are built in this order. The
        // empty path is the player's own object.
        string[] paths = ["Hip", "Hip/Knee", "Hip/Knee/Foot", "Arm", "Arm/Hand", ""];
        var clip = new AnimationClip("Mixed", 1f, loop: true);
        var curves = new Dictionary<(string, AnimatedProperty), AnimationCurve>();
        foreach (var path in paths)
        {
            foreach (var property in Enum.GetValues<AnimatedProperty>())
            {
                if (property == AnimatedProperty.Opacity || random.Next(3) == 0) continue; // some axes keep their own value
                // Writes one or two tracks for the axis. The dictionary entry is overwritten each
                // time, so it holds the later track, the one the pose must follow.
                for (int n = random.Next(1, 3); n > 0; n--) // where two tracks write one axis the later counts
                {
                    var curve = Curve();
                    clip.Track(path, property, curve);
                    curves[(path, property)] = curve;
                }
            }
        }
        var bones = new Dictionary<string, Transform> { [""] = player.Transform };
        foreach (var path in paths.Where(p => p.Length > 0))
        {
            // "Hip/Knee" is cut at 3 into parent "Hip" and name "Knee". "Hip" has no slash, so cut
            // is -1: the whole path is the name and the player is the parent.
            int cut = path.LastIndexOf('/');
            var bone = new GameObject(path[(cut + 1)..], bones[cut < 0 ? "" : path[..cut]]).Transform;
            bone.LocalPosition = new Vector3(1f, -2f, 3f);
            bone.LocalEulerAngles = new Vector3(10f, 20f, 30f);
            bone.LocalScale = new Vector3(0.5f, 2f, 1.5f);
            bones[path] = bone;
        }
        // Taken before Play, this holds the value expected on each axis that no curve writes.
        var tied = bones.ToDictionary(b => b.Key, b => (b.Value.LocalPosition, b.Value.LocalEulerAngles, b.Value.LocalScale));
        player.AddClip(clip);
        var state = player["Mixed"]!;
        player.Play("Mixed");
        // Turns the expected angles into a rotation through the same setter a bone has, so
        // quaternions are compared and no angles have to be read back.
        var reference = new GameObject("reference").Transform;

        void Check()
        {
            float time = state.Time;
            Vector3 Expected(string path, AnimatedProperty x, Vector3 own)
            {
                // Adding i to the X property reaches Y and Z, so the three axes of a kind must
                // stay next to each other in AnimatedProperty.
                float Axis(int i, float value) => curves.TryGetValue((path, x + i), out var c) ? c.Evaluate(time) : value;
                return new Vector3(Axis(0, own.X), Axis(1, own.Y), Axis(2, own.Z));
            }
            foreach (var (path, bone) in bones)
            {
                var (position, euler, scale) = tied[path];
                reference.LocalEulerAngles = Expected(path, AnimatedProperty.RotationX, euler);
                var expected = (Expected(path, AnimatedProperty.PositionX, position), reference.LocalRotation, Expected(path, AnimatedProperty.ScaleX, scale));
                var actual = (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
                Assert.True(Bits(expected) == Bits(actual), $"'{path}' at {time}: {expected} posed as {actual}");
            }
        }

        // Ninety steps of 0.037 make 3.33 seconds, so even speed -0.4 covers 1.3 clip lengths and
        // each speed crosses the loop point, the negative ones backwards.
        foreach (float speed in new[] { 1f, 2.7f, -1.3f, -0.4f })
        {
            state.Speed = speed;
            for (int i = 0; i < 90; i++)
            {
                t.Step(1, 0.037f);
                Check();
            }
        }

        // At speed 0 a step poses the clip without moving its time, so the exact times set below
        // are the ones checked.
        state.Speed = 0f;
        // Each key time is tried together with the nearest float on either side, where picking the
        // wrong segment or the wrong side of a jump would show. Neighbours outside 0 to 1 are
        // dropped.
        var times = grid.Concat(curves.Values.SelectMany(c => c.Keys.ToArray().Select(k => k.Time)))
            .SelectMany(time => new[] { time, MathF.BitIncrement(time), MathF.BitDecrement(time) })
            .Where(time => time is >= 0f and <= 1f);
        foreach (float time in times)
        {
            state.Time = time;
            t.Step();
            Check();
        }
        // The clip is still playing, though its time stands still, so the next step must pose the
        // bones again. Axes without a curve are expected back at their tied values too. An ended
        // clip, by contrast, leaves such changes alone.
        foreach (var bone in bones.Values) (bone.LocalPosition, bone.LocalEulerAngles, bone.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One); // moved by something else
        t.Step();
        Check();
    }

    /// <summary>The pose bit for bit, but for the sign of a zero: a bone already at 0 is not set to -0 again.</summary>
    private static string Bits((Vector3 Position, Quaternion Rotation, Vector3 Scale) pose)
    {
        var (p, r, s) = pose;
        // Adding 0f turns -0 into 0 and leaves other values as they are. Without it, the two zeros
        // would differ in their sign bit and fail the comparison.
        return string.Join(",", new[] { p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W, s.X, s.Y, s.Z }.Select(v => BitConverter.SingleToInt32Bits(v + 0f)));
    }
}
