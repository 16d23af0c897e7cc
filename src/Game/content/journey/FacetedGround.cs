using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>Ground laid as a grid of flat-shaded triangles, each coloured by where it lies: the low-poly look of the map.</summary>
internal static class FacetedGround
{
    /// <summary>
    /// Cells of <paramref name="cell"/> from <paramref name="min"/> to <paramref name="max"/> (x and z), corners
    /// raised by <paramref name="height"/>; cells whose low corner <paramref name="skip"/> names are left out.
    /// </summary>
    public static void Add(MeshBuilder b, Vector2 min, Vector2 max, float cell, Func<float, float, float> height,
        Func<Vector3, Color> colour, Func<float, float, bool>? skip = null)
    {
        for (float x = min.X; x < max.X; x += cell)
            for (float z = min.Y; z < max.Y; z += cell)
            {
                if (skip?.Invoke(x, z) == true) continue;
                var p00 = new Vector3(x, height(x, z), z);
                var p10 = new Vector3(x + cell, height(x + cell, z), z);
                var p01 = new Vector3(x, height(x, z + cell), z + cell);
                var p11 = new Vector3(x + cell, height(x + cell, z + cell), z + cell);
                Facet(b, colour, p00, p01, p11);
                Facet(b, colour, p00, p11, p10);
            }
    }

    private static void Facet(MeshBuilder b, Func<Vector3, Color> colour, Vector3 a, Vector3 c, Vector3 d)
    {
        b.Colour = colour((a + c + d) / 3f);
        b.FlatTriangle(a, c, d, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector3.UnitY);
    }
}
