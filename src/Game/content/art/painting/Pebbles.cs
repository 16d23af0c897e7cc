using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>Small stones strewn over a ground: each casts a shadow to the lower right and catches light at its upper left.</summary>
internal static class Pebbles
{
    public static void Scatter(Canvas canvas, IRandomSource random, int count, IReadOnlyList<Color> colours, Color shadow)
    {
        for (int i = 0; i < count; i++)
        {
            var centre = random.Anywhere(canvas);
            var radii = new Vector2(random.Range(1.2f, 3.4f), random.Range(1f, 2.4f));
            float angle = random.Range(0f, MathF.PI);
            var colour = random.Pick(colours);
            canvas.Fill(Shape.Ellipse(centre + new Vector2(0.9f, 1.1f), radii, angle).Softened(1.5f), shadow);
            canvas.Fill(Shape.Ellipse(centre, radii, angle), colour);
            canvas.Fill(Shape.Ellipse(centre - radii * 0.3f, radii * 0.42f, angle).Softened(1.3f), Tint.Scale(colour, 1.28f).WithAlpha(0.7f));
        }
    }
}
