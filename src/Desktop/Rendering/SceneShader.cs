using Raylib_cs;
using Quillmoor.Engine;
using Color = Quillmoor.Engine.Color;

namespace Quillmoor.Desktop.Rendering;

/// <summary>One of the scene's shaders, loaded from <see cref="ShaderSources"/>, with the fog and the sun to set before each camera draws.</summary>
public sealed class SceneShader : IDisposable
{
    private readonly int _fogColor, _fogParams, _sunDirection, _sunColor, _ambient;

    public SceneShader(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("a scene shader did not compile; the log above says why");
        _fogColor = Location("fogColor");
        _fogParams = Location("fogParams");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambient = Location("ambientColor");
    }

    public Shader Shader { get; }

    /// <summary>-1 when the shader has no such uniform (GL drops unused ones).</summary>
    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void SetScene(SceneRenderSettings settings)
    {
        float mode = !settings.Fog ? 0f : settings.FogMode switch
        {
            FogMode.Linear => 1f,
            FogMode.Exponential => 2f,
            _ => 3f,
        };
        Set(_fogColor, Rgb(settings.FogColor));
        Set(_fogParams, new Vector4(settings.FogStartDistance, settings.FogEndDistance, settings.FogDensity, mode));
        Set(_sunDirection, Vector3.Normalize(settings.SunDirection));
        Set(_sunColor, Rgb(settings.SunColor));
        Set(_ambient, Rgb(settings.AmbientLight));
    }

    public void Set(int location, Vector3 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }

    public void Set(int location, Vector4 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
