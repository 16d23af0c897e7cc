using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// Plain meshes and a ground texture for the showcase and the render benchmark, until the art library's
/// own are registered. Fronts follow the engine's rule: the side cross(b - a, c - a) points to.
/// </summary>
public static class StandInArt
{
    /// <summary>A unit cube centred on the origin, flat faces, each face's texture the right way up from outside.</summary>
    public static Mesh Box(string name)
    {
        var b = new Parts();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(n, up); // seen from outside, looking along -n
            b.Quad(n * 0.5f, right * 0.5f, up * 0.5f, n);
        }
        return b.Build(name);
    }

    /// <summary>A flat square of <paramref name="size"/> on XZ facing up, its texture repeated <paramref name="tiles"/> times across.</summary>
    public static Mesh Ground(string name, float size, float tiles)
    {
        var b = new Parts();
        b.Quad(Vector3.Zero, Vector3.UnitX * size * 0.5f, Vector3.UnitZ * size * 0.5f, Vector3.UnitY, tiles);
        return b.Build(name);
    }

    /// <summary>A cylinder of radius 0.5 from y = 0 to y = 1, with <paramref name="sides"/> smooth sides and flat ends.</summary>
    public static Mesh Cylinder(string name, int sides)
    {
        var b = new Parts();
        for (int i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.Triangle(d0 * 0.5f, d1 * 0.5f, d1 * 0.5f + Vector3.UnitY, d0, d1, d1);
            b.Triangle(d0 * 0.5f, d1 * 0.5f + Vector3.UnitY, d0 * 0.5f + Vector3.UnitY, d0, d1, d0);
            b.Triangle(Vector3.UnitY, d0 * 0.5f + Vector3.UnitY, d1 * 0.5f + Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            b.Triangle(Vector3.Zero, d1 * 0.5f, d0 * 0.5f, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Build(name);
    }

    /// <summary>A sphere of radius 0.5 in <paramref name="rings"/> bands of twice as many segments.</summary>
    public static Mesh Sphere(string name, int rings)
    {
        var b = new Parts();
        int segments = rings * 2;
        Vector3 At(int ring, int segment)
        {
            float polar = ring * MathF.PI / rings, around = segment * MathF.Tau / segments;
            return new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                Vector3 a = At(r, s), c = At(r + 1, s), d = At(r + 1, s + 1), e = At(r, s + 1);
                b.Triangle(a * 0.5f, c * 0.5f, d * 0.5f, a, c, d);
                b.Triangle(a * 0.5f, d * 0.5f, e * 0.5f, a, d, e);
            }
        return b.Build(name);
    }

    /// <summary>Soft grass in two greens with lighter tufts; tiles seamlessly.</summary>
    public static Texture Grass(string name)
    {
        const int size = 128;
        var t = new Texture(name, size, size) { Repeat = true };
        var dark = Color.FromBytes(92, 158, 72);
        var light = Color.FromBytes(124, 186, 88);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Sums of whole waves across the tile, so its edges meet.
                float u = x * MathF.Tau / size, v = y * MathF.Tau / size;
                float n = 0.5f + 0.22f * MathF.Sin(u * 2f + MathF.Sin(v * 3f)) + 0.18f * MathF.Sin(v * 5f + 2f * MathF.Cos(u * 2f)) + 0.1f * MathF.Sin((u + v) * 9f);
                t.SetPixel(x, y, Color.Lerp(dark, light, n));
            }
        return t;
    }

    private sealed class Parts
    {
        private readonly List<Vector3> _positions = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<Vector2> _uvs = new();
        private readonly List<int> _triangles = new();

        /// <summary>A quad around <paramref name="centre"/>, seen from the <paramref name="normal"/> side with <paramref name="halfRight"/> to the right.</summary>
        public void Quad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Vector3 normal, float tiles = 1f)
        {
            int first = _positions.Count;
            Add(centre - halfRight - halfUp, normal, new Vector2(0f, 0f));
            Add(centre + halfRight - halfUp, normal, new Vector2(tiles, 0f));
            Add(centre + halfRight + halfUp, normal, new Vector2(tiles, tiles));
            Add(centre - halfRight + halfUp, normal, new Vector2(0f, tiles));
            Front(first, first + 1, first + 2);
            Front(first, first + 2, first + 3);
        }

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
        {
            int first = _positions.Count;
            Add(a, na, Vector2.Zero);
            Add(b, nb, Vector2.Zero);
            Add(c, nc, Vector2.Zero);
            Front(first, first + 1, first + 2);
        }

        public Mesh Build(string name) => new(name, _positions.ToArray(), _triangles.ToArray(), _normals.ToArray(), uvs: _uvs.ToArray());

        private void Add(Vector3 p, Vector3 n, Vector2 uv)
        {
            _positions.Add(p);
            _normals.Add(n);
            _uvs.Add(uv);
        }

        // Winds the triangle so its front is where its normals point.
        private void Front(int a, int b, int c)
        {
            var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            bool flip = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) < 0f;
            _triangles.Add(a);
            _triangles.Add(flip ? c : b);
            _triangles.Add(flip ? b : c);
        }
    }
}
