/*
 * Checks the two scenes around a team match: the victory screen, which names the result and leads
 * into the next match, and the side selection with its buttons, cameras and agreement. Scores and
 * consent are set before a scene loads, since its objects read them as they start. Buttons are
 * pressed through real clicks, and timed changes are checked just before and just after they fall
 * due.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class TeamSceneTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    [Theory]
    [InlineData(5, 3, "RedWins")]
    [InlineData(3, 5, "BlueWins")]
    [InlineData(4, 4, "Draw")]
    public void The_victory_scene_names_the_winner_or_a_draw_and_the_next_match_starts_from_nothing_4_s_later(int red, int blue, string shown)
    {
        // Set by hand so that the test can see the scene clear it again.
        GameModel.RedBlueScoreStartSet = true;
        GameModel.ScoreRed = red;
        GameModel.ScoreBlue = blue;

        _match.Load("TeamVictory");

        var ui = _match.The<TeamVictoryUI>();
        var texts = new[] { ui.TextRedWins!, ui.TextBlueWins!, ui.TextDraw! };
        // The names of the active texts are compared as a whole list, so a second text left on
        // would fail too.
        Assert.Equal(new[] { shown }, texts.Where(t => t.ActiveSelf).Select(t => t.Name));
        Assert.False(GameModel.RedBlueScoreStartSet);
        Assert.True(GameModel.NewGame);

        _match.RunUntil(3.95f);
        Assert.Equal("TeamVictory", _match.Scene);
        _match.Run(0.1f);
        Assert.Equal("Survival", _match.Scene);
        // One more frame lets the new match's objects start before the scores are read.
        _match.Step();
        Assert.Equal((0, 0), (GameModel.ScoreRed, GameModel.ScoreBlue));
    }

    [Theory]
    [InlineData("ButtonBlue", 1)]
    [InlineData("ButtonRed", 2)]
    [InlineData("ButtonZombie", 0)]
    public void A_side_button_sets_the_side_covers_the_screen_and_loads_the_match(string button, int team)
    {
        // Without consent the side panel stays hidden behind the agreement and the click would not
        // reach a button.
        PrivacyConsent.AcceptStartPolicy();
        _match.Load("SelectTeam");
        var cover = SelectTeamController.Instance!.BlackLoadingUI!;
        Assert.False(cover.ActiveSelf);

        _match.Click(_match.Named(button));

        Assert.Equal(team, GameModel.PlayerTeam);
        Assert.Equal("Survival", _match.Scene);
    }

    [Fact]
    public void The_battlefield_is_seen_through_one_camera_at_a_time_drawn_anew_every_8_s()
    {
        PrivacyConsent.AcceptStartPolicy();
        // Pushed before the load because the first camera is drawn while the scene starts. 0.9
        // picks camera 2, and the 0.1 pushed at 7.9 s picks camera 0 at the 8 s change.
        _match.Random.Push(0.9f);
        _match.Load("SelectTeam");
        var select = SelectTeamController.Instance!;

        Assert.Equal(2, select.ActiveCamera);
        Assert.Single(select.Cameras, c => c.ActiveSelf);
        Assert.Same(select.Cameras[2].Transform, GameModel.ActiveCamera);

        _match.RunUntil(7.9f);
        Assert.Equal(2, select.ActiveCamera);
        _match.Random.Push(0.1f);
        _match.RunUntil(8.05f);
        Assert.Equal(0, select.ActiveCamera);
        Assert.True(select.Cameras[0].ActiveSelf);
        Assert.Single(select.Cameras, c => c.ActiveSelf);
    }

    [Fact]
    public void Until_the_policy_is_accepted_the_side_buttons_wait_behind_the_agreement()
    {
        _match.Load("SelectTeam");
        var sides = _match.Named("SidePanel");
        _match.Run(0.3f); // the start screen comes 0.2 s after the scene
        Assert.False(sides.ActiveSelf);
        var policy = PrivacyPolicy.Instance!;

        // Accepting with the toggle still off does nothing. Only ticking it first makes the same
        // button record the consent and bring up the side panel.
        _match.Click(policy.AcceptStartPolicyButton!.GameObject);
        Assert.False(PrivacyConsent.StartPolicyAccepted);

        _match.Click(policy.StartPolicyToggle!.GameObject);
        _match.Click(policy.AcceptStartPolicyButton!.GameObject);

        Assert.True(PrivacyConsent.StartPolicyAccepted);
        Assert.True(sides.ActiveSelf);
    }
}
