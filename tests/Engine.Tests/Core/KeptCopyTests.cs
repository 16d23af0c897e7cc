/*
 * Checks that destroyed copies of a pooled asset are kept by the world and handed out again by
 * Instantiate as if newly built. World registers Build and Reset under one path, Make instantiates
 * from it, and Used takes a copy through a full life and leaves it kept. A destroyed copy is
 * counted or reused only after a Step, since the frame must end first. Identity checks tell a
 * reused copy from a new one, and each Probe's Journal shows which lifecycle calls it received.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

public class KeptCopyTests
{
    private const string Path = "Game/Spark";

    // A root with a probe and a switched-off one, and an inactive child placed by the builder.
    private static GameObject Build()
    {
        var root = new GameObject("Spark") { Tag = "Effect", Layer = 3 };
        root.AddComponent<Probe>().Label = "built";
        var off = root.AddComponent<Probe>();
        off.Label = "off";
        off.Enabled = false;
        var child = new GameObject("Glow", root.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        child.Transform.LocalScale = new Vector3(2f);
        child.SetActive(false);
        return root;
    }

    /// <summary>
    /// Puts back only what the probes hold themselves; name, tag, layer, transforms and enabled
    /// flags are expected to return without its help. The indexes follow the order in which Build
    /// adds the probes. It has to take effect before the copy wakes, because journal entries carry
    /// the label and the new list must still receive Awake.
    /// </summary>
    private static void Reset(GameObject copy)
    {
        var probes = copy.GetComponents<Probe>();
        probes[0].Label = "built";
        probes[1].Label = "off";
        foreach (var p in probes) p.Journal = new List<string>();
    }

    /// <summary>
    /// Each test needs a world of its own, so kept copies and reservations start from none.
    /// </summary>
    private static TestWorld World() => new(c => c.AddPooledAsset(Path, Build, Reset));

    private static GameObject Make(Vector3 at) => GameObject.Instantiate(Assets.Load(Path), at, Quaternion.Identity)!;

    /// <summary>A copy lived a frame, was changed everywhere (its switched-off behaviour on, waiting for its Start), then destroyed and the frame ended.</summary>
    private static GameObject Used(TestWorld t)
    {
        var copy = Make(new Vector3(5f, 0f, 0f));
        t.Step();
        copy.Name = "renamed";
        copy.Tag = "Other";
        copy.Layer = 0;
        copy.GetComponent<Probe>()!.Label = "changed";
        copy.GetComponents<Probe>()[1].Enabled = true;
        var child = copy.Transform.GetChild(0);
        child.LocalPosition = new Vector3(9f);
        child.LocalScale = Vector3.One;
        child.GameObject.SetActive(true);
        GameObject.Destroy(copy);
        t.Step();
        return copy;
    }

    [Fact]
    public void A_kept_copy_comes_back_as_built_and_wakes_like_a_new_one()
    {
        using var t = World();
        var old = Used(t);
        // Counted before Make, because making a copy takes the kept one and brings the count to 0.
        Assert.Equal(1, t.World.KeptCopies(Assets.Load(Path)!));

        var copy = Make(new Vector3(1f, 2f, 3f));
        Assert.Same(old, copy);
        Assert.Equal(0, t.World.KeptCopies(Assets.Load(Path)!));
        Assert.Equal(("Spark(Clone)", "Effect", 3), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.Transform.Position);
        var child = copy.Transform.GetChild(0);
        Assert.Equal((new Vector3(0f, 1f, 0f), new Vector3(2f), false), (child.LocalPosition, child.LocalScale, child.GameObject.ActiveSelf));
        var probes = copy.GetComponents<Probe>();
        Assert.False(probes[1].Enabled);
        // Awake and OnEnable run inside Instantiate, while Start waits for the next frame.
        Assert.Equal(new[] { "built.Awake", "built.OnEnable" }, probes[0].Journal);
        t.Step();
        Assert.Equal(new[] { "built.Awake", "built.OnEnable", "built.Start", "built.Update", "built.LateUpdate" }, probes[0].Journal);
        // This probe was enabled and awaiting Start when its last life ended. Awake alone shows
        // that neither the enabling nor the pending Start carried over.
        Assert.Equal(new[] { "off.Awake" }, probes[1].Journal);
        Assert.True(copy);
        Assert.Single(t.World.FindAllWithTag("Effect"));
    }

    [Fact]
    public void Nothing_from_a_copys_last_life_reaches_the_next()
    {
        using var t = World();
        var copy = Make(Vector3.Zero);
        t.Step();
        var probe = copy.GetComponent<Probe>()!;
        int calls = 0;
        probe.Invoke(() => calls++, 1f);
        probe.InvokeRepeating(() => calls++, 0.5f, 0.5f);
        // The timed destroy is still pending when the next line destroys the copy at once, so it
        // could strike the next life if it were not dropped.
        GameObject.Destroy(copy, 2f);
        GameObject.Destroy(copy);
        Assert.False(copy);
        t.Step();
        Assert.False(copy); // kept, but not alive
        Assert.Null(GameObject.Find("Spark(Clone)"));

        var next = Make(Vector3.Zero);
        Assert.Same(copy, next);
        // The same probe object serves both lives, so the old reference can query and use the new
        // one.
        Assert.False(probe.IsInvoking());
        int nextCalls = 0;
        probe.Invoke(() => nextCalls++, 1f);
        Assert.True(probe.IsInvoking());
        // Three seconds outlast the old calls, due from 0.5 and 1 second, and the destroy due at
        // 2. Only the new call may count, and the copy must still be alive.
        t.Run(3f);
        Assert.Equal((0, 1), (calls, nextCalls));
        Assert.True(next);
    }

    /// <summary>
    /// Each entry alters which components or objects make up the copy. Used changes only values,
    /// and its copy is kept.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> Changes => new()
    {
        { "a component added", go => go.AddComponent<Probe>() },
        { "a component destroyed", go => GameObject.Destroy(go.GetComponents<Probe>()[1]) },
        { "a child destroyed", go => GameObject.Destroy(go.Transform.GetChild(0).GameObject) },
        { "a child taken away", go => go.Transform.GetChild(0).SetParent(null) },
        { "an object added", go => _ = new GameObject("extra", go.Transform) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_copy_that_changed_its_parts_is_not_kept(string _, Action<GameObject> change)
    {
        using var t = World();
        var copy = Make(Vector3.Zero);
        t.Step();
        change(copy);
        // This frame lets a destroyed part really go before the root is destroyed.
        t.Step();
        GameObject.Destroy(copy);
        t.Step();
        Assert.Equal(0, t.World.KeptCopies(Assets.Load(Path)!));
        Assert.NotSame(copy, Make(Vector3.Zero));
    }

    [Fact]
    public void A_copy_destroyed_before_it_started_is_kept_and_starts_once_in_its_next_life()
    {
        using var t = World();
        var first = Make(Vector3.Zero);
        // No frame has run, so the first life ends with its Start still due. Were that left
        // queued, the two steps below could record Start twice.
        GameObject.Destroy(first);
        t.Step();
        var next = Make(Vector3.Zero);
        Assert.Same(first, next);
        t.Step(2);
        Assert.Equal(1, next.GetComponent<Probe>()!.Journal.Count(c => c == "built.Start"));
    }

    [Fact]
    public void Only_so_many_copies_are_kept_and_the_rest_are_made_new()
    {
        using var t = World();
        var template = Assets.Load(Path)!;
        var used = new List<GameObject>();
        for (int i = 0; i < 1000; i++) used.Add(Make(Vector3.Zero));
        t.Step();
        foreach (var c in used) GameObject.Destroy(c);
        t.Step();
        int kept = t.World.KeptCopies(template);
        // The range shows that some copies were kept and some dropped without tying the test to
        // the cap's value.
        Assert.InRange(kept, 1, 999);

        var next = new List<GameObject>();
        for (int i = 0; i < 1000; i++) next.Add(Make(Vector3.Zero));
        Assert.Equal(0, t.World.KeptCopies(template));
        // Making 1000 more uses up the kept copies before building others, so exactly that many
        // objects appear in both lists.
        Assert.Equal(kept, next.Intersect(used).Count());
        Assert.Equal(1000, t.World.FindAllWithTag("Effect").Length);
    }

    [Fact]
    public void A_reserved_copy_waits_out_of_the_world_unwoken_and_is_the_next_one_made()
    {
        using var t = World();
        var template = Assets.Load(Path)!;
        int objects = t.World.ObjectCount;
        t.World.ReserveCopy(template);
        Assert.Equal(1, t.World.KeptCopies(template));
        // A reserved copy exists but is not counted among the world's objects, nor can Find see
        // it.
        Assert.Equal(objects, t.World.ObjectCount);
        Assert.Null(GameObject.Find("Spark(Clone)"));
        // A frame passes while the copy waits; the journal checked after Make must still hold only
        // Awake and OnEnable.
        t.Step();

        var copy = Make(new Vector3(1f, 2f, 3f));
        Assert.Equal(0, t.World.KeptCopies(template));
        Assert.Equal(new[] { "built.Awake", "built.OnEnable" }, copy.GetComponent<Probe>()!.Journal);
        t.Step();
        Assert.Equal(new[] { "built.Awake", "built.OnEnable", "built.Start", "built.Update", "built.LateUpdate" }, copy.GetComponent<Probe>()!.Journal);
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.Transform.Position);
        Assert.Single(t.World.FindAllWithTag("Effect"));
    }

    [Fact]
    public void Reservations_are_met_by_spare_copies_first_and_hold_copies_past_the_cap_until_let_go()
    {
        using var t = World();
        var template = Assets.Load(Path)!;
        Used(t);
        t.World.ReserveCopy(template); // the used copy meets it
        Assert.Equal(1, t.World.KeptCopies(template));
        // No spare copy is left to meet this second reservation, so one more is built and the
        // count rises to 2.
        t.World.ReserveCopy(template);
        Assert.Equal(2, t.World.KeptCopies(template));

        // with 300 promised, none of 300 copies that go is dropped
        for (int i = 2; i < 300; i++) t.World.ReserveCopy(template);
        var made = new List<GameObject>();
        for (int i = 0; i < 300; i++) made.Add(Make(Vector3.Zero));
        // Taking all 300 copies does not end their reservations. They last until ReleaseCopy,
        // called once for each below, so the returning copies still have their places.
        Assert.Equal(0, t.World.KeptCopies(template));
        foreach (var c in made) GameObject.Destroy(c);
        t.Step();
        Assert.Equal(300, t.World.KeptCopies(template));

        // let go, the kept copies stay, but the next ones to go are dropped past the cap
        for (int i = 0; i < 300; i++) t.World.ReleaseCopy(template);
        var more = new List<GameObject>();
        for (int i = 0; i < 300; i++) more.Add(Make(Vector3.Zero));
        // The first 300 came from the kept stock, so these 50 are new and 350 copies go at once.
        // At most 349 may stay, which means at least one is dropped.
        for (int i = 0; i < 50; i++) more.Add(Make(Vector3.Zero));
        foreach (var c in more) GameObject.Destroy(c);
        t.Step();
        Assert.InRange(t.World.KeptCopies(template), 1, 349);
    }

    [Fact]
    public void Stocked_copies_wait_out_of_the_world_up_to_the_cap_and_wake_like_new_ones()
    {
        using var t = World();
        var template = Assets.Load(Path)!;
        int objects = t.World.ObjectCount;
        t.World.StockCopies(template, 3);
        // Three copies are ready, yet the world's object count has not moved, as with a reserved
        // copy.
        Assert.Equal((3, objects), (t.World.KeptCopies(template), t.World.ObjectCount));

        var copy = Make(new Vector3(1f, 0f, 0f));
        Assert.Equal(new[] { "built.Awake", "built.OnEnable" }, copy.GetComponent<Probe>()!.Journal);
        Assert.Equal(2, t.World.KeptCopies(template));

        t.World.StockCopies(template, 1000);
        // One copy was taken, leaving 2, and the request for 1000 stops at the cap, wherever that
        // lies.
        int full = t.World.KeptCopies(template);
        Assert.InRange(full, 3, 999);
        // Asking again when full neither adds copies nor trims the stock down to 10.
        t.World.StockCopies(template, 10);
        Assert.Equal(full, t.World.KeptCopies(template));
    }
}
