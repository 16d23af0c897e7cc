/*
 * Checks the level HUD against the static game state: collecting a weapon switches the shoot
 * button and ammunition bar on or off, and a world step brings both bars to the current health and
 * ammunition. The constructor attaches the widgets and steps the world once, so each test starts
 * with a view that is already running.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Tests;

public sealed class GameUIViewLevelsTests : IDisposable
{
    private readonly WorldFixture _w = new();
    private readonly GameUIViewLevels _view;

    public GameUIViewLevelsTests()
    {
        WeaponsModel.Init();
        _view = new GameObject("HUD").AddComponent<GameUIViewLevels>();
        _view.HealthBar = new GameObject("Health").AddComponent<Image>();
        _view.AmmoBar = new GameObject("Ammo").AddComponent<Slider>();
        _view.WeaponShootButton = new GameObject("Shoot");
        _w.Step();
    }

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(WeaponTypes.None, false, true)]
    [InlineData(WeaponTypes.Pistol2, true, false)]
    [InlineData(WeaponTypes.Ak47, true, true)]
    public void A_collected_weapon_shows_the_shoot_button_and_for_all_but_pistols_the_ammunition(WeaponTypes weapon, bool shoot, bool ammo)
    {
        GameModel.CollectWeaponInvoke(weapon);

        Assert.Equal(shoot, _view.WeaponShootButton!.ActiveSelf);
        Assert.Equal(ammo, _view.AmmoBar!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_bars_follow_health_however_it_changes_and_the_ammunition_left()
    {
        GameModel.ActiveWeapon = WeaponTypes.Ak47;
        // The slider shows a fraction of the weapon's own maximum, so a quarter of that maximum
        // must read 0.25.
        GameModel.Ammo = WeaponsModel.WeaponsMaxAmmoDict![WeaponTypes.Ak47] * 0.25f;
        // Health is 6 in all, so losing 3 leaves a fill of 0.5. The view has to read the parts on
        // its step to notice.
        GameModel.HealthParts[0] -= 3f; // as a hurting floor does, with no event
        _w.Step();

        Assert.Equal(0.5f, _view.HealthBar!.FillAmount, 3);
        Assert.Equal(0.25f, _view.AmmoBar!.Value, 3);
    }
}
