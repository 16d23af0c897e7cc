using System.Reflection;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

/// <summary>The art library built once for all the tests that look at it, and the names it promises.</summary>
public static class BuiltArt
{
    public static readonly ArtSet Set = ArtLibrary.Build();

    public static IEnumerable<string> Names() => typeof(ArtNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!);

    public static TheoryData<string> Textures(Func<TextureData, bool> which) => [.. Set.Textures.Values.Where(which).Select(t => t.Name)];

    public static TheoryData<string> TilingTextures() => Textures(t => t.Tiles);

    public static TheoryData<string> Sprites() => Textures(t => t.Kind == TextureKind.Sprite);

    public static TheoryData<string> Meshes() => [.. Set.Meshes.Keys];
}
