using Raylib_cs;
using Quillmoor.Engine;
using Material = Raylib_cs.Material;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Draws the seen mesh renderers, lit and fogged, one draw call each.</summary>
public sealed unsafe class MeshPass : IDisposable
{
    private readonly DeviceAssets _assets;
    private readonly SceneShader _shader;
    private readonly int _textureTransform;
    private Material _material;

    public MeshPass(DeviceAssets assets)
    {
        _assets = assets;
        _shader = new SceneShader(ShaderSources.LitVertex, ShaderSources.LitFragment);
        _textureTransform = _shader.Location("textureTransform");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    public SceneShader Shader => _shader;

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(ReadOnlySpan<MeshRenderer> renderers, Camera camera)
    {
        int calls = 0;
        var albedo = &_material.Maps[(int)MaterialMapIndex.Albedo];
        foreach (var r in renderers)
        {
            if (!r.IsVisible || r.Mesh is not { } mesh || !camera.Draws(r.GameObject.Layer)) continue;
            var m = r.SharedMaterial;
            albedo->Texture = _assets.TextureFor(m?.MainTexture);
            albedo->Color = RaylibValues.ToRaylib(m?.Color ?? Engine.Color.White);
            var scale = m?.MainTextureScale ?? Vector2.One;
            var offset = m?.MainTextureOffset ?? Vector2.Zero;
            _shader.Set(_textureTransform, new Vector4(scale, offset.X, offset.Y));
            Raylib.DrawMesh(_assets.MeshFor(mesh), _material, RaylibValues.ToRaylib(r.WorldMatrix));
            calls++;
        }
        return calls;
    }

    public void Dispose()
    {
        // The material's maps are ours to free; its shader and textures are not its own.
        Raylib.MemFree(_material.Maps);
        _shader.Dispose();
    }
}
