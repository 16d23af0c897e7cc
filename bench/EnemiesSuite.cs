using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Enemies;

namespace Quillmoor.Bench;

/// <summary>
/// The enemy arena with the hero: 280 zombies and ten soldiers a side for the first ten seconds of their
/// fight, measured from the start, after a shorter run of the same arena has warmed the runtime up.
/// </summary>
public static class EnemiesSuite
{
    public static void Run()
    {
        using (var warm = Arena()) Figures.Measure(() => warm.Step(1f / 60f, new InputFrame()), 1, warmUp: 300);
        using var world = Arena();
        var input = new InputFrame();
        var (p50, p99, alloc) = Figures.Measure(() => world.Step(1f / 60f, input), 600, warmUp: 0, warmUpSeconds: 0);
        Figures.Print("enemies_300_ms_p50", p50, "ms");
        Figures.Print("enemies_300_ms_p99", p99, "ms");
        Figures.Print("enemies_300_alloc_bytes_per_frame", alloc, "B");
    }

    private static World Arena()
    {
        var content = GameContent.Create();
        content.AddScene("Bench", () => EnemyScenes.BuildArena(zombies: 280, soldiersPerSide: 10, seed: 5));
        var world = new World(content) { Random = new SeededRandom(11), RandomFactory = new RandomFactory(11) };
        ContentAssets.Register(world);
        world.LoadFirstScene("Bench");
        return world;
    }
}
