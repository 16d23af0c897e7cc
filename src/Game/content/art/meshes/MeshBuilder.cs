using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>
/// Collects vertices and triangles in the frame of the current placement and colour, so a model is
/// written as a list of parts each put where it belongs.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colours = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    /// <summary>The colour of the vertices added from now on.</summary>
    public Color Colour { get; set; } = Color.White;

    /// <summary>Places what is added until the returned scope ends with <paramref name="local"/>, inside the present placement.</summary>
    public Placement Place(Matrix4x4 local)
    {
        var previous = _transform;
        SetTransform(local * _transform);
        return new Placement(this, previous);
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(Vector3.Transform(position, _transform));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalTransform)));
        _uvs.Add(uv);
        _colours.Add(Colour);
        return _positions.Count - 1;
    }

    /// <summary>
    /// A triangle of existing vertices, wound so that its front is the side its vertex normals point to;
    /// the corners may come in either order, and a mirroring placement cannot turn it inside out.
    /// </summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        bool flip = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) < 0f;
        _indices.Add(a);
        _indices.Add(flip ? c : b);
        _indices.Add(flip ? b : c);
    }

    /// <summary>A flat triangle facing <paramref name="outward"/>, whatever order its corners come in.</summary>
    public void FlatTriangle(Vector3 a, Vector3 b, Vector3 c, Vector2 ua, Vector2 ub, Vector2 uc, Vector3 outward)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f) return;
        normal = Vector3.Normalize(Vector3.Dot(normal, outward) < 0f ? -normal : normal);
        Triangle(Vertex(a, normal, ua), Vertex(b, normal, ub), Vertex(c, normal, uc));
    }

    /// <summary>A flat quad a-b-c-d (in order round its edge) facing <paramref name="outward"/>.</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward) =>
        FlatQuad(a, b, c, d, new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f), outward);

    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud, Vector3 outward)
    {
        FlatTriangle(a, b, c, ua, ub, uc, outward);
        FlatTriangle(a, c, d, ua, uc, ud, outward);
    }

    public MeshData Build(string name, bool withColours) =>
        new(name, [.. _positions], [.. _normals], [.. _uvs], withColours ? [.. _colours] : null, [.. _indices]);

    private void SetTransform(Matrix4x4 transform)
    {
        _transform = transform;
        Matrix4x4.Invert(transform, out var inverse);
        _normalTransform = Matrix4x4.Transpose(inverse);
    }

    /// <summary>The scope of a placement: ending it restores the one before.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
