/*
 * Checks the geometry of the built meshes in BuiltArt.Set. The first three theories run over every
 * mesh and test array sizes, winding and enclosed volume; the others name certain meshes and test
 * their size, facing or place round the origin. Bounds gives the corners most of these use, and
 * Vector3Tolerance lets corners differ slightly.
 */
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

public class MeshTests
{
    [Theory]
    [MemberData(nameof(BuiltArt.Meshes), MemberType = typeof(BuiltArt))]
    public void Mesh_is_well_formed(string name)
    {
        var m = BuiltArt.Set.Meshes[name];
        int n = m.Positions.Length;
        Assert.NotEmpty(m.Indices);
        Assert.Equal(n, m.Normals.Length);
        Assert.Equal(n, m.Uvs.Length);
        // Colours are optional, but when present there must be one for each vertex.
        if (m.Colors != null) Assert.Equal(n, m.Colors.Length);
        Assert.Equal(0, m.Indices.Length % 3);
        Assert.All(m.Indices, i => Assert.InRange(i, 0, n - 1));
        // One sum tests three parts, since a NaN or an infinity in any of them leaves the sum not
        // finite.
        Assert.All(m.Positions, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));
        Assert.All(m.Uvs, uv => Assert.True(float.IsFinite(uv.X + uv.Y)));
        Assert.All(m.Normals, v => Assert.InRange(v.Length(), 0.999f, 1.001f));
    }

    [Theory]
    [MemberData(nameof(BuiltArt.Meshes), MemberType = typeof(BuiltArt))]
    public void Every_triangle_winds_towards_its_normals(string name)
    {
        var m = BuiltArt.Set.Meshes[name];
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            int a = m.Indices[t], b = m.Indices[t + 1], c = m.Indices[t + 2];
            // The cross product points to the side the triangle faces and is twice its area long.
            // Corners (0,0,0), (0,0,1), (1,0,0) give (0,1,0): facing up, area 0.5.
            var facing = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]);
            Assert.True(facing.Length() > 1e-9f, $"{name}: triangle {t / 3} has no area");
            // Uses the sum of the corner normals, so on a smooth surface one may lean aside as
            // long as they agree overall.
            Assert.True(Vector3.Dot(facing, m.Normals[a] + m.Normals[b] + m.Normals[c]) > 0f, $"{name}: triangle {t / 3} winds away from its normals");
        }
    }

    [Theory]
    [MemberData(nameof(BuiltArt.Meshes), MemberType = typeof(BuiltArt))]
    public void Solids_face_outwards(string name)
    {
        // Flat meshes enclose nothing, so the volume rule cannot apply to them.
        if (name is ArtNames.Plane or ArtNames.Quad) return;
        // Faces wound outwards enclose a positive volume; one part inside out takes its volume away.
        var m = BuiltArt.Set.Meshes[name];
        double volume = 0;
        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed mesh the parts outside it cancel.
        for (int t = 0; t < m.Indices.Length; t += 3)
            volume += Vector3.Dot(m.Positions[m.Indices[t]], Vector3.Cross(m.Positions[m.Indices[t + 1]], m.Positions[m.Indices[t + 2]])) / 6.0;
        var size = Bounds(m).Size;
        // The limit is 2% of the bounding box, so thin shapes pass: for a unit box it is 0.02
        // against a volume of 1.
        Assert.True(volume > size.X * size.Y * size.Z * 0.02, $"{name}: volume {volume}");
    }

    [Theory]
    [InlineData(ArtNames.Box, -0.5f, 0.5f)]
    [InlineData(ArtNames.Cylinder, -0.5f, 0.5f)]
    [InlineData(ArtNames.Cone, -0.5f, 0.5f)]
    [InlineData(ArtNames.Sphere, -0.5f, 0.5f)]
    [InlineData(ArtNames.SmallSphere, -0.5f, 0.5f)]
    public void Unit_primitives_fill_the_unit_cube_round_the_origin(string name, float min, float max)
    {
        var m = BuiltArt.Set.Meshes[name];
        var (low, high) = Bounds(m);
        Assert.Equal(new Vector3(min), low, new Vector3Tolerance(1e-4f));
        Assert.Equal(new Vector3(max), high, new Vector3Tolerance(1e-4f));
        Assert.All(m.Uvs, uv => Assert.True(uv.X is >= 0f and <= 1f && uv.Y is >= 0f and <= 1f));
    }

    [Theory]
    [InlineData(ArtNames.Plane, 0f, 1f, 0f)]
    [InlineData(ArtNames.Quad, 0f, 0f, -1f)]
    public void Flat_primitives_face_their_way(string name, float x, float y, float z)
    {
        var m = BuiltArt.Set.Meshes[name];
        Assert.All(m.Normals, v => Assert.Equal(new Vector3(x, y, z), v));
        var size = Bounds(m).Size;
        // A flat unit square measures 1, 1 and 0 whichever way it faces, so one sum serves both
        // meshes.
        Assert.Equal(2f, size.X + size.Y + size.Z, 1e-4f);
    }

    [Theory]
    [InlineData(ArtNames.WeaponPistol1, 0.15f, 0.35f)]
    [InlineData(ArtNames.WeaponPistol2, 0.15f, 0.35f)]
    [InlineData(ArtNames.WeaponUzi, 0.35f, 0.6f)]
    [InlineData(ArtNames.WeaponAk47, 0.8f, 1.2f)]
    [InlineData(ArtNames.WeaponM16, 0.8f, 1.2f)]
    [InlineData(ArtNames.WeaponShotgun, 0.9f, 1.4f)]
    [InlineData(ArtNames.WeaponSniper, 1.2f, 1.7f)]
    [InlineData(ArtNames.WeaponMachineGun, 1.2f, 1.7f)]
    public void Weapon_points_along_forward_with_the_grip_at_the_origin(string name, float minLength, float maxLength)
    {
        var (low, high) = Bounds(BuiltArt.Set.Meshes[name]);
        var size = high - low;
        Assert.InRange(size.Z, minLength, maxLength);
        // The barrel must run along Z: longer than the height and over twice the width.
        Assert.True(size.Z > size.Y && size.Z > size.X * 2f, $"{name} is {size}");
        // Strict on all six sides, so the origin lies within the box and not on its surface.
        Assert.True(low.X < 0f && low.Y < 0f && low.Z < 0f && high.X > 0f && high.Y > 0f && high.Z > 0f, $"{name} does not hold the origin");
    }

    [Theory]
    [InlineData(ArtNames.Barrel)]
    [InlineData(ArtNames.RockBoulder)]
    [InlineData(ArtNames.TreePine)]
    [InlineData(ArtNames.TreeRound)]
    [InlineData(ArtNames.TreeDead)]
    [InlineData(ArtNames.CarWreckSedan)]
    [InlineData(ArtNames.CarWreckVan)]
    [InlineData(ArtNames.Doorway)]
    [InlineData(ArtNames.Burger)]
    [InlineData(ArtNames.Pizza)]
    [InlineData(ArtNames.HealthPack)]
    [InlineData(ArtNames.AmmoBox)]
    [InlineData(ArtNames.Bike)]
    public void Prop_stands_on_the_ground(string name)
    {
        // Rocks and wrecks may sink in a little; nothing floats.
        Assert.InRange(Bounds(BuiltArt.Set.Meshes[name]).Min.Y, -0.2f, 0.001f);
    }

    /// <summary>
    /// Aggregate has no starting value here, so a mesh without vertices throws.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Bounds(MeshData m) =>
        (m.Positions.Aggregate(Vector3.Min), m.Positions.Aggregate(Vector3.Max));
}

/// <summary>
/// Lets a test write Bounds(m).Size without taking the pair apart.
/// </summary>
internal static class BoundsExtensions
{
    extension((Vector3 Min, Vector3 Max) bounds)
    {
        public Vector3 Size => bounds.Max - bounds.Min;
    }
}

internal sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// The tolerance is on the distance between the points, not on each axis.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and near ones would not if it came from their
    /// components, so it is constant.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
