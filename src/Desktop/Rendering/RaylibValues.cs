using Quillmoor.Engine;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Engine values in raylib's form.</summary>
public static class RaylibValues
{
    public static RayColor ToRaylib(Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Raylib keeps column-vector matrices in the same memory as System.Numerics' row-vector ones, so each goes over transposed.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);

    private static byte ToByte(float v) => (byte)MathF.Round(MathX.Clamp01(v) * 255f);
}
