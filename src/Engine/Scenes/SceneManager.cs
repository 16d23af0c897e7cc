namespace Quillmoor.Engine;

/// <summary>Scene loading for game code. Loads are requests that take effect at the end of the frame.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => World.Current.RequestScene(name, SceneLoadMode.Single);
    public static void LoadSceneAdditive(string name) => World.Current.RequestScene(name, SceneLoadMode.Additive);
    public static void ReloadActiveScene() => World.Current.RequestScene(World.Current.ActiveScene, SceneLoadMode.Single);
    public static string ActiveSceneName => World.Current.ActiveScene;

    /// <summary>Raised after a scene's objects are built and awake, with its name and how it was loaded.</summary>
    public static event Action<string, SceneLoadMode> SceneLoaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }
}
