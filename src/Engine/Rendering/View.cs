namespace Quillmoor.Engine;

/// <summary>
/// One view volume at the end of a frame and every layer drawn through it. Cameras that look through the
/// same volume (the gun camera rides on the follow camera) are one view, so a renderer is tested once.
/// </summary>
internal struct View(Frustum volume)
{
    public readonly Frustum Volume = volume;
    public int Layers;

    public readonly bool DrawsAny(int layers) => (Layers & layers) != 0;
}
