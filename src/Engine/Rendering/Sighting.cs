namespace Quillmoor.Engine;

/// <summary>What the end of frame last found for one renderer whose box follows its placement.</summary>
internal struct Sighting(Transform place, bool seen)
{
    public readonly Transform Place = place;
    public long PlacedAt = -1; // the placement the box was found at, -1 for none
    public Bounds Box;
    public bool Seen = seen;   // the mark the renderer carries
}
