using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

public class StrokeQuadTests
{
    // A camera at the origin looking along +Z.
    private static readonly CameraView View = CameraView.Of(Vector3.Zero, Quaternion.Identity, 60f, 1f, 0.3f, 100f);

    [Theory]
    [InlineData(0f, 1f, 0f, 5f)]       // upright: seen whole
    [InlineData(0f, 0f, 0f, 0f)]       // no length: a disc
    [InlineData(0f, 0f, 1f, 0f)]       // pointing at the camera: a disc
    [InlineData(0.6f, 0f, 0.8f, 3f)]   // slanted away: only the part across the view shows
    public void The_quad_holds_the_length_the_camera_sees_plus_round_ends(float dx, float dy, float dz, float seenHalfLength)
    {
        const float radius = 0.1f;
        var start = new Vector3(0f, 0f, 10f);
        var q = StrokeQuad.Facing(View, start, start + new Vector3(dx, dy, dz), radius);

        Assert.Equal(seenHalfLength, q.HalfLength, 3);
        float along = Vector3.Distance(q.Corner0, q.Corner1);
        float across = Vector3.Distance(q.Corner1, q.Corner2);
        Assert.Equal((seenHalfLength + 1f) * 2f * radius, along, 4);
        Assert.Equal(2f * radius, across, 4);
        // Flat towards the camera, a radius in front of the middle of the stroke.
        foreach (var c in new[] { q.Corner0, q.Corner1, q.Corner2, q.Corner3 })
            Assert.Equal(10f + dz * 0.5f - radius, c.Z, 4);
        Assert.Equal(10f + dz * 0.5f - radius, q.Depth, 4);
    }
}
