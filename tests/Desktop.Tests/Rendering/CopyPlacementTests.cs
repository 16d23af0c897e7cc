using System.Runtime.CompilerServices;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Rendering;

public class CopyPlacementTests
{
    // Stretched, turned, moved; the last is mirrored through a negative scale, as a flipped prop is.
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(0.42f, 0.28f, 0.44f, 30f, 70f, 10f)]
    [InlineData(-2f, 0.5f, 1f, 0f, 45f, 90f)]
    public void Places_points_as_the_world_matrix_does_and_keeps_normals_square_to_the_surface_and_outwards(
        float sx, float sy, float sz, float pitch, float yaw, float roll)
    {
        var world = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromQuaternion(MathX.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(3f, -1f, 7f);
        var copy = new CopyPlacement(world);
        Assert.Equal(CopyPlacement.Bytes, Unsafe.SizeOf<CopyPlacement>());

        Vector3 Place(Vector3 p) => new(Vector4.Dot(copy.X, new(p, 1f)), Vector4.Dot(copy.Y, new(p, 1f)), Vector4.Dot(copy.Z, new(p, 1f)));
        var point = new Vector3(0.3f, -0.2f, 0.9f);
        Assert.InRange(Vector3.Distance(Vector3.Transform(point, world), Place(point)), 0f, 1e-5f);

        // A slanted face through the point: its normal must stay square to both of its edges, on the side it faced.
        var normal = Vector3.Normalize(new Vector3(1f, 2f, -0.5f));
        var edgeA = Vector3.Cross(normal, Vector3.UnitX);
        var edgeB = Vector3.Cross(normal, edgeA);
        var turned = Vector3.Normalize(copy.NormalX * normal.X + copy.NormalY * normal.Y + copy.NormalZ * normal.Z);
        Assert.Equal(0f, Vector3.Dot(turned, Place(point + edgeA) - Place(point)), 4);
        Assert.Equal(0f, Vector3.Dot(turned, Place(point + edgeB) - Place(point)), 4);
        Assert.True(Vector3.Dot(turned, Place(point + normal) - Place(point)) > 0f);
    }
}
