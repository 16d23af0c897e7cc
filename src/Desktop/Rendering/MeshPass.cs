using System.Runtime.CompilerServices;
using Raylib_cs;
using Quillmoor.Engine;
using EngineMaterial = Quillmoor.Engine.Material;
using EngineMesh = Quillmoor.Engine.Mesh;
using Material = Raylib_cs.Material;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the seen mesh renderers, lit and fogged. Renderers that share a mesh and a look (texture, colour,
/// texture scale and offset, whichever material object carries it) go in one instanced draw, so a field of
/// crates costs one call, not one a crate, even where each crate was tinted through a copy of its material.
/// </summary>
public sealed unsafe class MeshPass : IDisposable
{
    private readonly DeviceAssets _assets;
    private readonly SceneShader _single;
    private readonly SceneShader _instanced;
    private Material _singleMaterial, _instancedMaterial;
    private Entry[] _entries = new Entry[256];
    private Matrix4x4[] _transforms = new Matrix4x4[256];

    // Hashes sort equal meshes and looks together; the runs are then told apart by the mesh and the look themselves.
    private readonly record struct Entry(int MeshKey, int LookKey, MeshRenderer Renderer);

    public MeshPass(DeviceAssets assets)
    {
        _assets = assets;
        _single = new SceneShader(ShaderSources.LitVertex, ShaderSources.LitFragment);
        _instanced = new SceneShader(ShaderSources.LitInstancedVertex, ShaderSources.LitFragment);
        _singleMaterial = Raylib.LoadMaterialDefault();
        _instancedMaterial = Raylib.LoadMaterialDefault();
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
            _entries[count++] = new Entry(RuntimeHelpers.GetHashCode(mesh), LookKey(r.SharedMaterial), r);
        }
        var entries = _entries.AsSpan(0, count);
        entries.Sort(static (a, b) => a.MeshKey != b.MeshKey ? a.MeshKey.CompareTo(b.MeshKey) : a.LookKey.CompareTo(b.LookKey));

        int calls = 0;
        for (int first = 0; first < count; calls++)
        {
            var mesh = entries[first].Renderer.Mesh!;
            var material = entries[first].Renderer.SharedMaterial;
            int end = first + 1;
            while (end < count && entries[end].Renderer.Mesh == mesh && SameLook(entries[end].Renderer.SharedMaterial, material)) end++;
            Draw(mesh, material, entries[first..end]);
            first = end;
        }
        entries.Clear(); // holds no renderer past its frame
        return calls;
    }

    // What a draw reads of a material; no material draws as white, untextured and unscaled.
    private static (Texture? Texture, Engine.Color Colour, Vector2 Scale, Vector2 Offset) Look(EngineMaterial? m) =>
        m is null ? (null, Engine.Color.White, Vector2.One, Vector2.Zero) : (m.MainTexture, m.Color, m.MainTextureScale, m.MainTextureOffset);

    private static int LookKey(EngineMaterial? m)
    {
        var (texture, colour, scale, offset) = Look(m);
        return HashCode.Combine(texture is null ? 0 : RuntimeHelpers.GetHashCode(texture), colour, scale, offset);
    }

    private static bool SameLook(EngineMaterial? a, EngineMaterial? b)
    {
        if (ReferenceEquals(a, b)) return true;
        var (ta, ca, sa, oa) = Look(a);
        var (tb, cb, sb, ob) = Look(b);
        return ReferenceEquals(ta, tb) && ca == cb && sa == sb && oa == ob;
    }

    private void Draw(EngineMesh mesh, EngineMaterial? material, ReadOnlySpan<Entry> run)
    {
        var (mainTexture, engineColour, scale, offset) = Look(material);
        var texture = _assets.TextureFor(mainTexture);
        var colour = RaylibValues.ToRaylib(engineColour);
        var textureTransform = new Vector4(scale, offset.X, offset.Y);
        var device = _assets.MeshFor(mesh);
        if (run.Length == 1)
        {
            Use(ref _singleMaterial, _single, texture, colour);
            _single.SetTextureTransform(textureTransform);
            Raylib.DrawMesh(device, _singleMaterial, RaylibValues.ToRaylib(run[0].Renderer.WorldMatrix));
            return;
        }
        if (_transforms.Length < run.Length) _transforms = new Matrix4x4[Math.Max(run.Length, _transforms.Length * 2)];
        for (int i = 0; i < run.Length; i++) _transforms[i] = RaylibValues.ToRaylib(run[i].Renderer.WorldMatrix);
        Use(ref _instancedMaterial, _instanced, texture, colour);
        _instanced.SetTextureTransform(textureTransform);
        fixed (Matrix4x4* transforms = _transforms) Raylib.DrawMeshInstanced(device, _instancedMaterial, transforms, run.Length);
    }

    private static void Use(ref Material material, SceneShader shader, Texture2D texture, Raylib_cs.Color colour)
    {
        material.Shader = shader.Shader; // the build for this scene's fog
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
