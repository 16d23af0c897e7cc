using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Where a widget sits in its parent, on the 1280x720 reference: a corner, edge or the centre it hangs
/// from, an inward offset from there, and a size. The widget is placed by the same point it hangs from,
/// so <c>TopRight(24, 24, ...)</c> keeps it 24 units in from the top-right corner.
/// </summary>
public readonly record struct UiPlace(Vector2 Anchor, Vector2 Offset, Vector2 Size, bool Stretch = false)
{
    public static UiPlace TopLeft(float x, float y, float w, float h) => new(new(0f, 0f), new(x, y), new(w, h));
    public static UiPlace Top(float x, float y, float w, float h) => new(new(0.5f, 0f), new(x, y), new(w, h));
    public static UiPlace TopRight(float x, float y, float w, float h) => new(new(1f, 0f), new(-x, y), new(w, h));
    public static UiPlace Left(float x, float y, float w, float h) => new(new(0f, 0.5f), new(x, y), new(w, h));
    public static UiPlace Center(float x, float y, float w, float h) => new(new(0.5f, 0.5f), new(x, y), new(w, h));
    public static UiPlace Right(float x, float y, float w, float h) => new(new(1f, 0.5f), new(-x, y), new(w, h));
    public static UiPlace BottomLeft(float x, float y, float w, float h) => new(new(0f, 1f), new(x, -y), new(w, h));
    public static UiPlace Bottom(float x, float y, float w, float h) => new(new(0.5f, 1f), new(x, -y), new(w, h));
    public static UiPlace BottomRight(float x, float y, float w, float h) => new(new(1f, 1f), new(-x, -y), new(w, h));

    /// <summary>The whole parent.</summary>
    public static UiPlace Fill => new(Vector2.Zero, Vector2.Zero, Vector2.Zero, Stretch: true);

    public void ApplyTo(RectTransform rect)
    {
        if (Stretch)
        {
            rect.Stretch();
            return;
        }
        rect.AnchorMin = Anchor;
        rect.AnchorMax = Anchor;
        rect.Pivot = Anchor;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = Offset;
    }

    /// <summary>The same place widened by <paramref name="pad"/> on every side (a place that fills its parent stays as it is).</summary>
    public UiPlace Grown(float pad) =>
        this with { Offset = Offset + pad * (2f * Anchor - Vector2.One), Size = Size + new Vector2(2f * pad) };
}
