/*
 * Tests how StickmanWeaponsView shows a weapon: the model, the matching arm pose and the muzzle
 * effects. The constructor builds a figure with a Pistol1 rig marked as the hero's, and each test
 * then drives the view either through the GameModel collect event or by direct calls. ShownModels
 * and ShownArms read the figure, while Effect and Lit read the firing effects. Whole lists are
 * compared, so an old model or pose left showing fails as well.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

public sealed class StickmanWeaponsViewTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly StickFigure _figure;
    private readonly StickmanWeaponsView _view;

    public StickmanWeaponsViewTests()
    {
        // Built as a template is, so the behaviours wake once their fields are set.
        (_figure, _view) = _game.World.Build(() =>
        {
            var owner = new GameObject("soldier");
            var figure = StickFigureBuilder.Build("Figure", owner.Transform, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.Pistol });
            return (figure, WeaponRig.Build(owner.Transform, figure, WeaponTypes.Pistol1, isPlayer: true));
        });
        // One frame runs before any test looks at the view, so it has settled on its first weapon.
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Throws unless exactly one effect has this weapon, so it cannot be used for a weapon once a
    /// second effect of it has been added.
    /// </summary>
    private WeaponFiring Effect(WeaponTypes weapon) => _view._weaponsFiringEffects.Single(e => e!.WeaponType == weapon)!;

    /// <summary>
    /// True only with both the flash showing and the shells flying; either one being off makes it
    /// false.
    /// </summary>
    private static bool Lit(WeaponFiring effect) => effect._firingEffect!.ActiveSelf && effect._shells!.Emitting;

    /// <summary>
    /// Matches a renderer to a weapon by object name, so a model must be named exactly like its
    /// enum value to be listed. A weapon appears once at most, in enum order, and those without a
    /// renderer drop out.
    /// </summary>
    private List<string> ShownModels() => Enum.GetValues<WeaponTypes>()
        .Select(w => _figure.Root.GetComponentsInChildren<MeshRenderer>().FirstOrDefault(r => r.Name == w.ToString()))
        .OfType<MeshRenderer>()
        .Select(r => r.Name)
        .ToList();

    /// <summary>
    /// Needs an arm set for every ArmTypes value; a missing one would throw here.
    /// </summary>
    private List<ArmTypes> ShownArms() => Enum.GetValues<ArmTypes>().Where(a => _figure.ArmSet(a)!.ActiveSelf).ToList();

    [Fact]
    public void It_starts_with_its_first_weapon_in_the_hand_of_its_pose()
    {
        Assert.Equal(["Pistol1"], ShownModels());
        Assert.Equal([ArmTypes.Pistol], ShownArms());
    }

    [Theory]
    [InlineData(WeaponTypes.Pistol2, ArmTypes.Pistol)]
    [InlineData(WeaponTypes.MachineGun, ArmTypes.MachineGun)]
    [InlineData(WeaponTypes.Sniper, ArmTypes.Rifle)]
    [InlineData(WeaponTypes.Shotgun, ArmTypes.Rifle)]
    [InlineData(WeaponTypes.Ak47, ArmTypes.MachineGun)]
    [InlineData(WeaponTypes.Uzi, ArmTypes.MachineGun)]
    [InlineData(WeaponTypes.M16, ArmTypes.MachineGun)]
    public void A_collected_weapon_shows_exactly_its_model_and_its_arm_pose(WeaponTypes weapon, ArmTypes arms)
    {
        GameModel.CollectWeaponInvoke(weapon);

        Assert.Equal([weapon.ToString()], ShownModels());
        Assert.Equal([arms], ShownArms());
    }

    [Fact]
    public void Bare_fists_show_no_model_and_the_bare_arms_and_a_view_not_of_the_hero_ignores_the_event()
    {
        _view.SetWeapon(WeaponTypes.None);
        Assert.Empty(ShownModels());
        Assert.Equal([ArmTypes.NoWeapon], ShownArms());

        // The flag is changed while the view is off, so that it is already cleared when the view
        // is enabled again.
        _view.Enabled = false;
        _view._isPlayer = false;
        _view.Enabled = true;
        GameModel.CollectWeaponInvoke(WeaponTypes.Ak47);
        Assert.Empty(ShownModels());
    }

    [Fact]
    public void Firing_lights_the_weapons_effect_stopping_switches_it_off_and_a_fist_strike_lights_nothing()
    {
        _view.SetWeaponFiring(true, false, WeaponTypes.Pistol1);
        Assert.True(Lit(Effect(WeaponTypes.Pistol1)));

        // The call names no weapon with an effect, yet the pistol's goes out: the view puts out
        // what it lit before, whatever weapon comes next.
        _view.SetWeaponFiring(true, true, WeaponTypes.None);
        Assert.False(Lit(Effect(WeaponTypes.Pistol1)));
        Assert.DoesNotContain(_view._weaponsFiringEffects, e => Lit(e!));
    }

    [Fact]
    public void While_paused_firing_changes_nothing_not_even_switching_a_lit_effect_off()
    {
        _view.SetWeaponFiring(true, false, WeaponTypes.Pistol1);
        Time.TimeScale = 0f;

        _view.SetWeaponFiring(false, false, WeaponTypes.Pistol1);
        _view.SetWeaponFiring(true, false, WeaponTypes.Ak47);
        Assert.True(Lit(Effect(WeaponTypes.Pistol1)));
        Assert.False(Lit(Effect(WeaponTypes.Ak47)));

        // The stop ignored during the pause is not made up for later, so it has to be sent again
        // once time runs.
        Time.TimeScale = 1f;
        _view.SetWeaponFiring(false, false, WeaponTypes.Pistol1);
        Assert.False(Lit(Effect(WeaponTypes.Pistol1)));
    }

    [Fact]
    public void Two_effects_of_one_weapon_both_light_and_only_the_later_is_switched_off_next()
    {
        // Fetched before the second effect joins the array, while Effect still finds a single
        // match.
        var first = Effect(WeaponTypes.Ak47);
        var second = new GameObject("second muzzle").AddComponent<WeaponFiring>();
        second.WeaponType = WeaponTypes.Ak47;
        second._firingEffect = new GameObject("flash");
        second._shells = second.GameObject.AddComponent<ParticleEmitter>();
        // Appended last, and this order matters: the later effect is the one the next call
        // switches off, while the first stays lit.
        _view._weaponsFiringEffects = [.. _view._weaponsFiringEffects, second];

        _view.SetWeaponFiring(true, false, WeaponTypes.Ak47);
        Assert.True(Lit(first) && Lit(second));

        _view.SetWeaponFiring(false, false, WeaponTypes.Ak47);
        Assert.True(Lit(first));
        Assert.False(Lit(second));
    }
}
