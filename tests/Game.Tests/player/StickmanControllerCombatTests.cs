/*
 * Checks firing, blows, target marking and base capture by holding keys in a HeroWorld and
 * stepping frames. ArmedHero spawns the hero and lets its first moments pass, Ahead puts a target
 * on the +Z line it faces, and the target's loss from 1000 health measures the damage. A key stays
 * down until it is cleared, so firing input goes on through later steps.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerCombatTests : IDisposable
{
    /// <summary>
    /// Lasts 0.3 s, so it is still playing when BlowHeard looks after one frame.
    /// </summary>
    private static readonly AudioClip Thud = new("thud", 0.3f);

    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static TrainingTarget Ahead(float distance, int team = 1) =>
        TrainingTarget.At(HeroWorld.Start + new Vector3(0f, 0f, distance), team);

    /// <summary>A hero holding <paramref name="weapon"/>, loaded; bare fists come by collecting "no weapon".</summary>
    private StickmanController ArmedHero(WeaponTypes weapon)
    {
        var hero = _world.Hero(weapon);
        _world.StartMatch();
        if (weapon == WeaponTypes.None) GameModel.CollectWeaponInvoke(WeaponTypes.None);
        return hero;
    }

    private bool BlowHeard(StickmanController hero)
    {
        foreach (var voice in hero._attackSounds!._audioSource)
            if (voice!.IsPlaying) return true;
        return false;
    }

    /// <summary>
    /// One frame costs 1.27 / 60, about 0.0212 health, for teams 0 and -1, and three times that,
    /// 0.0635, for teams 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(-1, 1f)]
    [InlineData(1, 3f)]
    [InlineData(2, 3f)]
    public void Each_hit_does_the_weapons_rate_for_that_frame_and_soldiers_take_three_times_what_zombies_take(int team, float m)
    {
        ArmedHero(WeaponTypes.Ak47);
        var target = Ahead(12f, team);

        _world.Input[Key.LeftControl] = true;
        _world.Step();

        Assert.Equal(1000f - m * 1.27f * HeroWorld.Frame, target.Health, 4);
    }

    /// <summary>
    /// The reach is exclusive: 5.9 hurts and exactly 6 does not. The sound goes with the hurt,
    /// while blood shows in both cases. The clone is named after the end of the template's path,
    /// not after the object the template builds.
    /// </summary>
    [Theory]
    [InlineData(5.9f, true)]
    [InlineData(6f, false)]
    public void Fists_hurt_only_within_reach_yet_blood_shows_and_no_impact_is_made(float distance, bool hurts)
    {
        var hero = ArmedHero(WeaponTypes.None);
        hero._attackSounds!._soundClips = [Thud];
        var target = Ahead(distance);
        target.BloodImpact = new AssetTemplate("Test/Blood", () => new GameObject("blood"));

        _world.Input[Key.Z] = true;
        _world.Step();

        Assert.True(hero._characterAnimationMelee!["Attack2"]!.IsPlaying);
        Assert.Equal(2f, hero._characterAnimationMelee!["Attack2"]!.Speed);
        Assert.Equal(hurts, target.Health < 1000f);
        Assert.Equal(hurts, BlowHeard(hero));
        Assert.Equal(1, HeroWorld.Count("Blood(Clone)"));
        Assert.Equal(0, HeroWorld.Count("BulletImpact(Clone)"));
    }

    /// <summary>
    /// At 7 rounds a second, 0.2 s spends 1.4 of 30 and leaves 28.6. The checks at 0.18 s and 0.23
    /// s bracket the end of the burst; the key stays down afterwards to show that holding it starts
    /// no second one.
    /// </summary>
    [Fact]
    public void A_pistol_press_fires_a_0_2_s_burst_spending_about_1_4_rounds_and_hurting_only_meanwhile()
    {
        var hero = ArmedHero(WeaponTypes.Pistol1);
        Assert.Equal(30f, GameModel.Ammo);
        var target = Ahead(10f);

        _world.Input[Key.LeftControl] = true;
        _world.Run(0.18f);
        Assert.True(hero._shooting);
        _world.Run(0.05f);
        Assert.False(hero._shooting);
        float afterBurst = target.Health;
        _world.Run(0.3f);

        Assert.Equal(28.6f, GameModel.Ammo, 1);
        Assert.True(afterBurst < 1000f);
        Assert.Equal(afterBurst, target.Health);
    }

    /// <summary>
    /// 100 rounds at 7 a second last 14.29 s, so the gun is still in hand at 14.2 s and gone by
    /// 14.4 s. The target stands at 4, inside the fists' reach of 6, so the blows that follow can
    /// hurt it.
    /// </summary>
    [Fact]
    public void A_machine_gun_held_down_empties_in_about_14_3_s_and_the_hero_goes_on_with_fists()
    {
        var hero = ArmedHero(WeaponTypes.MachineGun);
        Assert.Equal(100f, GameModel.Ammo);
        var target = Ahead(4f);

        _world.Input[Key.LeftControl] = true;
        _world.Run(14.2f);
        Assert.Equal(WeaponTypes.MachineGun, GameModel.ActiveWeapon);
        _world.Run(0.2f);
        Assert.Equal(WeaponTypes.None, GameModel.ActiveWeapon);
        Assert.False(hero._characterAnimationTop!.GameObject.ActiveSelf);
        Assert.True(hero._characterAnimationMelee!.GameObject.ActiveSelf);

        float bare = target.Health;
        _world.Run(0.5f);
        Assert.True(target.Health < bare, "held fire goes on as blows");
        // Attack2 is what Z plays in the fists test; fire held down strikes without it.
        Assert.False(hero._characterAnimationMelee["Attack2"]!.IsPlaying);
    }

    /// <summary>
    /// With the target 10 ahead the marker stands at 5, raised by 0.5. Each wait of 0.4 s outlasts
    /// the third of a second between searches, so a new search has run before each check.
    /// </summary>
    [Fact]
    public void The_marker_sits_between_the_hero_and_its_target_and_parks_when_there_is_none()
    {
        ArmedHero(WeaponTypes.Ak47);
        var marker = TargetIndicator.Instance!.Transform;
        var target = Ahead(10f);
        _world.Run(0.4f); // the search runs three times a second
        Assert.Equal(HeroWorld.Start + new Vector3(0f, 0.5f, 5f), marker.Position);

        target.Transform.Position += new Vector3(30f, 0f, 0f);
        _world.Run(0.4f);
        Assert.Equal(TargetIndicator.Parked, marker.Position);
    }

    /// <summary>
    /// The wall is 1 thick and its centre lies 0.5 beyond the distance, so its near face, where the
    /// mark must be, is at the distance itself. Fists mark a wall at 4.5 but not at 5.5.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.Ak47, 30f, 0, true)]
    [InlineData(WeaponTypes.Ak47, 30f, StickmanController.NoImpactLayer, false)]
    [InlineData(WeaponTypes.None, 4.5f, 0, true)]
    [InlineData(WeaponTypes.None, 5.5f, 0, false)]
    public void With_nobody_in_front_a_shot_marks_the_first_solid_thing_facing_back_along_the_shot(WeaponTypes weapon, float distance, int layer, bool marked)
    {
        ArmedHero(weapon);
        var wall = new GameObject("wall") { Layer = layer };
        wall.Transform.Position = HeroWorld.Start + new Vector3(0f, 0f, distance + 0.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 1f);

        _world.Input[Key.LeftControl] = true;
        _world.Step();

        var impact = _world.World.Find("BulletImpact(Clone)");
        Assert.Equal(marked, impact is not null);
        if (impact is null) return;
        Assert.Equal(distance, impact.Transform.Position.Z, 3);
        Assert.Equal(-1f, impact.Transform.Forward.Z, 3);
    }

    /// <summary>
    /// Disabling just the component leaves the object standing to be hit, so the shot ends in an
    /// impact without damage.
    /// </summary>
    [Fact]
    public void A_disabled_unit_in_front_is_marked_like_a_wall_and_not_hurt()
    {
        ArmedHero(WeaponTypes.Ak47);
        var target = Ahead(8f);
        target.Enabled = false;

        _world.Input[Key.LeftControl] = true;
        _world.Step();

        Assert.Equal(1000f, target.Health);
        Assert.Equal(1, HeroWorld.Count("BulletImpact(Clone)"));
    }

    /// <summary>
    /// The zone covers Z from 2 to 6. Half a second at up to 11 a second takes the hero into it,
    /// and a further second takes it out the other side.
    /// </summary>
    [Fact]
    public void The_hero_takes_a_base_by_standing_in_it_and_pauses_when_it_walks_out()
    {
        ArmedHero(WeaponTypes.Pistol1);
        var zone = new GameObject("base") { Tag = "OuterBase" };
        zone.Transform.Position = HeroWorld.Start + new Vector3(0f, 0f, 4f);
        var trigger = zone.AddComponent<SphereCollider>();
        trigger.Radius = 2f;
        trigger.IsTrigger = true;
        var captured = zone.AddComponent<OuterBase>();
        _world.Step();

        _world.Input[Key.W] = true;
        _world.Run(0.5f);
        _world.Input[Key.W] = false;
        _world.Run(0.5f);
        Assert.Same(captured, GameModel.PlayerCurrentOuterBaseCapture);
        Assert.True(captured.CaptureProgress > 0f);

        _world.Input[Key.W] = true;
        _world.Run(1f);
        _world.Input[Key.W] = false;
        // Read once the hero has left; the same value 0.5 s later means progress neither grows nor
        // drains.
        float left = captured.CaptureProgress;
        _world.Run(0.5f);
        Assert.Equal(left, captured.CaptureProgress);
    }
}
