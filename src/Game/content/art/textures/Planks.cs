using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Wooden boards with grain, knots and dark gaps: upright for walls, lying and staggered for floors.
/// Painted lying along u; an upright wall is the same boards turned a quarter.
/// </summary>
internal static class Planks
{
    private const int Size = 256;

    public static TextureData Paint(string name, Color wood, int boards, bool upright, int seed)
    {
        var canvas = new Canvas(Size, Size, wraps: true);
        var grain = new WoodGrain(wood, seed);
        var tone = NoiseField.Fractal(2, 2, seed + 1);
        var gap = Tint.Scale(wood, 0.35f);
        float boardHeight = (float)Size / boards;
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (pu, pv) =>
        {
            var (u, v) = upright ? (pv, pu) : (pu, pv);
            float y = v * Size;
            int board = (int)(y / boardHeight);
            float ly = y - board * boardHeight;
            // Floor boards end at staggered joints; wall boards run the full height.
            float joint = upright ? float.MaxValue : (u * Size + Hash.Unit(board, 0, seed + 2) * Size) % (Size / 2f);
            if (ly < 2f || joint < 2f) return gap;
            float shift = Hash.Unit(board, 1, seed + 3);
            var c = Tint.Scale(grain.At(u + shift, v, ly / boardHeight), 0.85f + shift * 0.25f + tone[u, v] * 0.08f);
            float bevel = ly < 4f ? 0.1f : ly > boardHeight - 3f ? -0.12f : 0f;
            return Tint.Scale(c, 1f + bevel + (Hash.Unit((int)(u * Size), (int)y, seed + 4) - 0.5f) * 0.05f);
        });

        var random = new SeededRandom(seed + 5);
        for (int i = 0; i < boards / 2; i++)
        {
            var at = random.Anywhere(canvas);
            var radii = new Vector2(random.Range(3f, 5f), random.Range(1.8f, 2.8f));
            if (upright) radii = new Vector2(radii.Y, radii.X);
            canvas.Fill(Shape.Ellipse(at, radii * 1.8f).Softened(3f), Tint.Scale(wood, 0.75f).WithAlpha(0.5f));
            canvas.Fill(Shape.Ellipse(at, radii), Tint.Scale(wood, 0.5f));
            canvas.Fill(Shape.Ellipse(at, radii * 0.45f), Tint.Scale(wood, 0.38f));
        }
        return canvas.ToTexture(name, TextureKind.Tiling);
    }
}
