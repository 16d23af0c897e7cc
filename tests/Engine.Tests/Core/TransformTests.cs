/*
 * Checks how transforms combine down a hierarchy, how Euler angles convert to quaternions and
 * back, and how names and paths find children. No test steps a frame, since transform values are
 * read straight after they are set. Near allows an error of a thousandth, because rotations leave
 * small float differences.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 want, Vector3 got) =>
        Assert.True(Vector3.Distance(want, got) < 1e-3f, $"want {want}, got {got}");

    [Fact]
    public void Child_follows_parent_position_rotation_and_scale()
    {
        using var t = new TestWorld();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        // The local offset (0, 0, 2) is scaled to (0, 0, 4), turned to (4, 0, 0) and moved by 10,
        // giving x = 14.
        Near(new Vector3(14, 0, 0), child.Transform.Position); // +90 about Y turns forward (+Z) to +X
        Near(new Vector3(1, 0, 0), child.Transform.Forward);
        Near(new Vector3(0, 0, 2), child.Transform.LocalPosition);

        // Detaching keeps the world pose, so the parent's scale of 2 moves into the child's own
        // local scale.
        child.Transform.SetParent(null);
        Near(new Vector3(14, 0, 0), child.Transform.Position);
        Near(new Vector3(2, 2, 2), child.Transform.LocalScale);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 200, 0)]
    [InlineData(10, 45, 80)]
    [InlineData(350, 120, 5)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = MathX.Euler(x, y, z);
        var back = MathX.ToEuler(q);
        var q2 = MathX.Euler(back);
        // Rotations are compared, not angles, since different angles can describe one rotation.
        // The absolute value is needed because q and -q are the same rotation, with a dot product
        // of -1.
        Assert.True(MathF.Abs(Quaternion.Dot(q, q2)) > 0.9999f, $"{back}");
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        using var t = new TestWorld();
        var go = new GameObject("eye");
        go.Transform.Position = new Vector3(1, 1, 1);
        go.Transform.LookAt(new Vector3(1, 1, -5));
        Near(new Vector3(0, 0, -1), go.Transform.Forward);
        Near(Vector3.UnitY, go.Transform.Up);
    }

    [Fact]
    public void Find_walks_child_names_and_paths()
    {
        using var t = new TestWorld();
        var root = new GameObject("Root");
        var arm = new GameObject("Arm", root.Transform);
        var hand = new GameObject("Hand", arm.Transform);
        Assert.Same(hand.Transform, root.Transform.Find("Arm/Hand"));
        // A bare name matches direct children only; the grandchild needs its full path.
        Assert.Null(root.Transform.Find("Hand"));
        // The search begins at the object itself, so Hand yields its own Transform and not Arm's.
        Assert.Same(hand.GetComponentInParent<Transform>(), hand.Transform);
    }
}
