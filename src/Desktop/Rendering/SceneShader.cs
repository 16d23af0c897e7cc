using Raylib_cs;
using Quillmoor.Engine;
using Color = Quillmoor.Engine.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// One of the scene's shaders, loaded from <see cref="ShaderSources"/>, with the fog and the sun to set before each
/// camera draws. It is built for the kind of fog the scene has, the first time a scene has that kind, and
/// <see cref="Shader"/> is that build until the next <see cref="SetScene"/>.
/// </summary>
public sealed class SceneShader : IDisposable
{
    private readonly string _vertex, _fragment;
    private readonly FogBuild?[] _builds = new FogBuild?[4];
    private FogBuild _current;

    // A build's uniforms: GL numbers them afresh in each program, and drops the ones it does not use (-1).
    private sealed record FogBuild(Shader Shader, int FogColor, int FogParams, int SunDirection, int SunColor, int Ambient, int TextureTransform, int InstanceTransform, int InstanceNormal);

    public SceneShader(string vertex, string fragment)
    {
        _vertex = vertex;
        _fragment = fragment;
        _current = Build(1);
    }

    public Shader Shader => _current.Shader;

    /// <summary>The first of the three attribute slots that carry each copy's matrix, in the shaders that have them.</summary>
    public int InstanceTransform => _current.InstanceTransform;

    /// <summary>The first of the three attribute slots that carry each copy's normal matrix, in the shaders that have them.</summary>
    public int InstanceNormal => _current.InstanceNormal;

    public void SetScene(SceneRenderSettings settings)
    {
        int fog = !settings.Fog ? 0 : settings.FogMode switch
        {
            FogMode.Linear => 1,
            FogMode.Exponential => 2,
            _ => 3,
        };
        var b = _current = _builds[fog] ?? Build(fog);
        Set(b.FogColor, Rgb(settings.FogColor));
        Set(b.FogParams, new Vector3(settings.FogStartDistance, settings.FogEndDistance, settings.FogDensity));
        Set(b.SunDirection, Vector3.Normalize(settings.SunDirection));
        Set(b.SunColor, Rgb(settings.SunColor));
        Set(b.Ambient, Rgb(settings.AmbientLight));
    }

    /// <summary>The texture's scale (xy) and offset (zw), in the shaders that have them; the shader must be bound.</summary>
    public void SetTextureTransform(Vector4 value) => SetBound(_current.TextureTransform, value);

    /// <summary>The material's colour, as raylib's own draws pass it; the shader must be bound.</summary>
    public unsafe void SetColour(Raylib_cs.Color c) =>
        SetBound(Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse], new Vector4(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f));

    private FogBuild Build(int fog)
    {
        var shader = Raylib.LoadShaderFromMemory(_vertex, ShaderSources.WithFog(_fragment, fog));
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("a scene shader did not compile; the log above says why");
        int Location(string uniform) => Raylib.GetShaderLocation(shader, uniform);
        var build = new FogBuild(shader, Location("fogColor"), Location("fogParams"), Location("sunDirection"), Location("sunColor"),
            Location("ambientColor"), Location("textureTransform"), Raylib.GetShaderLocationAttrib(shader, "instanceTransform"),
            Raylib.GetShaderLocationAttrib(shader, "instanceNormal"));
        _builds[fog] = build;
        return build;
    }

    private static unsafe void SetBound(int location, Vector4 value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    private void Set(int location, Vector3 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Dispose()
    {
        foreach (var b in _builds)
            if (b is not null) Raylib.UnloadShader(b.Shader);
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
