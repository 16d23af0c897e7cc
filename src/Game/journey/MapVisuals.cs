using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The journey map. For now only how the match begins when the map is skipped: the match starts and the
/// HUD shows the game view. The map itself comes with the journey.
/// </summary>
public class MapVisuals : Behaviour
{
    private bool _started;

    public static MapVisuals? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>Ends the map and starts the match; a second call does nothing.</summary>
    public void StartGame()
    {
        if (_started) return;
        _started = true;
        GameModel.GameStarted = true;
        var view = GameUIView.Instance;
        if (view == null) return;
        view.InitGameUI();
        view.SetGameUI();
    }
}
