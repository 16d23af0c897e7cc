using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Textures uploaded with every mipmap level worked out on the CPU. Software GL builds mipmaps far more slowly,
/// and the first frame waits on the UI's textures and the world font's atlas.
/// </summary>
internal static unsafe class MipmappedTexture
{
    /// <summary>Uploads RGBA pixels, <paramref name="width"/> by <paramref name="height"/>, with their mipmaps.</summary>
    public static Texture2D FromPixels(byte[] rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return FromImage(image);
        }
    }

    /// <summary>A copy of a texture uploaded without mipmaps, with them; the texture given is unloaded.</summary>
    public static Texture2D Remade(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.UnloadTexture(texture);
        var remade = FromImage(image);
        Raylib.UnloadImage(image);
        return remade;
    }

    private static Texture2D FromImage(Image image)
    {
        var levels = Raylib.ImageCopy(image); // raylib grows its own copy to hold the levels
        Raylib.ImageMipmaps(ref levels);
        var texture = Raylib.LoadTextureFromImage(levels);
        Raylib.UnloadImage(levels);
        return texture;
    }
}
