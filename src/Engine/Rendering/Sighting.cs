namespace Quillmoor.Engine;

/// <summary>
/// What the end of frame last found for one renderer: its box, kept while its placement holds, what it draws
/// in its own space and the figure above it, so a crowd's renderers are judged from this alone while nothing
/// about them changed.
/// </summary>
internal struct Sighting(Transform place, bool seen)
{
    public readonly Transform Place = place;
    public FigureBox Figure;   // found on first use
    public long PlacedAt = -1; // the placement the box was found at, -1 for none
    public bool Shaped;        // LocalBox is what is drawn now
    public Bounds LocalBox;
    public Bounds Box;
    public bool Seen = seen;   // the mark the renderer carries

    /// <summary>What is drawn changed shape though the object did not move.</summary>
    public void Reshape()
    {
        PlacedAt = -1;
        Shaped = false;
        Figure.Remeasure();
    }
}
