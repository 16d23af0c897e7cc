using Raylib_cs;
using EngineMesh = Quillmoor.Engine.Mesh;
using EngineTexture = Quillmoor.Engine.Texture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The device copies of the engine's meshes and textures, uploaded the first time something draws them and
/// kept until the renderer goes. Content makes its assets once at start-up and does not change them after.
/// </summary>
public sealed unsafe class DeviceAssets : IDisposable
{
    private readonly Dictionary<EngineMesh, Mesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineTexture, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>Raylib's own 1x1 white, for surfaces without a texture; raylib owns it.</summary>
    public Texture2D White { get; } = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public Mesh MeshFor(EngineMesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var uploaded)) return uploaded;
        var g = MeshGeometry.Of(mesh);
        int n = g.VertexCount;
        var m = new Mesh(n, mesh.Triangles.Length / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        g.Positions.CopyTo(new Span<Vector3>(m.Vertices, n));
        g.Normals.CopyTo(new Span<Vector3>(m.Normals, n));
        g.Uvs.CopyTo(new Span<Vector2>(m.TexCoords, n));
        g.Colours.CopyTo(new Span<Color>(m.Colors, n));
        if (g.Indices is { } indices)
        {
            m.AllocIndices();
            indices.CopyTo(new Span<ushort>(m.Indices, indices.Length));
        }
        Raylib.UploadMesh(ref m, false);
        _meshes.Add(mesh, m);
        return m;
    }

    public Texture2D TextureFor(EngineTexture? texture)
    {
        if (texture is null) return White;
        if (_textures.TryGetValue(texture, out var uploaded)) return uploaded;
        var t = MipmappedTexture.FromPixels(texture.Pixels, texture.Width, texture.Height);
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear); // from the nearest mipmap: half the reads of trilinear
        Raylib.SetTextureWrap(t, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures.Add(texture, t);
        return t;
    }

    public void Dispose()
    {
        foreach (var m in _meshes.Values) Raylib.UnloadMesh(m);
        foreach (var t in _textures.Values) Raylib.UnloadTexture(t);
        _meshes.Clear();
        _textures.Clear();
    }
}
