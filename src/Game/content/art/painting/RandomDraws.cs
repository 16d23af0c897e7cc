using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Random draws that painters and builders share.</summary>
internal static class RandomDraws
{
    /// <summary>A point anywhere on the canvas, in pixels.</summary>
    public static Vector2 Anywhere(this IRandomSource random, Canvas canvas) =>
        new(random.Range(0f, canvas.Width), random.Range(0f, canvas.Height));

    /// <summary>A direction in the plane at a random angle, scaled to <paramref name="length"/>.</summary>
    public static Vector2 Direction(this IRandomSource random, float length)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * length;
    }

    public static T Pick<T>(this IRandomSource random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
