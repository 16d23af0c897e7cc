using System.Runtime.CompilerServices;
using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Art;

/// <summary>A glowing ball of lava: a dark crust broken by bright cracks, in a hot orange halo.</summary>
internal static class LavaBall
{
    private const int Size = 64;

    public static TextureData Paint(string name)
    {
        var canvas = new Canvas(Size, Size, wraps: false);
        var c = new Vector2(Size / 2f);
        const float radius = 19f;
        canvas.Fill(Shape.Circle(c, 24f).Softened(16f), Tint.Hex(0xFF5A14, 0.55f));
        var crust = new Cells(5, 161, 1f);
        var hot = Tint.Hex(0xFFD35A);
        var ember = Tint.Hex(0xFF6A1A);
        var rock = Tint.Hex(0x4A1A0E);
        canvas.Fill(Shape.Circle(c, radius), [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var d = (p - c) / radius;
            // Map the disc onto a sphere so the crust plates shrink towards the rim.
            float z = MathF.Sqrt(MathF.Max(0f, 1f - d.LengthSquared()));
            var plate = crust.Sample(d.X / (1.5f + z) + 0.5f, d.Y / (1.5f + z) + 0.5f);
            float crack = 1f - Tint.Smooth(0f, 0.14f, plate.Edge);
            float light = MathX.Clamp01(0.55f + 0.45f * Vector3.Dot(new Vector3(d.X, d.Y, z), Vector3.Normalize(new Vector3(-0.5f, -0.6f, 0.6f))));
            var surface = Tint.Scale(Tint.Mix(rock, Tint.Hex(0x8A2A10), plate.CellValue * 0.5f), 0.6f + light * 0.7f);
            return Tint.Mix(Tint.Mix(surface, ember, 1f - z), hot, crack);
        });
        return canvas.ToTexture(name, TextureKind.Sprite);
    }
}
