using System.Runtime.CompilerServices;
using Raylib_cs;
using Quillmoor.Engine;
using EngineMaterial = Quillmoor.Engine.Material;
using EngineMesh = Quillmoor.Engine.Mesh;
using Mesh = Raylib_cs.Mesh;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the seen mesh renderers, lit and fogged. Renderers that share a mesh and a look (texture, colour,
/// texture scale and offset, whichever material object carries it) go in one instanced draw, so a field of
/// crates costs one call, not one a crate, even where each crate was tinted through a copy of its material.
/// The draws go straight through rlgl, not raylib's DrawMesh: that binds and unbinds the shader, the texture and
/// the vertex array around every draw, which software GL answers by checking all of its state again each time.
/// Here untextured looks go first, through a shader that reads no texture, then the textured ones: each shader is
/// bound once for the pass with the view and projection (as one product) and the sun, a texture is bound only when
/// it changes, and every copy's placement goes up in one buffer for the whole pass.
/// </summary>
public sealed unsafe class MeshPass : IDisposable
{
    private const int Float = 0x1406; // GL_FLOAT

    private readonly DeviceAssets _assets;
    private readonly SceneShader _textured, _plain;
    private Entry[] _entries = new Entry[256];
    private CopyPlacement[] _copies = new CopyPlacement[256];

    // Hashes sort equal meshes and looks together, the untextured first; the runs are then told apart by the mesh and the look themselves.
    private readonly record struct Entry(bool Textured, int MeshKey, int LookKey, MeshRenderer Renderer);

    public MeshPass(DeviceAssets assets)
    {
        _assets = assets;
        _textured = new SceneShader(ShaderSources.Textured(ShaderSources.LitVertex), ShaderSources.Textured(ShaderSources.LitFragment));
        _plain = new SceneShader(ShaderSources.LitVertex, ShaderSources.LitFragment);
    }

    public void SetScene(SceneRenderSettings settings)
    {
        _textured.SetScene(settings);
        _plain.SetScene(settings);
    }

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(ReadOnlySpan<MeshRenderer> renderers, Camera camera, in CameraView view)
    {
        int count = 0;
        foreach (var r in renderers)
        {
            if (!r.IsVisible || r.Mesh is not { } mesh || !camera.Draws(r.GameObject.Layer)) continue;
            if (count == _entries.Length) Array.Resize(ref _entries, count * 2);
            _entries[count++] = new Entry(Look(r.SharedMaterial).Texture is not null, RuntimeHelpers.GetHashCode(mesh), LookKey(r.SharedMaterial), r);
        }
        if (count == 0) return 0;
        var entries = _entries.AsSpan(0, count);
        entries.Sort(static (a, b) => a.Textured != b.Textured ? a.Textured.CompareTo(b.Textured)
            : a.MeshKey != b.MeshKey ? a.MeshKey.CompareTo(b.MeshKey) : a.LookKey.CompareTo(b.LookKey));

        if (_copies.Length < count) _copies = new CopyPlacement[Math.Max(count, _copies.Length * 2)];
        for (int i = 0; i < count; i++) _copies[i] = new CopyPlacement(entries[i].Renderer.WorldMatrix);
        uint instances;
        fixed (CopyPlacement* copies = _copies) instances = Rlgl.LoadVertexBuffer(copies, count * CopyPlacement.Bytes, false);

        var toScreen = RaylibValues.ToRaylib(view.View * view.Projection);
        Rlgl.ActiveTextureSlot(0);
        SceneShader? bound = null;
        uint boundTexture = 0;
        int calls = 0;
        for (int first = 0; first < count; calls++)
        {
            var mesh = entries[first].Renderer.Mesh!;
            var material = entries[first].Renderer.SharedMaterial;
            int end = first + 1;
            while (end < count && entries[end].Renderer.Mesh == mesh && SameLook(entries[end].Renderer.SharedMaterial, material)) end++;

            var (mainTexture, colour, scale, offset) = Look(material);
            var shader = mainTexture is null ? _plain : _textured;
            if (shader != bound)
            {
                Rlgl.EnableShader(shader.Shader.Id);
                Rlgl.SetUniformMatrix(shader.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp], toScreen);
                bound = shader;
            }
            if (mainTexture is not null)
            {
                uint texture = _assets.TextureFor(mainTexture).Id;
                if (texture != boundTexture)
                {
                    Rlgl.EnableTexture(texture);
                    boundTexture = texture;
                }
            }
            shader.SetColour(RaylibValues.ToRaylib(colour));
            shader.SetTextureTransform(new Vector4(scale, offset.X, offset.Y));
            DrawRun(shader, _assets.MeshFor(mesh), instances, first, end - first);
            first = end;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.UnloadVertexBuffer(instances); // GL keeps it until the queued draws are done with it
        entries.Clear(); // holds no renderer past its frame
        return calls;
    }

    // Each copy of the run reads its placement from the pass's buffer, from the run's first.
    private static void DrawRun(SceneShader shader, Mesh device, uint instances, int first, int copies)
    {
        Rlgl.EnableVertexArray(device.VaoId);
        Rlgl.EnableVertexBuffer(instances);
        int start = first * CopyPlacement.Bytes;
        for (int column = 0; column < 3; column++)
        {
            CopyAttribute(shader.InstanceTransform + column, 4, start + column * 16);
            CopyAttribute(shader.InstanceNormal + column, 3, start + CopyPlacement.NormalOffset + column * 12);
        }
        if (device.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, device.TriangleCount * 3, null, copies);
        else Rlgl.DrawVertexArrayInstanced(0, device.VertexCount, copies);
    }

    private static void CopyAttribute(int location, int floats, int offset)
    {
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttribute((uint)location, floats, Float, false, CopyPlacement.Bytes, offset);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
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

    public void Dispose()
    {
        _plain.Dispose();
        _textured.Dispose();
    }
}
