namespace Quillmoor.Game.Content.Art;

/// <summary>
/// A door in its frame, 1.4 m wide and 2.35 m tall, standing on the origin and facing ±Z, to wear the
/// door texture: the leaf shows the whole picture and every other face the picture's plain frame band.
/// </summary>
internal static class Doorway
{
    private const float Width = 1.2f;
    private const float Height = 2.2f;
    private const float Post = 0.1f;
    private const float Depth = 0.24f;

    public static MeshData Build(string name)
    {
        var b = new MeshBuilder();
        var band = new UvRect(Vector2.Zero, new Vector2(DoorTexture.FrameShare, 1f));
        b.Box(new Vector3(0f, Height / 2f, 0f), new Vector3(Width, Height, 0.06f), n => MathF.Abs(n.Z) > 0.5f ? UvRect.Whole : band);
        foreach (var x in new[] { -(Width + Post) / 2f, (Width + Post) / 2f })
            b.Box(new Vector3(x, (Height + Post) / 2f, 0f), new Vector3(Post, Height + Post, Depth), _ => band);
        b.Box(new Vector3(0f, Height + Post / 2f, 0f), new Vector3(Width, Post, Depth), _ => band);
        return b.Build(name, withColours: false);
    }
}
