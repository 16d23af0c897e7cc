/*
 * Checks when delayed and repeating calls run, how they are cancelled and which behaviour owns
 * them. Timers notes the scene time at each Ping, so a test can check both the number of calls and
 * their moments. Delays count in game time, which the tests advance with Run or Step and halt
 * through TimeScale.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

public class SchedulerTests
{
    private sealed class Timers : Behaviour
    {
        public readonly List<float> Calls = new();
        public void Ping() => Calls.Add(Time.TimeSinceLevelLoad);
    }

    [Fact]
    public void Delayed_call_waits_while_time_is_stopped()
    {
        using var t = new TestWorld();
        var b = new GameObject("timer").AddComponent<Timers>();
        b.Invoke(b.Ping, 0.5f);
        Time.TimeScale = 0f;
        // At a time scale of 0 these two seconds bring the call no nearer, so its full 0.5 s is
        // still to come and the 0.52 s run below just covers it.
        t.Run(2f);
        Assert.Empty(b.Calls);
        Assert.True(b.IsInvoking(b.Ping));
        Time.TimeScale = 1f;
        t.Run(0.52f);
        Assert.Single(b.Calls);
        Assert.False(b.IsInvoking(b.Ping));
    }

    [Fact]
    public void Delayed_call_never_runs_once_its_object_is_destroyed()
    {
        using var t = new TestWorld();
        var b = new GameObject("timer").AddComponent<Timers>();
        b.Invoke(b.Ping, 0.1f);
        GameObject.Destroy(b.GameObject);
        t.Run(1f);
        Assert.Empty(b.Calls);
    }

    [Fact]
    public void Repeating_call_waits_its_first_delay_then_keeps_its_period()
    {
        using var t = new TestWorld();
        var b = new GameObject("timer").AddComponent<Timers>();
        b.InvokeRepeating(b.Ping, 1f, 0.5f);
        t.Run(2.6f, 0.01f);
        // Calls fall due at 1, 1.5, 2 and 2.5 s, and the next, at 3 s, lies beyond the 2.6 s run.
        Assert.Equal(4, b.Calls.Count);
        Assert.Equal(new[] { 1f, 1.5f, 2f, 2.5f }, b.Calls.Select(c => MathF.Round(c * 10) / 10)); // within a frame of each due time

        b.CancelInvoke(b.Ping);
        t.Run(1f);
        Assert.Equal(4, b.Calls.Count);
    }

    [Fact]
    public void A_call_scheduled_by_a_finished_one_belongs_to_its_new_owner_alone()
    {
        using var t = new TestWorld();
        var first = new GameObject("first").AddComponent<Timers>();
        var second = new GameObject("second").AddComponent<Timers>();
        // The outer call runs at about 0.1 s and schedules Ping for about 0.3 s, so the 0.15 s run
        // stops between the two. Cancelling first must then leave second's call alone, and 0.2 s
        // more reaches it.
        first.Invoke(() => second.Invoke(second.Ping, 0.2f), 0.1f);
        t.Run(0.15f);

        first.CancelInvoke();
        Assert.False(first.IsInvoking());
        Assert.True(second.IsInvoking(second.Ping));
        t.Run(0.2f);
        Assert.Single(second.Calls);
    }

    [Fact]
    public void Calls_due_in_one_frame_run_earliest_first()
    {
        using var t = new TestWorld();
        var b = new GameObject("timer").AddComponent<Timers>();
        var order = new List<string>();
        b.Invoke(() => order.Add("late"), 0.06f);
        b.Invoke(() => order.Add("early"), 0.03f);
        // A single frame of 0.1 s passes both due times. The calls were scheduled in reverse, so
        // running them in scheduling order would put "late" first.
        t.Step(1, 0.1f);
        Assert.Equal(new[] { "early", "late" }, order);
    }
}
