/*
 * Checks the clip sets of FigureClips against the figures they are meant for. Theory rows carry a
 * property name, which Set turns into a ClipSet; Build makes the figure and MountOf picks the
 * transform where track paths start. Some tests only read tracks and curves. Others add an
 * AnimationPlayer, call Play, and then read bones or strokes after stepping the test world.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Tests.Content.Figures;

public sealed class FigureClipsTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    public enum Kind { Soldier, Plain, Zombie, Spider }

    /// <summary>
    /// Where the player sits matters because track paths are relative to it: the same path can find
    /// a bone from one mount and nothing from another.
    /// </summary>
    public enum Mount { Root, Upper, Legs }

    /// <summary>Each set with the figure it is for and where its player sits.</summary>
    public static TheoryData<string, Kind, Mount> Sets => new()
    {
        { nameof(FigureClips.Guns), Kind.Soldier, Mount.Root },
        { nameof(FigureClips.Melee), Kind.Plain, Mount.Root },
        { nameof(FigureClips.Fists), Kind.Plain, Mount.Root },
        { nameof(FigureClips.Zombie), Kind.Zombie, Mount.Root },
        { nameof(FigureClips.ZombieHeroUpper), Kind.Zombie, Mount.Upper },
        { nameof(FigureClips.ZombieHeroLegs), Kind.Zombie, Mount.Legs },
        { nameof(FigureClips.Spider), Kind.Spider, Mount.Root },
        { nameof(FigureClips.Ragdoll), Kind.Plain, Mount.Root },
        { nameof(FigureClips.RagdollZombie), Kind.Zombie, Mount.Root },
        { nameof(FigureClips.SpiderRagdoll), Kind.Spider, Mount.Root },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_track_moves_a_bone_of_the_figure_it_is_for(string set, Kind kind, Mount mount)
    {
        var on = MountOf(Build(kind), mount);
        // An empty path means the mount itself, so it is not looked up. Missing bones are gathered
        // as clip and path pairs, so a failure lists them together; Distinct is needed because one
        // bone can have a track for each of several properties.
        var missing = Set(set).Clips.SelectMany(c => c.Tracks.Select(t => (c.Name, t.Path)))
            .Where(x => (x.Path.Length == 0 ? on : on.Find(x.Path)) is null)
            .Distinct().ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Taken from the first column of Sets, so a set added there is also put through the channel
    /// and loop tests.
    /// </summary>
    public static TheoryData<string> SetNames => new(Sets.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(SetNames))]
    public void Clips_of_one_player_drive_the_same_channels_so_a_switch_leaves_no_bone_behind(string set)
    {
        var clips = Set(set).Clips;
        // Comparing each clip with the first is enough: if two clips both match the first, they
        // match each other. A channel that only one clip drives would keep its last value after a
        // switch to another clip.
        var first = Channels(clips[0]);
        foreach (var clip in clips.Skip(1))
            Assert.True(first.SetEquals(Channels(clip)), $"{clip.Name} drives other channels than {clips[0].Name}");
    }

    [Theory]
    [MemberData(nameof(SetNames))]
    public void Looping_clips_end_where_they_start(string set)
    {
        foreach (var clip in Set(set).Clips.Where(c => c.Loop))
            foreach (var track in clip.Tracks)
            {
                // The end value is read at the clip's length and not at the curve's own duration,
                // because the clip's length is where it wraps. A curve may therefore stop early,
                // but not run on past the wrap.
                Assert.True(track.Curve.Duration <= clip.Length + 1e-4f, $"{clip.Name} {track.Path} runs past its end");
                Assert.True(MathF.Abs(track.Curve.Evaluate(0f) - track.Curve.Evaluate(clip.Length)) < 1e-4f, $"{clip.Name} {track.Path} {track.Property} jumps at the loop");
            }
    }

    public static TheoryData<string, string[]> Names => new()
    {
        { nameof(FigureClips.Guns), ["handgun_combat_shoot", "handgun_combat_run", "handgun_combat_idle", "infantry_combat_shoot", "infantry_combat_run", "infantry_combat_idle"] },
        { nameof(FigureClips.Melee), ["Idle", "Run", "Attack", "Attack2"] },
        { nameof(FigureClips.Fists), ["Attack2"] },
        { nameof(FigureClips.Zombie), ["Idle", "Run", "Attack", "Bite"] },
        { nameof(FigureClips.ZombieHeroUpper), ["Idle", "Run", "Shoot"] },
        { nameof(FigureClips.ZombieHeroLegs), ["Idle", "Run", "Shoot"] },
        { nameof(FigureClips.Spider), ["Idle", "Walk", "Shoot"] },
        { nameof(FigureClips.Ragdoll), ["Death"] },
        { nameof(FigureClips.RagdollZombie), ["Death"] },
        { nameof(FigureClips.SpiderRagdoll), ["Death"] },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Sets_hold_the_clips_the_game_plays_by_name(string set, string[] names)
    {
        // Both lists are sorted, so the order of clips is free, but a missing, extra or doubled
        // name fails.
        Assert.Equal(names.Order(), Set(set).Clips.Select(c => c.Name).Order());
        var loops = new[] { "Idle", "Run", "Walk", "handgun_combat_run", "handgun_combat_idle", "infantry_combat_run", "infantry_combat_idle" };
        // Works both ways: a listed name must loop, and a name not listed, such as Attack or
        // Death, must not.
        foreach (var clip in Set(set).Clips) Assert.Equal(loops.Contains(clip.Name), clip.Loop);
    }

    [Fact]
    public void The_zombie_heros_upper_body_and_legs_move_disjoint_bones_and_play_together()
    {
        var figure = Build(Kind.Zombie);
        // Compares the transforms found and not the path strings, because the two sets start from
        // different mounts and equal strings could mean different bones.
        var upper = Targets(FigureClips.ZombieHeroUpper, figure.Transform.Find(FigureBones.UpperPath)!);
        var legs = Targets(FigureClips.ZombieHeroLegs, figure.Transform.Find(FigureBones.Body)!);
        Assert.Empty(upper.Intersect(legs));

        // Legs run while the upper body bites: each half shows its own clip.
        var top = figure.Transform.Find(FigureBones.UpperPath)!.GameObject.AddComponent<AnimationPlayer>();
        var bottom = figure.Transform.Find(FigureBones.Body)!.GameObject.AddComponent<AnimationPlayer>();
        FigureClips.ZombieHeroUpper.AddTo(top);
        FigureClips.ZombieHeroLegs.AddTo(bottom);
        top.Play("Shoot");
        bottom.Play("Run");
        var thigh = figure.Transform.Find(FigureBones.LegPath(FigureBones.ThighL))!;
        var spine = figure.Transform.Find(FigureBones.UpperPath)!;
        // One step first, so both snapshots are taken with the clips already playing and the
        // difference comes from movement within them.
        _game.Step();
        var (thighBefore, spineBefore) = (thigh.LocalRotation, spine.LocalRotation);
        for (int i = 0; i < 10; i++) _game.Step();
        Assert.NotEqual(thighBefore, thigh.LocalRotation);
        Assert.NotEqual(spineBefore, spine.LocalRotation);
        Assert.True(top.IsPlaying && bottom.IsPlaying);
    }

    /// <summary>
    /// Gives one row per clip, so a failure names the clip. Rows hold names only, and the test
    /// finds the clip again through Set.
    /// </summary>
    public static TheoryData<string, string, Kind> StandingClips()
    {
        var data = new TheoryData<string, string, Kind>();
        foreach (var clip in FigureClips.Guns.Clips) data.Add(nameof(FigureClips.Guns), clip.Name, Kind.Soldier);
        foreach (var clip in FigureClips.Melee.Clips) data.Add(nameof(FigureClips.Melee), clip.Name, Kind.Plain);
        foreach (var clip in FigureClips.Zombie.Clips) data.Add(nameof(FigureClips.Zombie), clip.Name, Kind.Zombie);
        return data;
    }

    [Theory]
    [MemberData(nameof(StandingClips))]
    public void Feet_stay_on_the_ground_through_the_clip(string set, string clip, Kind kind)
    {
        var figure = Build(kind);
        var player = figure.AddComponent<AnimationPlayer>();
        Set(set).AddTo(player);
        player.Play(clip);
        // Shins count as well as feet, so a shin that dips below its foot is noticed.
        var feet = figure.GetComponentsInChildren<LimbRenderer>().Where(l => l.Name.StartsWith("Foot") || l.Name.StartsWith("Shin")).ToArray();
        // A zombie's uneven legs may leave one foot a little off or in the ground.
        float slack = kind == Kind.Zombie ? 0.05f : 0.025f;
        // Here t only counts frames of a sixtieth of a second; the pose itself moves on through
        // Step.
        for (float t = 0f; t < Set(set)[clip].Length; t += 1f / 60f)
        {
            _game.Step();
            // Takes the lowest edge over both legs, so one foot may swing high while the other
            // stands. The range is -0.025 to 0.07 for most figures and -0.05 to 0.095 for a
            // zombie: below it a foot sinks in, above it the whole figure floats.
            float lowest = feet.Min(l => MathF.Min(l.WorldStroke.Start.Y, l.WorldStroke.End.Y) - l.WorldStroke.Radius);
            Assert.InRange(lowest, -slack, 0.045f + slack);
        }
    }

    public static TheoryData<string, Kind> FigureSets => new()
    {
        { nameof(FigureClips.Guns), Kind.Soldier },
        { nameof(FigureClips.Melee), Kind.Plain },
        { nameof(FigureClips.Fists), Kind.Plain },
        { nameof(FigureClips.Zombie), Kind.Zombie },
        { nameof(FigureClips.Ragdoll), Kind.Plain },
        { nameof(FigureClips.RagdollZombie), Kind.Zombie },
    };

    [Theory]
    [MemberData(nameof(FigureSets))]
    public void Every_stroke_stays_inside_the_figures_bounds_through_every_clip(string set, Kind kind)
    {
        var figure = Build(kind);
        // Must be the same 1.3 that StrokesStayInside multiplies the radius by; change one and the
        // other has to follow.
        figure.Transform.LocalScale = new Vector3(1.3f);
        var bounds = figure.GetComponent<FigureBounds>()!;
        var player = figure.AddComponent<AnimationPlayer>();
        Set(set).AddTo(player);
        // Takes in hidden strokes too, so the arm sets a soldier is not showing must also fit
        // inside the bounds.
        var strokes = figure.GetComponentsInChildren<LimbRenderer>(includeInactive: true);
        StrokesStayInside(bounds, player, strokes, Set(set).Clips.Select(c => (c.Name, c.Length)));
    }

    [Fact]
    public void Every_stroke_of_a_dog_stays_inside_its_bounds_through_its_clips()
    {
        // The dog's builder takes the scale itself and adds the player, so neither is set up here
        // as it is for stick figures.
        var dog = Quillmoor.Game.Content.Enemies.DogFigure.Build(new GameObject("Unit").Transform, 1.3f, new Material("skin"));
        var bounds = dog.GetComponent<FigureBounds>()!;
        var player = dog.GetComponent<AnimationPlayer>()!;
        var strokes = dog.GetComponentsInChildren<LimbRenderer>();
        // Lengths are typed in by hand and must follow the dog's clips. They come to about 96, 27
        // and 36 steps.
        StrokesStayInside(bounds, player, strokes, [("Idle", 1.6f), ("Run", 0.45f), ("Bite", 0.6f)]);
    }

    /// <summary>Plays each clip through, a frame at a time, and checks every stroke against the ball at the figure's scale of 1.3.</summary>
    private void StrokesStayInside(FigureBounds bounds, AnimationPlayer player, LimbRenderer[] strokes, IEnumerable<(string Name, float Length)> clips)
    {
        var centre = bounds.Transform;
        foreach (var (name, length) in clips)
        {
            player.Play(name);
            for (float t = 0f; t < length; t += 1f / 60f)
            {
                _game.Step();
                foreach (var l in strokes)
                {
                    var (a, b, r) = l.WorldStroke;
                    // The farthest point of a straight stroke from the centre is at one of its
                    // ends, so two distances and the radius cover all of it. The centre is read
                    // each time, so the ball follows its transform.
                    float reach = MathF.Max(Vector3.Distance(a, centre.Position), Vector3.Distance(b, centre.Position)) + r;
                    Assert.True(reach <= bounds.Radius * 1.3f, $"{name}: {l.Name} reaches {reach} past {bounds.Radius * 1.3f}");
                }
            }
        }
    }

    /// <summary>
    /// The name must be that of a public static property of FigureClips. Callers pass nameof, so a
    /// rename is caught by the compiler; any other string fails here on the null.
    /// </summary>
    private static ClipSet Set(string name) => (ClipSet)typeof(FigureClips).GetProperty(name)!.GetValue(null)!;

    /// <summary>
    /// Spider is the default arm, so a new Kind needs an arm of its own or it is built as a spider.
    /// The zombie's seed is fixed to give the same uneven limbs in every run.
    /// </summary>
    private static GameObject Build(Kind kind) => kind switch
    {
        Kind.Soldier => StickFigureBuilder.Build("Soldier", null, new StickFigureOptions { GunArms = true }).Root,
        Kind.Plain => StickFigureBuilder.Build("Fighter", null, new StickFigureOptions()).Root,
        Kind.Zombie => StickFigureBuilder.Build("Zombie", null, new StickFigureOptions { Zombie = new ZombieLook { Seed = 5 } }).Root,
        _ => SpiderBuilder.Build("Spider", null).Root,
    };

    private static Transform MountOf(GameObject figure, Mount mount) => mount switch
    {
        Mount.Upper => figure.Transform.Find(FigureBones.UpperPath)!,
        Mount.Legs => figure.Transform.Find(FigureBones.Body)!,
        _ => figure.Transform,
    };

    /// <summary>
    /// A channel is a path together with a property, so two tracks on one bone count separately
    /// when they drive different properties.
    /// </summary>
    private static HashSet<(string, AnimatedProperty)> Channels(AnimationClip clip) => clip.Tracks.Select(t => (t.Path, t.Property)).ToHashSet();

    /// <summary>
    /// An empty path stands for the mount, as in the track test above, which is the one that
    /// reports paths that find nothing.
    /// </summary>
    private static HashSet<Transform> Targets(ClipSet set, Transform mount) =>
        set.Clips.SelectMany(c => c.Tracks).Select(t => t.Path.Length == 0 ? mount : mount.Find(t.Path)!).ToHashSet();
}
