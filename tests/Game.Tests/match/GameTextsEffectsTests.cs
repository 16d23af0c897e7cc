/*
 * Checks the pop-up text that kills raise on the match HUD: when a lone kill may show one, and how
 * further kills queue streak titles. The HUD scene is loaded for every test, kills are raised
 * through GameModel, and MatchWorld steps the clock past the points where a pop-up starts or ends.
 * Chance is scripted through the world's random source, so a draw has to be pushed before the kill
 * that uses it.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameTextsEffectsTests : IDisposable
{
    private readonly MatchWorld _match = new();
    private readonly GameTextsEffects _effects;

    public GameTextsEffectsTests()
    {
        _match.Load(MatchWorld.HudScene);
        _effects = _match.The<GameTextsEffects>();
    }

    public void Dispose() => _match.Dispose();

    // Above the lone kill's 0.7, so every chance to show comes up.
    private void Lucky() => _match.Random.Push(0.9f);

    private GameObject PopUp => _effects.Animation!.GameObject;

    /// <summary>
    /// Finds the style by looking up the text on screen in the lists of TextParams. It gives the
    /// index of the first style that holds the text, or -1 when none does, which fails the
    /// comparisons below.
    /// </summary>
    private int ShownStyle()
    {
        Assert.True(PopUp.ActiveSelf);
        return Array.FindIndex(_effects.TextParams, p => p.Texts.Contains(_effects.Text!.Text));
    }

    [Fact]
    public void A_kill_in_the_first_half_second_shows_nothing_and_one_after_it_may()
    {
        Lucky();
        _match.RunUntil(0.4f);
        GameModel.OnKillEnemyInvoke();
        Assert.False(PopUp.ActiveSelf);

        _match.RunUntil(0.6f);
        GameModel.OnKillEnemyInvoke();
        Assert.Equal(0, ShownStyle());
    }

    [Fact]
    public void A_lone_kill_shows_a_text_only_three_times_in_ten()
    {
        _match.RunUntil(1f);
        // The limit itself must lose: only a draw above 0.7 shows a text, which leaves 0.3 of the
        // range.
        _match.Random.Push(0.7f);

        GameModel.OnKillEnemyInvoke();

        Assert.False(PopUp.ActiveSelf);
    }

    [Fact]
    public void Kills_during_a_pop_up_chain_into_growing_streak_titles_one_after_another()
    {
        Lucky();
        _match.RunUntil(1f);
        GameModel.OnKillEnemyInvoke();
        Assert.Equal(0, ShownStyle());

        // Both kills fall inside the first pop-up, so they wait. At about 1.25 s a title, style 1
        // is up 1.3 s after the first kill, style 2 at 2.55 s, and nothing at 3.8 s.
        _match.Run(0.3f);
        GameModel.OnKillEnemyInvoke();
        GameModel.OnKillEnemyInvoke();
        Assert.Equal(0, ShownStyle());

        _match.Run(1f);
        Assert.Equal(1, ShownStyle());
        _match.Run(1.25f);
        Assert.Equal(2, ShownStyle());
        _match.Run(1.25f);
        Assert.False(PopUp.ActiveSelf);
    }

    [Fact]
    public void A_streak_tops_out_at_the_last_style()
    {
        Lucky();
        _match.RunUntil(1f);
        GameModel.OnKillEnemyInvoke();
        var shown = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            // One round is 0.6 + 0.65 = 1.25 s, about the length of a pop-up, so the kill lands
            // while a title is showing and the check falls in the next one. Index 4 then repeats.
            _match.Run(0.6f);
            GameModel.OnKillEnemyInvoke();
            _match.Run(0.65f);
            shown.Add(ShownStyle());
        }

        Assert.Equal(new[] { 1, 2, 3, 4, 4, 4 }, shown);
    }

    [Fact]
    public void A_kill_after_the_pop_up_has_played_starts_over()
    {
        Lucky();
        _match.RunUntil(1f);
        GameModel.OnKillEnemyInvoke();
        _match.Run(1.5f);
        Assert.False(PopUp.ActiveSelf);

        GameModel.OnKillEnemyInvoke();

        Assert.Equal(0, ShownStyle());
        _match.Run(1.5f);
        Assert.False(PopUp.ActiveSelf);
    }
}
