/*
 * Builds the crate side from back to front: boards, the brace's shadow, the brace, the frame's
 * shadow, the frame, then rims and nails. The brace is clipped to the opening inside the frame,
 * and that same inner shape also cuts out the frame and its shadow, so a change to Frame moves
 * them together. Two wood grains keep the boards distinct from the darker frame and brace.
 */
using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>One side of a wooden crate: boards inside a thick frame, a diagonal brace and nails.</summary>
internal static class CrateTexture
{
    private const int Size = 128;
    private const float Frame = 14f;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var boards = new WoodGrain(Tint.Hex(0xD29A58), 131);
        var gap = Tint.Hex(0x5A3A1E);
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
        {
            float y = v * Size;
            float ly = y % 32f;
            if (ly < 1.5f) return gap;
            var c = boards.At(u, v, ly / 32f);
            // Hashing the board's index gives all its pixels the same brightness, so the four
            // boards differ from one another without noise inside them.
            return Tint.Scale(c, 0.95f + Hash.Unit((int)(y / 32f), 0, 132) * 0.12f);
        });

        var frameWood = new WoodGrain(Tint.Hex(0xA8703A), 133);
        var shadow = Color.Black.WithAlpha(0.35f);
        var centre = new Vector2(Size / 2f);
        var inner = Shape.Box(centre, new Vector2(Size / 2f - Frame));
        // The brace sits under the frame and over the boards.
        var brace = Shape.Capsule(new Vector2(Frame, Size - Frame), new Vector2(Size - Frame, Frame), 8f).Intersect(inner);
        // The replaced Distance samples the brace 3 pixels higher than p, which moves the shadow 3
        // pixels down. Filling it before the brace leaves only the lower fringe clearly visible.
        canvas.Fill(brace.Grown(1f).Softened(4f) with { Distance = p => brace.Distance(p - new Vector2(0f, 3f)) }, shadow);
        canvas.Fill(brace, p => Tint.Scale(frameWood.At(p.X / Size + p.Y / Size, p.Y / Size * 0.2f, 0.5f), 1.05f));
        // Subtracting the shape shrunk by 4 leaves a thin ring just inside the opening, which
        // reads as the frame's shadow on boards and brace.
        canvas.Fill(inner.Minus(inner.Grown(-4f)).Softened(4f), shadow);
        var frame = Shape.Box(centre, new Vector2(Size / 2f)).Minus(inner);
        canvas.Fill(frame, p => frameWood.At(p.X / Size, p.Y / Size, 0.5f));
        // Lit outer rim and dark inner rim give the frame some thickness.
        canvas.Fill(Shape.Box(centre, new Vector2(Size / 2f)).Minus(Shape.Box(centre, new Vector2(Size / 2f - 2f))), Tint.Hex(0xE8B77A, 0.6f));
        canvas.Fill(inner.Grown(1.5f).Minus(inner), Tint.Hex(0x4A2E16, 0.7f));

        var nail = Tint.Hex(0x3A3A3E);
        // Half of Frame centres the nails in the border, at 7 and 121.
        foreach (var x in new[] { Frame / 2f, Size - Frame / 2f })
        {
            foreach (var y in new[] { Frame / 2f, Size - Frame / 2f })
            {
                canvas.Fill(Shape.Circle(new Vector2(x, y), 2.3f), nail);
                canvas.Fill(Shape.Circle(new Vector2(x - 0.7f, y - 0.7f), 0.9f), Tint.Hex(0xB0B0B8));
            }
        }
        return canvas.ToTexture(name, TextureKind.Surface);
    }
}
