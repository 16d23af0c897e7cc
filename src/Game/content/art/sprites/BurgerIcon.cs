/*
 * Stacks the burger from the bottom bun upwards, each layer painted over the top of the one below,
 * with the shine and seeds last. A layer made of several pieces is first joined into one Shape by
 * Union, so it is painted as a single part. The two closing numbers of each Part call closely
 * follow the layer's top and bottom and need to move with it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A fat burger from the side: buns, patty, melting cheese, lettuce, tomato and sesame seeds.</summary>
internal static class BurgerIcon
{
    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(IconStyle.Size, IconStyle.Size, wraps: false);
        var bun = Tint.Hex(0xEDA24C);
        IconStyle.Part(canvas, Shape.Box(new Vector2(64f, 96f), new Vector2(48f, 11f), 10f), bun, 85f, 107f);
        IconStyle.Part(canvas, Bumpy(new Vector2(64f, 80f), 52f, 9f), Tint.Hex(0x70401F), 71f, 89f);

        var cheese = Shape.Box(new Vector2(64f, 71f), new Vector2(50f, 4f));
        // Each triangle's base at y 72 lies inside the slab, which spans 67 to 75, so the drips
        // join it without a gap and hang to 86 over the patty.
        foreach (var x in new[] { 30f, 58f, 88f })
            cheese = cheese.Union(Shape.Polygon(new(x - 9f, 72f), new(x + 9f, 72f), new(x, 86f)));
        IconStyle.Part(canvas, cheese, Tint.Hex(0xFFC928), 67f, 86f);

        var lettuce = Shape.Box(new Vector2(64f, 66f), new Vector2(50f, 3f));
        // Nine circles of radius 6, set 12 apart, just touch and form a frill down to y 73, below
        // the slab's edge at 69.
        for (float x = 16f; x <= 112f; x += 12f) lettuce = lettuce.Union(Shape.Circle(new Vector2(x, 67f), 6f));
        IconStyle.Part(canvas, lettuce, Tint.Hex(0x6CC444), 60f, 73f);
        IconStyle.Part(canvas, Shape.Box(new Vector2(64f, 60f), new Vector2(46f, 5f), 4f), Tint.Hex(0xE8432E), 55f, 65f);

        // The ellipse spans y 20 to 96; the box cuts it flat at 59, and the thin rounded box
        // joined on below gives the bun its rim.
        var dome = Shape.Ellipse(new Vector2(64f, 58f), new Vector2(51f, 38f)).Intersect(Shape.Box(new Vector2(64f, 38f), new Vector2(60f, 21f)));
        IconStyle.Part(canvas, dome.Union(Shape.Box(new Vector2(64f, 55f), new Vector2(51f, 4f), 3f)), bun, 20f, 59f);
        IconStyle.Shine(canvas, new Vector2(46f, 32f), new Vector2(16f, 6f));
        var seed = Tint.Hex(0xFFF3D0);
        foreach (var (x, y, a) in new[] { (40f, 40f, 0.4f), (58f, 30f, -0.2f), (76f, 36f, 0.3f), (92f, 46f, -0.5f), (66f, 47f, 0.1f), (50f, 50f, -0.3f) })
            canvas.FillOutlined(Shape.Ellipse(new Vector2(x, y), new Vector2(3.2f, 1.8f), a), seed, Tint.Hex(0xB07030), 1f);
        return canvas.ToTexture(name, TextureKind.Sprite);
    }

    private static Shape Bumpy(Vector2 centre, float halfWidth, float halfHeight)
    {
        var shape = Shape.Box(centre, new Vector2(halfWidth, halfHeight), halfHeight * 0.9f);
        // For the patty the bumps fall at x 20, 34 and so on to 104. Their centres lie 3 above the
        // slab's bottom, so a radius of 5 lets them stick out by 2.
        for (float x = centre.X - halfWidth + 8f; x < centre.X + halfWidth - 4f; x += 14f)
            shape = shape.Union(Shape.Circle(new Vector2(x, centre.Y + halfHeight - 3f), 5f));
        return shape;
    }
}
