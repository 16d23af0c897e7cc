using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// A four-panel wooden door face with a brass knob, to stretch once over a door leaf. The outer band is
/// plain dark wood, which the door mesh also uses for its frame.
/// </summary>
internal static class DoorTexture
{
    public const int Width = 128;
    public const int Height = 256;

    /// <summary>The share of the width and height at the border that is plain frame wood.</summary>
    public const float FrameShare = 0.06f;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Width, Height, wraps: false);
        var wood = new WoodGrain(Tint.Hex(0x9A5F34), 121);
        // Grain runs up the door, so the painting's u is the texture's v.
        canvas.Paint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) => Tint.Scale(wood.At(v, u * 0.5f, u), 1f + (Hash.Unit((int)(u * Width), (int)(v * Height), 122) - 0.5f) * 0.04f));

        var frame = Tint.Hex(0x5E3A20, 0.9f);
        float band = Width * FrameShare;
        canvas.Fill(Shape.Box(new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f, Height / 2f)).Minus(
            Shape.Box(new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f - band, Height / 2f - band))), frame);

        foreach (var (x, y, h) in new[] { (38f, 66f, 44f), (90f, 66f, 44f), (38f, 186f, 52f), (90f, 186f, 52f) })
            Panel(canvas, new Vector2(x, y), new Vector2(20f, h));

        var knob = new Vector2(108f, 140f);
        canvas.Fill(Shape.Circle(knob + new Vector2(1.5f, 2f), 7f).Softened(3f), Color.Black.WithAlpha(0.4f));
        canvas.Fill(Shape.Circle(knob, 6.5f), Tint.Hex(0xC99A2E));
        canvas.Fill(Shape.Circle(knob - new Vector2(2f, 2f), 2.5f).Softened(2f), Tint.Hex(0xFFF0B0));
        canvas.Fill(Shape.Box(knob + new Vector2(0f, 14f), new Vector2(1.2f, 3f), 1f), Tint.Hex(0x2A1A10));
        return canvas.ToTexture(name, TextureKind.Surface);
    }

    // A recessed panel: its upper and left walls in shadow, the lower and right ones catching the light.
    private static void Panel(Canvas canvas, Vector2 centre, Vector2 half)
    {
        canvas.Fill(Shape.Box(centre, half + new Vector2(4f), 2f), Tint.Hex(0x4A2C16, 0.55f));
        canvas.Fill(Shape.Box(centre + new Vector2(2f, 2f), half + new Vector2(2f), 2f), Tint.Hex(0xD09A66, 0.45f));
        canvas.Fill(Shape.Box(centre, half, 1.5f), Tint.Hex(0x8A5430, 0.35f));
    }
}
