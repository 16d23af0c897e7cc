/*
 * Checks which calls a Behaviour receives, and when, as its object is made, activated, disabled
 * and destroyed, and what lookups see of that object meanwhile. Each test opens a TestWorld,
 * builds objects in it, advances frames with Step or Run and then reads the result, often from a
 * Probe's Journal. Journal entries carry the probe's Label, so two probes can write into one list
 * and show how their calls interleave. Some effects come at once and others only with the next
 * frame, so where a test places its Step is part of what it checks.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Behaviour_made_before_a_frame_gets_every_call_in_order()
    {
        using var t = new TestWorld();
        var go = new GameObject("hero");
        var p = go.AddComponent<Probe>();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, p.Journal);

        // Awake and OnEnable came from AddComponent itself, but Start waits for the first frame.
        // Two frames therefore add one Start and two pairs of Update and LateUpdate.
        t.Step(2);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate" }, p.Journal);

        p.Journal.Clear();
        // The disabled frame adds nothing after OnDisable, and enabling again brings OnEnable but
        // no second Start.
        p.Enabled = false;
        t.Step();
        p.Enabled = true;
        t.Step();
        // Destroy delivers OnDisable at once, which is why it is already in the list below, while
        // OnDestroy comes only with the following Step.
        GameObject.Destroy(go);
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable", "p.Update", "p.LateUpdate", "p.OnDisable" }, p.Journal);
        t.Step();
        Assert.Equal("p.OnDestroy", p.Journal[^1]);
    }

    [Fact]
    public void Behaviour_made_during_an_update_starts_on_the_next_frame()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<Probe>();
        // The list is swapped after AddComponent has returned, so a's Awake and OnEnable stay in
        // the probe's own list and the shared one begins with a.Start.
        spawner.Journal = journal;
        spawner.Label = "a";
        Probe? b = null;
        spawner.OnUpdate = () =>
        {
            // The callback runs in both frames, so this guard keeps it to one child.
            if (b != null) return;
            b = new GameObject("child").AddComponent<Probe>();
            Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, b.Journal); // woken at once, outside any build
            b.Journal = journal;
            b.Label = "b";
        };
        t.Step(2);
        // Frame one holds only a's calls, because b is made in the middle of it. In frame two
        // b.Start comes before a.Update, and both Updates come before either LateUpdate.
        Assert.Equal(new[]
        {
            "a.Start", "a.Update", "a.LateUpdate",
            "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
        }, journal.SkipWhile(j => j != "a.Start"));
        Assert.Equal(1, journal.Count(j => j == "b.Start"));
    }

    [Fact]
    public void Built_objects_wake_after_the_whole_build_so_fields_are_set_first()
    {
        using var t = new TestWorld(c => c.AddAsset("Game/Thing", () =>
        {
            var go = new GameObject("Thing");
            var p = go.AddComponent<Probe>();
            // The label is set after AddComponent returns. If Awake ran inside AddComponent, as it
            // does outside a build, the journal would begin with "p.Awake" instead.
            p.Label = "set-by-builder";
            return go;
        }));
        var copy = GameObject.Instantiate(Assets.Load("Game/Thing"), new Vector3(1, 2, 3), Quaternion.Identity)!;
        var probe = copy.GetComponent<Probe>()!;
        Assert.Equal("Thing(Clone)", copy.Name);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Equal(new[] { "set-by-builder.Awake", "set-by-builder.OnEnable" }, probe.Journal);
    }

    [Fact]
    public void Inactive_object_wakes_only_when_activated_and_children_follow_their_parent()
    {
        using var t = new TestWorld();
        var parent = new GameObject("parent");
        // The parent is switched off before the child exists, so the child is inactive only
        // through its parent and its probe is not woken on being added.
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        var p = child.AddComponent<Probe>();
        Assert.Empty(p.Journal);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, p.Journal);
        // Active for no whole frame, the probe has been woken but not started, and the Step below
        // must not start it while its parent is off.
        parent.SetActive(false);
        Assert.Equal("p.OnDisable", p.Journal[^1]);
        t.Step();
        Assert.DoesNotContain("p.Start", p.Journal);
    }

    [Fact]
    public void Destroyed_object_reads_as_absent_at_once_and_stops_getting_calls()
    {
        using var t = new TestWorld();
        var go = new GameObject("victim");
        go.Tag = "Enemy";
        var p = go.AddComponent<Probe>();
        t.Step();
        GameObject.Destroy(go);

        // The variables still hold their references, yet comparison with null and conversion to
        // bool both report a destroyed object as absent.
        Assert.True(go == null);
        Assert.True(p == null);
        Assert.False(go);
        Assert.Null(GameObject.Find("victim"));
        Assert.Null(GameObject.FindWithTag("Enemy"));
        // The C# object can still be read after Destroy. Emptying its journal first shows that the
        // next frame brings OnDestroy and no further Update.
        p!.Journal.Clear();
        t.Step();
        Assert.Equal(new[] { "p.OnDestroy" }, p.Journal);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        using var t = new TestWorld();
        var go = new GameObject("keeper");
        var p = go.AddComponent<Probe>();
        GameObject.Destroy(p);
        // The lookup stops finding the component before any frame has passed, whereas OnDestroy
        // and its absence from Components are checked after the Step.
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go);
        t.Step();
        Assert.Equal("p.OnDestroy", p.Journal[^1]);
        Assert.DoesNotContain(p, go.Components);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_in_game_time()
    {
        using var t = new TestWorld();
        var go = new GameObject("later");
        GameObject.Destroy(go, 0.5f);
        // 0.4 s falls short of the 0.5 s delay and 0.4 + 0.2 = 0.6 s passes it, leaving 0.1 s on
        // either side for frame rounding.
        t.Run(0.4f);
        Assert.True(go);
        t.Run(0.2f);
        Assert.False(go);
    }

    private sealed class Thrower : Behaviour
    {
        public int Updates;
        protected override void Update()
        {
            // Counted before the throw, so Updates gives the number of calls although none of them
            // completes.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_throwing_behaviour_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var t = new TestWorld { AllowErrors = true };
        var bad = new GameObject("Broken").AddComponent<Thrower>();
        var good = new GameObject("Fine").AddComponent<Probe>();
        t.Step(3);
        // Three frames give three calls, three errors and three updates of the other probe, so a
        // throw neither disables the thrower nor ends the frame for others.
        Assert.Equal(3, bad.Updates);
        Assert.Equal(3, good.Journal.Count(j => j == "p.Update"));
        Assert.Equal(3, t.World.ErrorCount);
        Assert.Contains("Broken.Thrower.Update", t.World.FirstErrors[0]);
        Assert.Contains("boom", t.World.FirstErrors[0]);
    }

    [Fact]
    public void Find_by_name_and_tag_skips_inactive_objects()
    {
        using var t = new TestWorld();
        var a = new GameObject("Door") { Tag = "Doors" };
        var b = new GameObject("Door") { Tag = "Doors" };
        // Both objects share a name and a tag, so only the active state can make the lookups
        // choose b over a, which was made first.
        a.SetActive(false);
        Assert.Same(b, GameObject.Find("Door"));
        Assert.Single(GameObject.FindGameObjectsWithTag("Doors"));
        Assert.Null(GameObject.Find("Nothing"));
    }
}
