/*
 * Checks which trigger calls colliders hear, how often and in what order. Log attaches a
 * TriggerLog, which turns enter, stay and exit calls into lines of a journal; a test then moves,
 * resizes or removes colliders between steps and compares the lines. Frames last one physics step
 * except in the test of contact timing. The first step of an overlap writes an enter, each later
 * one a stay, and the first step after it ends an exit.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

public class TriggerTests
{
    private const float Step = GameClock.FixedStep; // one frame of this length runs exactly one physics step

    /// <summary>
    /// Replaces the list a new TriggerLog starts with, so call it before the steps that should
    /// reach the shared journal. The log is returned for tests that set OnEnter, read DeltaTimeSeen
    /// or remove the listener.
    /// </summary>
    private static TriggerLog Log(Collider c, string label, List<string> journal)
    {
        var log = c.GameObject.AddComponent<TriggerLog>();
        log.Label = label;
        log.Journal = journal;
        return log;
    }

    /// <summary>
    /// The space after the label keeps a name from matching a longer one, as gate1 would match
    /// gate10. Journal order is kept.
    /// </summary>
    private static List<string> Of(List<string> journal, string label) => journal.Where(j => j.StartsWith(label + " ")).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_sides_hear_enter_stay_and_exit_with_the_others_tag(bool visitorIsTrigger)
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var pickup = Make.Box("pickup", Vector3.Zero, new Vector3(2, 2, 2), tag: "Pickup");
        pickup.IsTrigger = true;
        var hero = Make.Sphere("hero", new Vector3(-5, 0, 0), 0.5f, tag: "Player");
        hero.IsTrigger = visitorIsTrigger;
        Log(pickup, "pickup", journal);
        Log(hero, "hero", journal);

        // One step apart writes nothing, and three together write an enter and two stays. Of the
        // two steps after leaving, the first writes the exit and the second nothing.
        t.Step(1, Step);
        Assert.Empty(journal);
        hero.Transform.Position = Vector3.Zero;
        t.Step(3, Step);
        hero.Transform.Position = new Vector3(5, 0, 0);
        t.Step(2, Step);

        Assert.Equal(new[] { "hero enter Pickup", "hero stay Pickup", "hero stay Pickup", "hero exit Pickup" }, Of(journal, "hero"));
        Assert.Equal(new[] { "pickup enter Player", "pickup stay Player", "pickup stay Player", "pickup exit Player" }, Of(journal, "pickup"));
    }

    [Fact]
    public void Contacts_come_once_per_physics_step_and_read_its_length_as_the_frame_time()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var floor = Make.Box("floor", Vector3.Zero, new Vector3(4, 1, 4));
        floor.IsTrigger = true;
        Make.Sphere("hero", Vector3.Zero, 0.5f, tag: "Player");
        var log = Log(floor, "floor", journal);

        t.Step(12); // 0.2 s of 60 Hz frames: ten physics steps

        // The ten calls are one enter and nine stays. DeltaTimeSeen is set by a stay and must be
        // the 0.02 s step, not the 1/60 s frame.
        Assert.Equal(10, journal.Count);
        Assert.Equal(GameClock.FixedStep, log.DeltaTimeSeen);
    }

    [Fact]
    public void A_static_trigger_sees_static_scenery_it_overlaps()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var cleaner = Make.Box("cleaner", Vector3.Zero, new Vector3(4, 1, 4));
        cleaner.IsTrigger = true;
        Make.Box("crate", new Vector3(1, 0, 1), Vector3.One, tag: "RoadItem");
        Make.Box("far crate", new Vector3(10, 0, 0), Vector3.One, tag: "RoadItem");
        // Destroys the crate from inside the enter call. The next step then writes the exit, with
        // the tag still readable and no stay between, and the third writes nothing.
        Log(cleaner, "cleaner", journal).OnEnter = other =>
        {
            if (other.CompareTag("RoadItem")) GameObject.Destroy(other.GameObject);
        };

        t.Step(3, Step);

        Assert.Equal(new[] { "cleaner enter RoadItem", "cleaner exit RoadItem" }, journal);
        Assert.Null(GameObject.Find("crate"));
        Assert.NotNull(GameObject.Find("far crate"));
    }

    [Theory]
    [InlineData("destroy object")]
    [InlineData("deactivate object")]
    [InlineData("disable collider")]
    public void A_collider_that_goes_away_inside_a_trigger_stops_staying_and_leaves_once(string how)
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var zone = Make.Box("zone", Vector3.Zero, new Vector3(4, 4, 4), tag: "OuterBase");
        zone.IsTrigger = true;
        var hero = Make.Sphere("hero", Vector3.Zero, 0.5f, tag: "Player");
        Log(zone, "zone", journal);
        Log(hero, "hero", journal);
        // Writes an enter and a stay. Of the three steps after the change, one alone may write an
        // exit.
        t.Step(2, Step);

        switch (how)
        {
            case "destroy object": GameObject.Destroy(hero.GameObject); break;
            case "deactivate object": hero.GameObject.SetActive(false); break;
            default: hero.Enabled = false; break;
        }
        t.Step(3, Step);

        Assert.Equal(new[] { "zone enter Player", "zone stay Player", "zone exit Player" }, Of(journal, "zone"));
        // The side that went away hears nothing more: its behaviours are off or gone with it.
        Assert.Equal(how == "disable collider" ? new[] { "hero enter OuterBase", "hero stay OuterBase", "hero exit OuterBase" }
            : new[] { "hero enter OuterBase", "hero stay OuterBase" }, Of(journal, "hero"));
    }

    [Fact]
    public void A_collider_deactivated_and_back_in_the_same_frame_leaves_and_enters_again()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var zone = Make.Box("zone", Vector3.Zero, new Vector3(4, 4, 4));
        zone.IsTrigger = true;
        var pack = Make.Sphere("pack", Vector3.Zero, 0.5f, tag: "Health");
        Log(zone, "zone", journal);
        t.Step(1, Step);

        // The pack overlaps at both steps, so comparing overlaps alone would give a stay.
        // Switching it off has to end the old contact even though it is back before the step, and
        // the exit comes before the new enter.
        pack.GameObject.SetActive(false);
        pack.GameObject.SetActive(true);
        t.Step(1, Step);

        Assert.Equal(new[] { "zone enter Health", "zone exit Health", "zone enter Health" }, journal);
    }

    [Fact]
    public void A_listener_added_during_a_contact_hears_its_stays_and_one_removed_hears_no_more()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var zone = Make.Box("zone", Vector3.Zero, new Vector3(4, 4, 4));
        zone.IsTrigger = true;
        Make.Sphere("hero", Vector3.Zero, 0.5f, tag: "Player");
        t.Step(2, Step);

        // The contact began two steps earlier, so the new listener hears stays and no enter.
        // Destroying the component, not its object, leaves the contact going and writes no exit.
        var log = Log(zone, "zone", journal);
        t.Step(2, Step);
        GameObject.Destroy(log);
        t.Step(2, Step);

        Assert.Equal(new[] { "zone stay Player", "zone stay Player" }, journal);
    }

    [Fact]
    public void A_collider_made_a_trigger_and_back_reports_only_while_it_is_one()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var crate = Make.Box("crate", Vector3.Zero, new Vector3(2, 2, 2));
        Make.Sphere("hero", Vector3.Zero, 0.5f, tag: "Player");
        Log(crate, "crate", journal);
        t.Step(1, Step);

        // The hero already overlaps the solid crate without a call. Becoming a trigger starts the
        // contact with an enter, and turning solid ends it with one exit, heard by a crate that is
        // no longer a trigger.
        crate.IsTrigger = true;
        t.Step(2, Step);
        crate.IsTrigger = false;
        t.Step(2, Step);
        crate.IsTrigger = true;
        t.Step(1, Step);

        Assert.Equal(new[] { "crate enter Player", "crate stay Player", "crate exit Player", "crate enter Player" }, journal);
    }

    [Theory]
    [InlineData("visitor moved")]
    [InlineData("trigger moved")]
    [InlineData("trigger shrunk")]
    [InlineData("visitor shrunk")]
    public void A_contact_that_stood_still_for_steps_ends_when_either_side_moves_or_shrinks(string change)
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var zone = Make.Box("zone", Vector3.Zero, new Vector3(2, 2, 2));
        zone.IsTrigger = true;
        // Just touching the box's edge: each change below ends the touch while the bounds still meet.
        var hero = Make.Sphere("hero", new Vector3(1.3f, 1.3f, 0), 0.5f, tag: "Player");
        Log(zone, "zone", journal);
        t.Step(3, Step);

        // The box's edge is 0.3 from the sphere's centre on both x and y, a distance of 0.424,
        // under the radius of 0.5. Moving either side by 0.1, or cutting the box's half size to
        // 0.9, makes that 0.566; a radius of 0.4 falls short of 0.424.
        switch (change)
        {
            case "visitor moved": hero.Transform.Position = new Vector3(1.4f, 1.4f, 0); break;
            case "trigger moved": zone.Transform.Position = new Vector3(-0.1f, -0.1f, 0); break;
            case "trigger shrunk": zone.Size = new Vector3(1.8f, 1.8f, 1.8f); break;
            case "visitor shrunk": hero.Radius = 0.4f; break;
        }
        t.Step(2, Step);

        Assert.Equal(new[] { "zone enter Player", "zone stay Player", "zone stay Player", "zone exit Player" }, journal);
    }

    [Fact]
    public void A_crowd_of_triggers_is_told_trigger_by_trigger_in_the_order_they_joined()
    {
        // Enough triggers that their search is shared out among threads; the calls must come as from one.
        const int count = 150;
        using var t = new TestWorld();
        var journal = new List<string>();
        // One long trigger along the row first: it meets every visitor once, though each lies across two cells.
        var lane = Make.Box("lane", new Vector3(count * 2f, 0, 0), new Vector3(count * 4f + 8f, 2, 2));
        // The lane runs from x = -4 to 604, past the gates at 0 to 596. It overlaps the gates too,
        // which are triggers with the default tag, so the checks below take only lines that end in
        // Player.
        lane.IsTrigger = true;
        Log(lane, "lane", journal);
        var visitors = new List<SphereCollider>();
        for (int i = 0; i < count; i++)
        {
            var gate = Make.Box($"gate{i}", new Vector3(i * 4f, 0, 0), new Vector3(1, 1, 1));
            gate.IsTrigger = true;
            Log(gate, $"gate{i}", journal);
        }
        // Made in the reverse order, so the order heard is the triggers' and not the visitors'.
        for (int i = count - 1; i >= 0; i--) visitors.Add(Make.Sphere($"visitor{i}", new Vector3(i * 4f, 0, 0), 0.3f, tag: "Player"));

        // Two steps give each gate an enter and a stay. Lifting the visitors by 10 then clears
        // gates and lane alike, for one exit each.
        t.Step(2, Step);
        foreach (var v in visitors) v.Transform.Position += new Vector3(0, 10, 0);
        t.Step(1, Step);

        var gates = Enumerable.Range(0, count).Select(i => $"gate{i}").ToArray();
        // Keeps the label of each matching line in journal order, so a call repeated or out of
        // turn fails the comparison.
        string[] Heard(string call) => journal.Where(j => j.StartsWith("gate") && j.EndsWith($" {call} Player")).Select(j => j.Split(' ')[0]).ToArray();
        Assert.Equal(gates, Heard("enter"));
        Assert.Equal(gates, Heard("stay"));
        // Leaves are found from the newest contact back.
        Assert.Equal(gates.Reverse(), Heard("exit"));
        Assert.Equal(new[] { count, count, count }, new[] { "enter", "stay", "exit" }.Select(call => Of(journal, "lane").Count(j => j == $"lane {call} Player")));
    }
}
