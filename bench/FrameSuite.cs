/*
 * Times World.Step on two worlds built alike, one with no objects and one with 1,000, so the gap
 * between the two results shows what the idle behaviours cost. Report builds, measures and
 * disposes a world of its own for each case.
 */
using Quillmoor.Engine;

namespace Quillmoor.Bench;

/// <summary>The bare frame loop: an empty scene, and one with 1,000 behaviours that each have an empty Update.</summary>
public static class FrameSuite
{
    private sealed class Idle : Behaviour
    {
        protected override void Update() { }
    }

    public static void Run()
    {
        Report("frame_empty", 0);
        Report("frame_1000_updates", 1000);
    }

    private static void Report(string name, int behaviours)
    {
        var content = new ContentRegistry();
        content.AddScene("Bench", () =>
        {
            for (int i = 0; i < behaviours; i++) new GameObject("idle" + i).AddComponent<Idle>();
        });
        using var world = new World(content);
        world.LoadFirstScene("Bench");
        var input = new InputFrame();
        // Takes the default warm-up: at least 200 frames and at least one second.
        var (p50, p99, alloc) = Figures.Measure(() => world.Step(1f / 60f, input), 5000);
        Figures.Print(name + "_ms_p50", p50, "ms");
        Figures.Print(name + "_ms_p99", p99, "ms");
        Figures.Print(name + "_alloc_bytes_per_frame", alloc, "B");
    }
}
