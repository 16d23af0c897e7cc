/*
 * Checks loading, adding and reloading scenes, lookups that fail, and an object that outlives its
 * world. Scenes registers two scenes of one object each, so a test can tell what is loaded by
 * finding that object by name. A load call is only a request that the next Step carries out, so a
 * Step has to come before the new scene is looked for.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

public class SceneTests
{
    private static void Scenes(ContentRegistry c)
    {
        c.AddScene("Menu", () => new GameObject("MenuThing"));
        c.AddScene("Level1", () => new GameObject("LevelThing"));
    }

    [Fact]
    public void Single_load_keeps_only_persistent_objects_and_restarts_scene_time()
    {
        using var t = new TestWorld(Scenes);
        SceneManager.LoadScene("Menu");
        t.Step();
        var music = new GameObject("Music");
        GameObject.DontDestroyOnLoad(music);
        // Only the parent is marked persistent; the child has to survive the load through it.
        var child = new GameObject("Track", music.Transform);
        t.Run(1f);
        Assert.True(Time.TimeSinceLevelLoad > 0.9f);

        var loaded = new List<string>();
        // Subscribed after Menu has loaded, so the list should hold Level1 alone.
        SceneManager.SceneLoaded += (name, _) => loaded.Add(name);
        SceneManager.LoadScene("Level1");
        Assert.NotNull(GameObject.Find("MenuThing")); // the load waits for the frame's end
        t.Step();

        Assert.Null(GameObject.Find("MenuThing"));
        Assert.NotNull(GameObject.Find("LevelThing"));
        Assert.True(music);
        Assert.True(child);
        Assert.Equal("Level1", SceneManager.ActiveSceneName);
        Assert.Equal(new[] { "Level1" }, loaded);
        Assert.True(Time.TimeSinceLevelLoad < 0.001f);
    }

    [Fact]
    public void Additive_load_keeps_the_current_scene()
    {
        using var t = new TestWorld(Scenes);
        SceneManager.LoadScene("Menu");
        t.Step();
        SceneManager.LoadSceneAdditive("Level1");
        t.Step();
        Assert.NotNull(GameObject.Find("MenuThing"));
        Assert.NotNull(GameObject.Find("LevelThing"));
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        // Empty heads the list without being requested here, as the world begins with it. Level1
        // is recorded as loaded although Menu stays the active scene.
        Assert.Equal(new[] { "Empty", "Menu", "Level1" }, t.World.ScenesLoaded);
    }

    [Fact]
    public void Reload_rebuilds_the_active_scene()
    {
        using var t = new TestWorld(Scenes);
        SceneManager.LoadScene("Menu");
        t.Step();
        var first = GameObject.Find("MenuThing");
        SceneManager.ReloadActiveScene();
        t.Step();
        // The old reference reads false while the name is found again, which tells a rebuild from
        // a scene that was left in place.
        Assert.False(first);
        Assert.NotNull(GameObject.Find("MenuThing"));
    }

    [Fact]
    public void Unknown_scene_is_an_error_and_nothing_is_unloaded()
    {
        using var t = new TestWorld(Scenes) { AllowErrors = true };
        SceneManager.LoadScene("Menu");
        t.Step();
        SceneManager.LoadScene("Nowhere");
        t.Step();
        // The failed load is counted as an error and throws nothing, and Menu's object is still
        // there after the frame that would have replaced it.
        Assert.NotNull(GameObject.Find("MenuThing"));
        Assert.Equal(1, t.World.ErrorCount);
    }

    [Fact]
    public void Unknown_asset_path_gives_nothing()
    {
        using var t = new TestWorld();
        Assert.Null(Assets.Load("Game/NoSuchThing"));
        // Instantiate takes the null from Load and returns null, so the two calls can be chained
        // without a check between them.
        Assert.Null(GameObject.Instantiate(Assets.Load("Game/NoSuchThing"), Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void An_object_left_over_from_an_earlier_world_is_destroyed_there_and_leaves_the_current_world_alone()
    {
        GameObject stale;
        using (new TestWorld(Scenes))
        {
            // Five objects come before Stale here and the test makes none before Kept in the next
            // world, so a position held in one world would not fit the other.
            for (int i = 0; i < 5; i++) new GameObject("Old" + i);
            stale = new GameObject("Stale");
        }
        using var t = new TestWorld(Scenes);
        var kept = new GameObject("Kept");

        GameObject.Destroy(stale);
        t.Step();

        Assert.True(kept);
        Assert.NotNull(GameObject.Find("Kept"));
        Assert.False(stale);
    }
}
