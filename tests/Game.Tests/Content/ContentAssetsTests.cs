/*
 * Registers the game's content in a test world and looks it up by name in the mesh, texture,
 * sprite and sound stores.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Tests.Content;

public class ContentAssetsTests
{
    [Fact]
    public void Every_library_asset_is_registered_once_by_its_name()
    {
        using var t = new GameTestWorld();
        ContentAssets.Register(t.World);
        ContentAssets.Register(t.World); // a second call changes nothing

        Assert.NotNull(t.World.Render.Meshes.Find(ArtNames.WeaponAk47));
        // A ground texture repeats across a surface, while an icon must not, or its opposite edges
        // would blend into each other.
        Assert.True(t.World.Render.Textures.Find(ArtNames.GroundA)!.Repeat);
        Assert.False(t.World.Render.Textures.Find(ArtNames.CoinIcon)!.Repeat);
        Assert.NotNull(t.World.Render.Sprites.Find(ArtNames.MuzzleFlash));
        Assert.Null(t.World.Render.Sprites.Find(ArtNames.GroundA)); // ground is a texture, not a sprite
        Assert.Equal(SoundData.SampleRate, t.World.Audio.Clips.Find(SoundNames.Pistol)!.Frequency);
    }
}
