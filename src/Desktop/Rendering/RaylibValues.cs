using Quillmoor.Engine;
using Rlgl = Raylib_cs.Rlgl;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Engine values in raylib's form.</summary>
public static class RaylibValues
{
    public static RayColor ToRaylib(Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Raylib keeps column-vector matrices in the same memory as System.Numerics' row-vector ones, so each goes over transposed.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);

    /// <summary>
    /// The matrix rlgl's batch would draw with now, product for product and sum for sum, so a quad laid straight into
    /// a mesh covers the very pixels it did when the batch drew it. Raylib's matrices lie in memory as System.Numerics'
    /// rows; rlgl's product of the model-view and the projection then comes out as projection x model-view in
    /// System.Numerics' terms.
    /// </summary>
    public static Matrix4x4 BatchModelViewProjection()
    {
        var modelView = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        var r = new Matrix4x4();
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                r[row, column] = projection[row, 0] * modelView[0, column] + projection[row, 1] * modelView[1, column]
                    + projection[row, 2] * modelView[2, column] + projection[row, 3] * modelView[3, column];
        return r;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);
}
