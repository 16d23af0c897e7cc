namespace Quillmoor.Game.Content.Art;

/// <summary>Placements for model parts: moved, turned (degrees) and scaled.</summary>
internal static class Place
{
    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>Turned about X, then Y, then Z by the given degrees, then moved to <paramref name="position"/>.</summary>
    public static Matrix4x4 Turned(Vector3 position, float x, float y = 0f, float z = 0f) =>
        Matrix4x4.CreateRotationX(x * MathF.PI / 180f) * Matrix4x4.CreateRotationY(y * MathF.PI / 180f) *
        Matrix4x4.CreateRotationZ(z * MathF.PI / 180f) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Scaled(Vector3 scale, Vector3 position) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position);

    /// <summary>Turns +Y onto the direction from <paramref name="from"/> to <paramref name="to"/> and moves the origin to <paramref name="from"/>.</summary>
    public static Matrix4x4 Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Normalize(to - from);
        var turn = Vector3.Cross(Vector3.UnitY, axis);
        float sin = turn.Length(), cos = Vector3.Dot(Vector3.UnitY, axis);
        var rotation = sin < 1e-6f
            ? (cos > 0f ? Matrix4x4.Identity : Matrix4x4.CreateRotationX(MathF.PI))
            : Matrix4x4.CreateFromAxisAngle(turn / sin, MathF.Atan2(sin, cos));
        return rotation * Matrix4x4.CreateTranslation(from);
    }
}
