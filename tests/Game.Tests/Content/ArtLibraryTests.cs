/*
 * Compares the one shared build in BuiltArt.Set with the names declared as constants, then with a
 * second fresh build.
 */
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Tests.Content;

public class ArtLibraryTests
{
    [Fact]
    public void Builds_every_named_texture_and_mesh_and_nothing_unnamed()
    {
        // Both key sets go into one list, because a dictionary cannot repeat a key but a texture
        // and a mesh could still share one.
        var built = BuiltArt.Set.Textures.Keys.Concat(BuiltArt.Set.Meshes.Keys).ToList();
        Assert.Equal(built.Count, built.Distinct().Count());
        Assert.Equal(BuiltArt.Names().Order(), built.Order());
        Assert.All(BuiltArt.Set.Textures, kv => Assert.Equal(kv.Key, kv.Value.Name));
        Assert.All(BuiltArt.Set.Meshes, kv => Assert.Equal(kv.Key, kv.Value.Name));
    }

    [Fact]
    public void Builds_the_same_art_every_time()
    {
        var again = ArtLibrary.Build();
        // Compares contents value by value, since a second build makes new arrays.
        foreach (var (name, t) in BuiltArt.Set.Textures) Assert.Equal(t.Pixels, again.Textures[name].Pixels);
        foreach (var (name, m) in BuiltArt.Set.Meshes)
        {
            var other = again.Meshes[name];
            Assert.Equal(m.Positions, other.Positions);
            Assert.Equal(m.Normals, other.Normals);
            Assert.Equal(m.Uvs, other.Uvs);
            Assert.Equal(m.Colors, other.Colors);
            Assert.Equal(m.Indices, other.Indices);
        }
    }
}
