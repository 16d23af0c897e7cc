using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The scene's enemy bookkeeping: fresh side counters at the start and, outside the story scene, a tidy enemy list.</summary>
public sealed class EnemySpawner : Behaviour
{
    public const string StoryScene = "Survival";

    protected override void Start()
    {
        GameModel.TeamCounts = new int[4];
        if (SceneManager.ActiveSceneName == StoryScene) return;
        GameModel.EnemiesList ??= new List<EnemyBase>();
        Invoke(CleanEnemies, 1f + GameRandom.Value);
    }

    private static void CleanEnemies() => GameModel.CleanEnemiesList();
}
