/*
 * Checks that a marked object survives a scene load while an unmarked one is destroyed.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class DontDestroyOnLoadTests : IDisposable
{
    /// <summary>
    /// The scene builds nothing, so a Music object found afterwards can only be the one kept.
    /// </summary>
    private readonly GameTestWorld _game = new(content => content.AddScene("Survival", () => { }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Its_object_outlives_a_scene_load_and_the_others_do_not()
    {
        var music = new GameObject("Music");
        music.AddComponent<DontDestroyOnLoad>();
        var crate = new GameObject("crate");

        SceneManager.LoadScene("Survival");
        _game.Step();

        Assert.True(music);
        Assert.False(crate);
        Assert.Same(music, GameObject.Find("Music"));
    }
}
