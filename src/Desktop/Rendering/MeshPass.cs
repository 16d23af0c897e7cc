using System.Runtime.CompilerServices;
using Raylib_cs;
using Quillmoor.Engine;
using EngineMaterial = Quillmoor.Engine.Material;
using EngineMesh = Quillmoor.Engine.Mesh;
using Material = Raylib_cs.Material;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the seen mesh renderers, lit and fogged. Renderers that share a mesh and a material go in one
/// instanced draw, so a field of crates costs one call, not one a crate.
/// </summary>
public sealed unsafe class MeshPass : IDisposable
{
    private readonly DeviceAssets _assets;
    private readonly SceneShader _single;
    private readonly SceneShader _instanced;
    private readonly int _singleTextureTransform, _instancedTextureTransform;
    private Material _singleMaterial, _instancedMaterial;
    private Entry[] _entries = new Entry[256];
    private Matrix4x4[] _transforms = new Matrix4x4[256];

    // Identity hashes sort equal meshes and materials together; the runs are then told apart by reference.
    private readonly record struct Entry(int MeshKey, int MaterialKey, MeshRenderer Renderer);

    public MeshPass(DeviceAssets assets)
    {
        _assets = assets;
        _single = new SceneShader(ShaderSources.LitVertex, ShaderSources.LitFragment);
        _instanced = new SceneShader(ShaderSources.LitInstancedVertex, ShaderSources.LitFragment);
        _instanced.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(_instanced.Shader, "instanceTransform");
        _singleTextureTransform = _single.Location("textureTransform");
        _instancedTextureTransform = _instanced.Location("textureTransform");
        _singleMaterial = Raylib.LoadMaterialDefault();
        _singleMaterial.Shader = _single.Shader;
        _instancedMaterial = Raylib.LoadMaterialDefault();
        _instancedMaterial.Shader = _instanced.Shader;
    }

    public void SetScene(SceneRenderSettings settings)
    {
        _single.SetScene(settings);
        _instanced.SetScene(settings);
    }

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(ReadOnlySpan<MeshRenderer> renderers, Camera camera)
    {
        int count = 0;
        foreach (var r in renderers)
        {
            if (!r.IsVisible || r.Mesh is not { } mesh || !camera.Draws(r.GameObject.Layer)) continue;
            if (count == _entries.Length) Array.Resize(ref _entries, count * 2);
            var m = r.SharedMaterial;
            _entries[count++] = new Entry(RuntimeHelpers.GetHashCode(mesh), m is null ? 0 : RuntimeHelpers.GetHashCode(m), r);
        }
        var entries = _entries.AsSpan(0, count);
        entries.Sort(static (a, b) => a.MeshKey != b.MeshKey ? a.MeshKey.CompareTo(b.MeshKey) : a.MaterialKey.CompareTo(b.MaterialKey));

        int calls = 0;
        for (int first = 0; first < count; calls++)
        {
            var mesh = entries[first].Renderer.Mesh!;
            var material = entries[first].Renderer.SharedMaterial;
            int end = first + 1;
            while (end < count && entries[end].Renderer.Mesh == mesh && entries[end].Renderer.SharedMaterial == material) end++;
            Draw(mesh, material, entries[first..end]);
            first = end;
        }
        entries.Clear(); // holds no renderer past its frame
        return calls;
    }

    private void Draw(EngineMesh mesh, EngineMaterial? material, ReadOnlySpan<Entry> run)
    {
        var texture = _assets.TextureFor(material?.MainTexture);
        var colour = RaylibValues.ToRaylib(material?.Color ?? Engine.Color.White);
        var scale = material?.MainTextureScale ?? Vector2.One;
        var offset = material?.MainTextureOffset ?? Vector2.Zero;
        var textureTransform = new Vector4(scale, offset.X, offset.Y);
        var device = _assets.MeshFor(mesh);
        if (run.Length == 1)
        {
            Use(ref _singleMaterial, texture, colour);
            _single.Set(_singleTextureTransform, textureTransform);
            Raylib.DrawMesh(device, _singleMaterial, RaylibValues.ToRaylib(run[0].Renderer.WorldMatrix));
            return;
        }
        if (_transforms.Length < run.Length) _transforms = new Matrix4x4[Math.Max(run.Length, _transforms.Length * 2)];
        for (int i = 0; i < run.Length; i++) _transforms[i] = RaylibValues.ToRaylib(run[i].Renderer.WorldMatrix);
        Use(ref _instancedMaterial, texture, colour);
        _instanced.Set(_instancedTextureTransform, textureTransform);
        fixed (Matrix4x4* transforms = _transforms) Raylib.DrawMeshInstanced(device, _instancedMaterial, transforms, run.Length);
    }

    private static void Use(ref Material material, Texture2D texture, Raylib_cs.Color colour)
    {
        var albedo = &material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Texture = texture;
        albedo->Color = colour;
    }

    public void Dispose()
    {
        // The materials' maps are ours to free; their shaders and textures are not theirs.
        Raylib.MemFree(_singleMaterial.Maps);
        Raylib.MemFree(_instancedMaterial.Maps);
        _single.Dispose();
        _instanced.Dispose();
    }
}
