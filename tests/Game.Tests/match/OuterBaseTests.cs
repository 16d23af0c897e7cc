/*
 * Checks how an outer base changes sides: by the hero standing in it, by stickmen, or by itself in
 * the background. The HUD scene is loaded first with the hero on side 1, because the capture panel
 * and the captured notice belong to it. Tests call the base's enter, exit and capture methods
 * directly and let MatchWorld run the frames in which progress grows.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class OuterBaseTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public OuterBaseTests()
    {
        GameModel.PlayerTeam = 1;
        _match.Load(MatchWorld.HudScene);
    }

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// Both properties reach HUD objects through static instances, so they work only after the
    /// constructor has loaded the scene.
    /// </summary>
    private static GameObject CapturePanel => CaptureUI.Instance!.Panel!;
    private static GameObject CapturedNotice => PointCapturedUI.Instance!.Window!;

    /// <summary>
    /// A frame passes before the side is set, so the base has started by then and the test's side
    /// is the last one written. Without a position the base stands at the origin.
    /// </summary>
    private OuterBase Base(int team, Vector3 at = default)
    {
        var b = Battlefield.CaptureBase(null, "Base", at);
        _match.Step();
        b.TeamIndex = team;
        return b;
    }

    /// <summary>
    /// Progress grows by about 0.2 a second, so 2.5 s gives 0.5, and the 3 s outside neither add
    /// nor take away. After re-entry, 2.4 s brings it to 0.98, still side 2, and 0.15 s more
    /// carries it past 1. The capture then sets progress back to 0.
    /// </summary>
    [Fact]
    public void The_hero_takes_a_base_in_about_five_seconds_and_stepping_out_keeps_the_progress()
    {
        var b = Base(2);

        b.OnPlayerEnter();
        Assert.True(CapturePanel.ActiveSelf);
        Assert.Same(b, GameModel.PlayerCurrentOuterBaseCapture);
        _match.Run(2.5f);
        b.OnPlayerExit();
        Assert.False(CapturePanel.ActiveSelf);
        Assert.InRange(b.CaptureProgress, 0.49f, 0.51f);

        _match.Run(3f);
        Assert.InRange(b.CaptureProgress, 0.49f, 0.51f);
        b.OnPlayerEnter();
        // The bar is empty at the moment of entry even though the base already holds half its
        // progress.
        Assert.Equal(0f, CaptureUI.Instance!.ProgressBarImage!.FillAmount);
        _match.Run(2.4f);
        Assert.Equal(2, b.TeamIndex);
        _match.Run(0.15f);

        Assert.Equal(1, b.TeamIndex);
        Assert.Equal(0f, b.CaptureProgress);
        Assert.False(CapturePanel.ActiveSelf);
        Assert.True(CapturedNotice.ActiveSelf);
        Assert.Equal(Battlefield.SideColors[1], b.Spheres[0].Color);
    }

    [Fact]
    public void A_hero_entering_a_base_of_its_own_side_changes_nothing()
    {
        var b = Base(1);

        b.OnPlayerEnter();
        // Longer than the five seconds a capture takes, so a capture started by mistake would have
        // finished.
        _match.Run(6f);

        Assert.False(CapturePanel.ActiveSelf);
        Assert.Null(GameModel.PlayerCurrentOuterBaseCapture);
        Assert.Equal(0f, b.CaptureProgress);
    }

    [Fact]
    public void A_stickman_taking_the_base_the_hero_last_tried_shows_the_hero_the_notice()
    {
        var tried = Base(0);
        var other = Base(0);
        // Entering and leaving marks this base as the one the hero last tried. That mark decides
        // on the notice, since a base the hero never entered is taken silently in the next test.
        tried.OnPlayerEnter();
        _match.Step();
        tried.OnPlayerExit();

        // ContinueCapture is called once a frame, as progress grows by small steps. 600 frames are
        // 10 s, enough for both bases to fall.
        for (int i = 0; i < 600; i++)
        {
            other.ContinueCapture(2);
            tried.ContinueCapture(2);
            _match.Step();
        }

        Assert.Equal(2, other.TeamIndex);
        Assert.Equal(2, tried.TeamIndex);
        Assert.True(CapturedNotice.ActiveSelf);
    }

    [Fact]
    public void A_stickman_taking_another_base_shows_no_notice()
    {
        var b = Base(0);

        for (int i = 0; i < 600; i++)
        {
            b.ContinueCapture(2);
            _match.Step();
        }

        Assert.Equal(2, b.TeamIndex);
        Assert.False(CapturedNotice.ActiveSelf);
    }

    /// <summary>
    /// The first case meets the conditions and each other case breaks one: no hero, a hero too near
    /// at 40, or a camera that sees the base. The base is at the origin and the hero on the x axis,
    /// so the distance is simply his x.
    /// </summary>
    [Theory]
    [InlineData(true, 60f, false, true)]
    [InlineData(false, 60f, false, false)]
    [InlineData(true, 40f, false, false)]
    [InlineData(true, 60f, true, false)]
    public void A_base_changes_hands_by_itself_only_out_of_sight_and_far_from_a_gun_side_hero(bool hero, float distance, bool inView, bool changes)
    {
        var b = Base(0);
        if (hero)
        {
            var player = new GameObject("Hero").AddComponent<StickmanController>();
            player.Transform.Position = new Vector3(distance, 0f, 0f);
            GameModel.Player = player;
        }
        if (inView) Battlefield.Camera(null, "Watcher", new Vector3(0f, 10f, -10f), Vector3.Zero, Color.Black);

        // Just past five seconds, so the background change has had its turn.
        _match.Run(5.1f);

        Assert.Equal(changes ? 1 : 0, b.TeamIndex);
    }

    [Fact]
    public void Background_changes_give_bases_only_to_red_or_blue()
    {
        var b = Base(0);
        GameModel.Player = new GameObject("Hero").AddComponent<StickmanController>();
        GameModel.Player.Transform.Position = new Vector3(100f, 0f, 0f);
        // A draw at the top of the range must still land on side 2, the highest one, and not
        // outside the two sides.
        _match.Random.Push(0.99f);

        _match.Run(5.1f);

        Assert.Equal(2, b.TeamIndex);
    }

    [Fact]
    public void A_base_puts_itself_back_in_the_list_after_the_match_start_replaced_it()
    {
        var b = Base(0);
        GameModel.StartGame();
        Assert.DoesNotContain(b, GameModel.OuterBases);

        SceneManager.LoadSceneAdditive("Menu");
        // Three frames after the additive load the base has to be back in the new list.
        _match.Run(0.05f);

        Assert.Contains(b, GameModel.OuterBases);
    }
}
