using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The statistics panel: what the profile says the player has done, read afresh each time it shows.</summary>
public sealed class StatisticsView : Behaviour
{
    /// <summary>One text per line of <see cref="Lines"/>, in order.</summary>
    public Label[] Values { get; set; } = Array.Empty<Label>();

    public static readonly string[] Lines = { "Longest survival", "Zombies killed", "Stickmen killed", "Missions", "Campaign levels", "Coins" };

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        if (Values.Length != Lines.Length) return;
        var c = CultureInfo.InvariantCulture;
        var best = TimeSpan.FromSeconds(GameModel.HighScore);
        Values[0].Text = string.Create(c, $"{(int)best.TotalMinutes}:{best.Seconds:00}");
        Values[1].Text = GameModel.ZombiesKilled.ToString(c);
        Values[2].Text = PlayerStatistics.StickmenKilled.ToString(c);
        Values[3].Text = Math.Max(0, GameModel.Mission - 1).ToString(c);
        Values[4].Text = string.Create(c, $"{Math.Min(GameModel.LevelUnlocked, GameModel.LevelIndexMax)} of {GameModel.LevelIndexMax}");
        Values[5].Text = GameModel.Coins.ToString(c);
    }
}
