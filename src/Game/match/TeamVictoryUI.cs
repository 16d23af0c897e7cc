using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Announces the side with more points, or a draw, clears the team game and starts the next match 4 s later.</summary>
public sealed class TeamVictoryUI : Behaviour
{
    public GameObject? TextBlueWins { get; set; }
    public GameObject? TextRedWins { get; set; }
    public GameObject? TextDraw { get; set; }

    protected override void Start()
    {
        int red = GameModel.ScoreRed, blue = GameModel.ScoreBlue;
        if (TextRedWins) TextRedWins!.SetActive(red > blue);
        if (TextBlueWins) TextBlueWins!.SetActive(blue > red);
        if (TextDraw) TextDraw!.SetActive(red == blue);
        GameModel.RedBlueScoreStartSet = false;
        GameModel.NewGame = true;
        Invoke(LoadGame, 4f);
    }

    private void LoadGame() => SceneManager.LoadScene("Survival");
}
