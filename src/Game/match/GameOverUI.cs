/*
 * Copies the results from GameModel into the labels whenever the panel is enabled; later changes
 * wait for the next enabling.
 */
using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The defeat panel: how long the hero lasted, the best time, and the campaign's levels.</summary>
public sealed class GameOverUI : Behaviour
{
    public Label? SecondsAmountText { get; set; }
    public Label? HighScoreText { get; set; }
    public Label? PlayLevelsText { get; set; }
    public GameObject? NewRecordText { get; set; }

    protected override void OnEnable()
    {
        // The invariant culture keeps the decimal point in any locale: 83.46 reads "83.5 Seconds",
        // 0 reads "0.0 Seconds".
        var c = CultureInfo.InvariantCulture;
        if (SecondsAmountText) SecondsAmountText!.Text = GameModel.TimeSurvived.ToString("#0.0", c) + " Seconds";
        if (HighScoreText) HighScoreText!.Text = "Your Top Score: " + GameModel.HighScore.ToString("#0.0", c) + " seconds";
        if (PlayLevelsText) PlayLevelsText!.Text = GameModel.LevelIndexMax.ToString(c) + " Levels";
        // Set both ways, so the text also goes off when there is no new record.
        if (NewRecordText) NewRecordText!.SetActive(GameModel.NewHighScore);
    }
}
