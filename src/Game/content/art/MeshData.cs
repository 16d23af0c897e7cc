using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// A triangle mesh in metres, +Y up, +Z forward. Each triangle (a, b, c) of <paramref name="Indices"/> faces
/// where Vector3.Cross(b - a, c - a) points: out of the solid, so it winds counter-clockwise seen from
/// outside in a right-handed view. UV (0, 0) is the top-left pixel of a texture. <paramref name="Colors"/>,
/// when present, gives each vertex a colour to multiply with the material's.
/// </summary>
public sealed record MeshData(
    string Name,
    Vector3[] Positions,
    Vector3[] Normals,
    Vector2[] Uvs,
    Color[]? Colors,
    int[] Indices);
