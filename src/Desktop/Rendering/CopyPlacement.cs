using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// What the lit shader reads of each copy it draws, worked out once a copy rather than at each of its vertices:
/// the world matrix's three columns that place a point (a world matrix's last column is always 0, 0, 0, 1), and
/// the matrix that turns its normals.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct CopyPlacement
{
    public const int Bytes = 84;
    public const int NormalOffset = 48;

    /// <summary>Dotted with (point, 1), each gives one of the point's world coordinates.</summary>
    public readonly Vector4 X, Y, Z;

    /// <summary>A normal's x, y and z go along these, summed.</summary>
    public readonly Vector3 NormalX, NormalY, NormalZ;

    public CopyPlacement(in Matrix4x4 world)
    {
        X = new Vector4(world.M11, world.M21, world.M31, world.M41);
        Y = new Vector4(world.M12, world.M22, world.M32, world.M42);
        Z = new Vector4(world.M13, world.M23, world.M33, world.M43);
        // Cofactors turn normals as the inverse transpose does, up to a scale the shader's normalize drops; a
        // mirroring matrix (negative determinant) would turn them inwards, so its cofactors go over negated.
        var r1 = new Vector3(world.M11, world.M12, world.M13);
        var r2 = new Vector3(world.M21, world.M22, world.M23);
        var r3 = new Vector3(world.M31, world.M32, world.M33);
        var c1 = Vector3.Cross(r2, r3);
        float side = MathF.Sign(Vector3.Dot(r1, c1));
        NormalX = c1 * side;
        NormalY = Vector3.Cross(r3, r1) * side;
        NormalZ = Vector3.Cross(r1, r2) * side;
    }
}
