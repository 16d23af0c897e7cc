/*
 * Builds box colliders and advances a GameTestWorld in fixed steps, for tests whose outcome hangs
 * on overlaps.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>Boxes for the clean-up tests; one frame of <see cref="Step"/> runs exactly one physics step.</summary>
internal static class Overlap
{
    public const float Step = GameClock.FixedStep;

    public static GameObject Box(string name, Vector3 position, string tag = GameObject.Untagged, bool trigger = false, float size = 1f, Transform? parent = null)
    {
        var go = new GameObject(name, parent) { Tag = tag };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(size);
        box.IsTrigger = trigger;
        return go;
    }

    public static void Run(this GameTestWorld game, float seconds)
    {
        // The small margin keeps rounding in the summed time from adding an extra step; a length
        // that is no multiple of the step is rounded up.
        for (float t = 0; t < seconds - 1e-4f; t += Step) game.World.Step(Step);
    }
}
