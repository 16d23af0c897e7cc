namespace Quillmoor.Engine;

/// <summary>
/// How a surface looks: a colour, a main texture and its offset and tiling. A material can be shared by many
/// renderers; <see cref="Renderer.Material"/> gives a renderer its own copy on first use.
/// </summary>
public sealed class Material
{
    public Material(string name, Color? color = null, Texture? mainTexture = null)
    {
        Name = name;
        Color = color ?? Color.White;
        MainTexture = mainTexture;
    }

    public string Name { get; set; }
    public Color Color { get; set; }
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public Material Clone() => new(Name + " (Instance)", Color, MainTexture)
    {
        MainTextureOffset = MainTextureOffset,
        MainTextureScale = MainTextureScale,
    };

    public override string ToString() => Name;
}
