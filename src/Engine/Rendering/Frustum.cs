namespace Quillmoor.Engine;

/// <summary>
/// A camera's view volume as six inward-facing planes, built from the camera's own axes so it does not
/// depend on any graphics library's handedness.
/// </summary>
internal struct Frustum
{
    private Planes _normals;
    private Distances _distances;

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes { private Vector3 _first; }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Distances { private float _first; }

    public static Frustum Of(Vector3 eye, Quaternion rotation, float verticalFovDegrees, float aspect, float near, float far)
    {
        var f = Vector3.Transform(Vector3.UnitZ, rotation);
        var r = Vector3.Transform(Vector3.UnitX, rotation);
        var u = Vector3.Transform(Vector3.UnitY, rotation);
        float tanV = MathF.Tan(verticalFovDegrees * 0.5f * MathX.Deg2Rad);
        float tanH = tanV * aspect;

        var fr = new Frustum();
        fr.Set(0, f, eye + f * near);
        fr.Set(1, -f, eye + f * far);
        fr.Set(2, Vector3.Normalize(f * tanH + r), eye); // left
        fr.Set(3, Vector3.Normalize(f * tanH - r), eye); // right
        fr.Set(4, Vector3.Normalize(f * tanV + u), eye); // bottom
        fr.Set(5, Vector3.Normalize(f * tanV - u), eye); // top
        return fr;
    }

    private void Set(int i, Vector3 normal, Vector3 point)
    {
        _normals[i] = normal;
        _distances[i] = -Vector3.Dot(normal, point);
    }

    /// <summary>False only when the box lies wholly outside one plane.</summary>
    public readonly bool Intersects(in Bounds b)
    {
        var center = b.Center;
        var extents = b.Extents;
        for (int i = 0; i < 6; i++)
            if (Height(i, center) + Reach(i, extents) < 0f) return false;
        return true;
    }

    /// <summary>As <see cref="Intersects(in Bounds)"/>, telling too whether the box lies wholly inside every plane.</summary>
    public readonly bool Intersects(in Bounds b, out bool holds)
    {
        holds = true;
        var center = b.Center;
        var extents = b.Extents;
        for (int i = 0; i < 6; i++)
        {
            float height = Height(i, center), reach = Reach(i, extents);
            if (height + reach < 0f)
            {
                holds = false;
                return false;
            }
            if (height - reach < 0f) holds = false;
        }
        return true;
    }

    /// <summary>The same six planes, so what one volume sees the other sees.</summary>
    public readonly bool SameAs(in Frustum other)
    {
        for (int i = 0; i < 6; i++)
            if (_normals[i] != other._normals[i] || _distances[i] != other._distances[i]) return false;
        return true;
    }

    // How far a point lies on the inner side of plane i, and how far the box reaches from its centre across it.
    private readonly float Height(int i, Vector3 p) => Vector3.Dot(_normals[i], p) + _distances[i];

    private readonly float Reach(int i, Vector3 extents)
    {
        var n = _normals[i];
        return MathF.Abs(n.X) * extents.X + MathF.Abs(n.Y) * extents.Y + MathF.Abs(n.Z) * extents.Z;
    }
}
