/*
 * Checks the row of health pack buttons on the match HUD: how many show, and what a click does to
 * the packs and the hero's health. Packs and health are put into GameModel before the HUD scene
 * loads, so the row starts from them. Clicks then go through the real buttons, and both the model
 * and the row are read back.
 */
namespace Quillmoor.Game.Tests;

public sealed class HealthPacksTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    private HealthPacksUI OpenHud(int packs, float health)
    {
        GameModel.HealthPacks = packs;
        Array.Fill(GameModel.HealthParts, health);
        _match.Load(MatchWorld.HudScene);
        return _match.The<HealthPacksUI>();
    }

    /// <summary>
    /// Gives the positions of the active buttons in row order, so a gap in the row shows up as well
    /// as a wrong number.
    /// </summary>
    private static int[] Shown(HealthPacksUI row) =>
        row.HealthPacksButtons.Select((b, i) => (b, i)).Where(p => p.b.ActiveSelf).Select(p => p.i).ToArray();

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 4 })] // more packs than the row holds: the extra ones stay counted
    public void One_button_shows_per_pack_held_as_far_as_the_row_reaches(int packs, int[] shown)
    {
        var row = OpenHud(packs, 1f);

        Assert.Equal(5, row.HealthPacksButtons.Length);
        Assert.Equal(shown, Shown(row));
        Assert.Equal(packs, GameModel.HealthPacks);
    }

    /// <summary>
    /// The first button is clicked, but the row shortens from its end: 3 packs become 2 and buttons
    /// 0 and 1 stay. With 7 packs, 6 are left, still more than the five buttons, so the row looks
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 4 })]
    public void A_pack_used_when_hurt_heals_the_hero_and_leaves_the_row(int packs, int[] shown)
    {
        var row = OpenHud(packs, 0.5f);
        var hud = _match.The<GameUIView>();
        Assert.Equal(0.5f, hud.HealthBar!.FillAmount, 3);

        _match.Click(row.HealthPacksButtons[0]);

        Assert.Equal(packs - 1, GameModel.HealthPacks);
        Assert.Equal(1f, GameModel.Health);
        Assert.Equal(1f, hud.HealthBar.FillAmount);
        Assert.Equal(shown, Shown(row));
    }

    /// <summary>
    /// 0.99 already counts as full, so a pack isn't spent on the last hundredth.
    /// </summary>
    [Theory]
    [InlineData(0.99f)]
    [InlineData(1f)]
    public void A_pack_pressed_at_full_health_is_kept(float health)
    {
        var row = OpenHud(3, health);

        _match.Click(row.HealthPacksButtons[2]);

        Assert.Equal(3, GameModel.HealthPacks);
        Assert.Equal(new[] { 0, 1, 2 }, Shown(row));
    }
}
