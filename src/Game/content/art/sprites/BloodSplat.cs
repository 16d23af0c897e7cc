/*
 * Builds the splat from distance shapes filled in order: pool, streaks, droplets, then shine. One
 * generator seeded by the caller drives all the random draws, so adding or reordering a draw
 * changes those after it for the same seed. Pool and streaks share one shading function, darkest
 * at the centre, so their colours meet without a step.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A splat of liquid seen from above: a lumpy pool, streaks thrown outwards and droplets.</summary>
internal static class BloodSplat
{
    private const int Size = 128;

    public static TextureData Paint(string name, Color colour, int seed)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var random = new SeededRandom(seed);
        var centre = new Vector2(Size / 2f);
        var pool = Shape.Circle(centre, 20f);
        // Offsets up to 18 plus radii up to 15 keep the pool within 33 pixels of the centre. Each
        // Union wraps the previous shape, so one distance query runs through all ten circles.
        for (int i = 0; i < 9; i++)
            pool = pool.Union(Shape.Circle(centre + random.Direction(random.Range(6f, 18f)), random.Range(8f, 15f)));
        var dark = Tint.Scale(colour, 0.7f);
        Func<Vector2, Color> shade = p => Tint.Mix(dark, colour, Vector2.Distance(p, centre) / 40f);
        canvas.Fill(pool.Softened(1.5f), shade);
        for (int i = 0; i < 11; i++)
        {
            // A streak thins as it flies out and ends in a drop.
            var direction = random.Direction(1f);
            float length = random.Range(24f, 48f);
            float width = random.Range(3f, 5.5f);
            // Steps of 2 pixels overlap the circles into one streak: at length 40 and width 4 the
            // radius falls from 3.02 at t = 14 to 1.34 at t = 38.
            for (float t = 14f; t < length; t += 2f)
                canvas.Fill(Shape.Circle(centre + direction * t, width * (1f - 0.7f * t / length)).Softened(1.5f), shade);
            canvas.Fill(Shape.Circle(centre + direction * (length + 3f), width * 0.6f).Softened(1.5f), shade);
        }
        for (int i = 0; i < 16; i++)
        {
            // The farthest droplet reaches 58 + 3.5 radius + 1.2 softening = 62.7 pixels, just
            // inside the 64 from centre to border.
            var at = centre + random.Direction(random.Range(36f, 58f));
            canvas.Fill(Shape.Circle(at, random.Range(1.2f, 3.5f)).Softened(1.2f), colour);
        }
        // A wet shine on the pool.
        canvas.Fill(Shape.Ellipse(centre + new Vector2(-8f, -9f), new Vector2(9f, 4f), -0.6f).Softened(5f), Color.White.WithAlpha(0.25f));
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
