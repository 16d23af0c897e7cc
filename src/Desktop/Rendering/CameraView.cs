namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// A camera's eye, axes and matrices for one frame. The engine is left-handed (+Z forward) and GL is
/// right-handed (-Z forward), so the view mirrors Z: the picture comes out as the engine describes it,
/// with triangle winding reversed (<see cref="MeshGeometry"/> reverses it back). Matrices are in
/// System.Numerics form (row vectors); <see cref="RaylibValues.ToRaylib(Matrix4x4)"/> turns them for raylib.
/// </summary>
public readonly struct CameraView
{
    public Vector3 Eye { get; init; }
    public Vector3 Forward { get; init; }
    public Vector3 Right { get; init; }
    public Vector3 Up { get; init; }
    public Matrix4x4 View { get; init; }
    public Matrix4x4 Projection { get; init; }

    public static CameraView Of(Vector3 eye, Quaternion rotation, float verticalFovDegrees, float aspect, float near, float far)
    {
        var engineView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        return new CameraView
        {
            Eye = eye,
            Forward = Vector3.Transform(Vector3.UnitZ, rotation),
            Right = Vector3.Transform(Vector3.UnitX, rotation),
            Up = Vector3.Transform(Vector3.UnitY, rotation),
            View = engineView * Matrix4x4.CreateScale(1f, 1f, -1f),
            Projection = Perspective(verticalFovDegrees, aspect, near, far),
        };
    }

    /// <summary>GL's perspective (clip depth -1 at the near plane to 1 at the far one), in row-vector form.</summary>
    private static Matrix4x4 Perspective(float verticalFovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(verticalFovDegrees * 0.5f * MathF.PI / 180f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }
}
