using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>
/// The painted textures and sprites, built meshes and synthesised sounds as the engine's assets. They are
/// made once per process (the same on every run) and registered by name in each world that plays content.
/// </summary>
public static class ContentAssets
{
    /// <summary>World units per sprite pixel: a 128-pixel icon is about half a metre across.</summary>
    public const float SpritePixelsPerUnit = 256f;

    private static readonly Lazy<Built> Shared = new(Build);

    private sealed record Built(Texture[] Textures, Sprite[] Sprites, Mesh[] Meshes, AudioClip[] Clips);

    /// <summary>Registers every asset in <paramref name="world"/>; a world takes them once.</summary>
    public static void Register(World world)
    {
        var built = Shared.Value;
        if (world.Render.Meshes.Find(ArtNames.Box) is not null) return;
        foreach (var t in built.Textures) world.Render.Textures.Add(t);
        foreach (var s in built.Sprites) world.Render.Sprites.Add(s);
        foreach (var m in built.Meshes) world.Render.Meshes.Add(m);
        foreach (var c in built.Clips) world.Audio.Clips.Add(c);
    }

    private static Built Build()
    {
        // The sounds share nothing with the art, so they are synthesised beside it: the first frame waits on both.
        var sounds = Task.Run(SoundLibrary.Build);
        var art = ArtLibrary.Build();
        var textures = art.Textures.Values.Select(ToTexture).ToArray();
        var sprites = art.Textures.Values
            .Zip(textures)
            .Where(p => p.First.Kind == TextureKind.Sprite)
            .Select(p => new Sprite(p.First.Name, p.Second, pixelsPerUnit: SpritePixelsPerUnit))
            .ToArray();
        var meshes = art.Meshes.Values
            .Select(m => new Mesh(m.Name, m.Positions, m.Indices, m.Normals, m.Colors, m.Uvs))
            .ToArray();
        var clips = sounds.Result.Values
            .Select(s => new AudioClip(s.Name, s.Samples, SoundData.SampleRate))
            .ToArray();
        return new Built(textures, sprites, meshes, clips);
    }

    private static Texture ToTexture(TextureData data)
    {
        var texture = new Texture(data.Name, data.Width, data.Height) { Repeat = data.Tiles };
        data.Pixels.CopyTo(texture.Pixels, 0);
        return texture;
    }
}
