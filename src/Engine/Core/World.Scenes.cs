/*
 * Queues scene requests and works through them in order, running each builder from Content inside
 * Build, so behaviours wake only once the builder has returned. A Single load first clears out
 * every root object that is not persistent, while any other mode builds beside what is there.
 * SceneLoaded is raised last, and exceptions from a builder or handler are reported so that later
 * requests still run.
 */
namespace Quillmoor.Engine;

// Scenes: named builders from the content, loaded at the frame boundary.
public sealed partial class World
{
    private const int MaxLoadsPerFrame = 8;
    private readonly Queue<(string Name, SceneLoadMode Mode)> _sceneRequests = new();
    private readonly List<string> _scenesLoaded = new();

    public string ActiveScene { get; private set; } = "";

    /// <summary>Every scene loaded so far, in order, additive ones included.</summary>
    public IReadOnlyList<string> ScenesLoaded => _scenesLoaded;

    public event Action<string, SceneLoadMode>? SceneLoaded;

    internal void RequestScene(string name, SceneLoadMode mode) => _sceneRequests.Enqueue((name, mode));

    /// <summary>Loads the first scene at once, outside any frame.</summary>
    public void LoadFirstScene(string name)
    {
        _current = this;
        RequestScene(name, SceneLoadMode.Single);
        ApplySceneRequests();
    }

    private void ApplySceneRequests()
    {
        int loads = 0;
        // A builder, a waking behaviour or a handler may request another scene, which this same
        // loop picks up. The ninth request is reported and dropped with all those behind it, so
        // scenes that keep requesting each other cannot hang the frame.
        while (_sceneRequests.Count > 0)
        {
            var (name, mode) = _sceneRequests.Dequeue();
            if (++loads > MaxLoadsPerFrame)
            {
                ReportEngineError($"scene '{name}' not loaded: more than {MaxLoadsPerFrame} scene loads in one frame");
                _sceneRequests.Clear();
                return;
            }
            Load(name, mode);
        }
    }

    private void Load(string name, SceneLoadMode mode)
    {
        var build = Content.Scene(name);
        if (build is null)
        {
            ReportEngineError($"scene '{name}' is not in the game's content");
            return;
        }

        if (mode == SceneLoadMode.Single)
        {
            // Walked by index because Destroy runs OnDisable, which may add objects to the list.
            // Roots suffice: their children are marked with them.
            for (int i = 0; i < _objects.Count; i++)
            {
                var go = _objects[i];
                if (go is not null && !go.IsDestroyed && go.Transform.Parent is null && !go.IsPersistent) Destroy(go);
            }
            // Done before the build, so OnDestroy of the old objects runs before any new object
            // exists.
            FinalizeDestroyed();
            _timedDestroys.RemoveAll(t => t.Target.IsDestroyed);
            Scheduler.Prune();
            ActiveScene = name;
            Clock.MarkSceneStart();
        }

        // Recorded before building, so a scene whose builder throws is still listed, and its
        // handlers are still called.
        _scenesLoaded.Add(name);
        try
        {
            Build(() => { build(); return 0; });
        }
        catch (Exception e)
        {
            ReportEngineError($"scene '{name}' failed to build: {e.GetType().Name}: {e.Message}", e.StackTrace);
        }

        try
        {
            SceneLoaded?.Invoke(name, mode);
        }
        catch (Exception e)
        {
            ReportEngineError($"scene-loaded handler for '{name}': {e.GetType().Name}: {e.Message}", e.StackTrace);
        }
    }
}
