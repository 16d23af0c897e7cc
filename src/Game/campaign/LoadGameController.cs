using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Lets a level scene opened by itself bring up the campaign scene, which then loads this level on top.</summary>
public sealed class LoadGameController : Behaviour
{
    public const string ControllerName = "GameController";
    public const string CampaignScene = "GameLevels";

    public int LevelIndex { get; set; } = 1;

    protected override void Start()
    {
        if (GameObject.Find(ControllerName) != null) return;
        GameModel.LevelIndex = LevelIndex;
        SceneManager.LoadScene(CampaignScene);
    }
}
