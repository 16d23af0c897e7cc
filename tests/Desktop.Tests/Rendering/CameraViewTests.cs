/*
 * Checks that CameraView's matrices put world points where the engine's axes and OpenGL's clip
 * space both expect them. Clip and Ndc do the projection by hand, and the tests then look at the
 * sign, the depth or the winding of the result. The last test also takes a triangle through
 * MeshGeometry, because only mesh and camera together decide which way round it appears.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Rendering;

public class CameraViewTests
{
    /// <summary>
    /// System.Numerics treats vectors as rows, so in this product the view applies first and the
    /// projection second.
    /// </summary>
    private static Vector4 Clip(in CameraView view, Vector3 world) => Vector4.Transform(new Vector4(world, 1f), view.View * view.Projection);

    private static Vector3 Ndc(in CameraView view, Vector3 world)
    {
        var c = Clip(view, world);
        return new Vector3(c.X, c.Y, c.Z) / c.W;
    }

    // Yaw 90 looks along +X, so the engine's right is -Z and a point there shows on the right.
    [Theory]
    [InlineData(0f, 1f, 0f, 5f, 1, 0)]
    [InlineData(0f, -1f, 0f, 5f, -1, 0)]
    [InlineData(0f, 0f, 1f, 5f, 0, 1)]
    [InlineData(90f, 5f, 0f, -1f, 1, 0)]
    [InlineData(90f, 5f, 1f, 1f, -1, 1)]
    public void Points_show_where_the_engine_puts_them(float yaw, float x, float y, float z, int right, int up)
    {
        var view = CameraView.Of(Vector3.Zero, MathX.Euler(0f, yaw, 0f), 60f, 16f / 9f, 0.3f, 100f);
        var ndc = Ndc(view, new Vector3(x, y, z));
        // Rounding to four places turns float noise around the middle of the view into a sign of
        // 0.
        Assert.Equal(right, Math.Sign(MathF.Round(ndc.X, 4)));
        Assert.Equal(up, Math.Sign(MathF.Round(ndc.Y, 4)));
        Assert.InRange(ndc.Z, -1f, 1f);
    }

    [Fact]
    public void Depth_runs_from_the_near_plane_to_the_far_one_and_nothing_behind_is_drawn()
    {
        var eye = new Vector3(3f, 2f, -7f);
        var rotation = MathX.Euler(20f, 30f, 0f);
        var view = CameraView.Of(eye, rotation, 60f, 1.5f, 0.5f, 200f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);

        Assert.Equal(-1f, Ndc(view, eye + forward * 0.5f).Z, 3);
        Assert.Equal(1f, Ndc(view, eye + forward * 200f).Z, 3);
        // Behind the camera W is negative, and dividing by it would hide that, so this looks at
        // the clip position and not at Ndc.
        Assert.True(Clip(view, eye - forward * 5f).W < 0f);
        Assert.Equal(forward.X, view.Forward.X, 5);
    }

    [Fact]
    public void A_triangle_facing_the_camera_by_the_engine_rule_is_counter_clockwise_for_GL()
    {
        // Front is the side cross(b - a, c - a) points to: here -Z, towards a camera looking along +Z.
        var mesh = new Mesh("tri", new[] { new Vector3(0f, 0f, 5f), new Vector3(0f, 1f, 5f), new Vector3(1f, 0f, 5f) }, new[] { 0, 1, 2 });
        var g = MeshGeometry.Of(mesh);

        var view = CameraView.Of(Vector3.Zero, Quaternion.Identity, 60f, 1f, 0.3f, 100f);
        var p = new Vector2[3];
        for (int i = 0; i < 3; i++)
        {
            var ndc = Ndc(view, g.Positions[g.Indices?[i] ?? i]);
            p[i] = new Vector2(ndc.X, ndc.Y);
        }
        // This is twice the signed area, positive for counter-clockwise with Y up. The corners go
        // out as first, third, second, near (0, 0), (0.35, 0) and (0, 0.35), which gives about
        // 0.12; the engine's own order would give -0.12.
        float area = (p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[1].Y - p[0].Y) * (p[2].X - p[0].X);
        Assert.True(area > 0f, $"signed area {area}");
        Assert.Equal(new Vector3(0f, 0f, -1f), g.Normals[g.Indices?[0] ?? 0]);
    }
}
