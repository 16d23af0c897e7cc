/*
 * Tests the zombie hero: its bite, the cost of walking, the timing of a strike and its death. The
 * bite tests place a unit straight ahead with Ahead, lower the hero's health with Wounded, call
 * ShootShart and run frames, since the harm is done in the frames and not in the call. Health and
 * food live in the static GameModel, so each test sets the values it depends on.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerZombieTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static TrainingTarget Ahead(float distance, int team = 1, BloodType blood = BloodType.None)
    {
        var target = TrainingTarget.At(HeroWorld.Start + new Vector3(0f, 0f, distance), team);
        target.BloodType = blood;
        return target;
    }

    /// <summary>
    /// Fills every health part alike, so that GameModel.Health reads 0.3 and a heal to 1 stands
    /// out.
    /// </summary>
    private static void Wounded() => Array.Fill(GameModel.HealthParts, 0.3f);

    [Theory]
    [InlineData(0, BloodType.RedBlood, 10f, "BloodImpact(Clone)")]
    [InlineData(-1, BloodType.ZombieBlood, 10f, "ZombieBloodImpact(Clone)")]
    [InlineData(1, BloodType.None, 30f, null)]
    [InlineData(2, BloodType.RedBlood, 30f, "BloodImpact(Clone)")]
    public void A_bite_within_reach_bleeds_by_blood_kind_harms_soldiers_three_times_as_much_and_heals_fully(int team, BloodType blood, float rate, string? splash)
    {
        var hero = _world.ZombieHero();
        var target = Ahead(4.9f, team, blood);
        Wounded();

        hero.ShootShart();
        _world.Step();

        // Harm is a rate per second, so one frame takes the rate times the frame's length off the
        // 1000 the target starts with. Teams 1 and 2 lose 30 a second, teams 0 and -1 lose 10.
        Assert.Equal(1000f - rate * HeroWorld.Frame, target.Health, 4);
        Assert.Equal(1f, GameModel.Health);
        // Counting both kinds together also catches a second splash of the wrong kind; the next
        // check then settles which kind it was.
        Assert.Equal(splash is null ? 0 : 1,
            HeroWorld.Count("BloodImpact(Clone)") + HeroWorld.Count("ZombieBloodImpact(Clone)"));
        if (splash is not null) Assert.Equal(1, HeroWorld.Count(splash));
    }

    [Fact]
    public void A_unit_5_units_away_is_out_of_reach_and_the_hero_does_not_heal()
    {
        var hero = _world.ZombieHero();
        // Together with the bite at 4.9 this pins the reach between 4.9 and 5, measured from the
        // hero's start to the target's origin. The blood kind is set so that a bite, if one
        // landed, would leave a splash to count.
        var target = Ahead(5f, blood: BloodType.RedBlood);
        Wounded();

        hero.ShootShart();
        _world.Run(0.3f);

        Assert.Equal(1000f, target.Health);
        Assert.Equal(0.3f, GameModel.Health, 5);
        Assert.Equal(0, HeroWorld.Count("BloodImpact(Clone)"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void Walking_costs_food_at_0_001_a_second_whatever_the_push_and_no_stamina(float push)
    {
        _world.ZombieHero();
        GameModel.Food = 1f;
        GameModel.Stamina = 0.5f;
        _world.Input.GamepadConnected = true;
        // The stick stands at 1.0 for a full push and at 0.44 for a push of 0.3.
        _world.Input.LeftStick = new Vector2(0f, 0.2f + 0.8f * push);

        _world.Run(10f);

        // Ten seconds at 0.001 a second take 0.01 from 1, for the weak push as for the full one.
        Assert.Equal(0.99f, GameModel.Food, 4);
        Assert.Equal(0.5f, GameModel.Stamina);
    }

    [Fact]
    public void A_second_press_does_not_restart_the_strike_and_the_first_press_still_ends_it()
    {
        var hero = _world.ZombieHero();
        var strike = hero._characterAnimationTop!["Shoot"]!;
        hero.ShootShart();
        _world.Run(0.1f);
        float into = strike.Time;
        hero.ShootShart();
        _world.Step();
        // A restart would put the clip back to about one frame, well short of the 0.1 s it had
        // reached.
        Assert.True(strike.Time > into);

        // The check can tell the two presses apart only while a strike lasts longer than 0.25 s.
        _world.Run(0.25f); // 0.35 s after the first press, 0.25 s after the second
        Assert.False(hero._shooting);
    }

    [Fact]
    public void It_acts_from_the_first_frame_is_only_the_zombie_player_and_at_death_leaves_its_body_and_the_view_where_it_was()
    {
        var hero = _world.ZombieHero();
        Assert.Same(hero, GameModel.PlayerZombie);
        Assert.False(GameModel.Player);
        Assert.False(GameModel.GameStarted);
        hero.Transform.Position += new Vector3(300f, 1f, 0f); // beyond the ground
        float before = hero.Transform.Position.Y;
        _world.Step();
        Assert.True(hero.Transform.Position.Y < before, "it falls before the match starts");

        int overs = 0;
        GameModel.OnGameOver += () => overs++;
        Array.Fill(GameModel.HealthParts, 0f);
        // Empty health parts and a damage event alone do not kill the hero; the attack below does.
        GameModel.OnGetDamageInvoke(true);
        Assert.True(hero);

        // Taken before the death, because the view has to be followed after the hero is destroyed.
        // It survives by being cut loose from its parent.
        var view = hero._camera!.Transform;
        var seen = view.Position;
        GameModel.DecreaseHealthByAttack(0.01f);

        Assert.False(hero);
        Assert.Equal(1, overs);
        Assert.Contains("event [Died]", _world.Game.Analytics.Calls);
        Assert.NotNull(_world.World.Find("RagdollZombie(Clone)"));
        Assert.True(view && view.Parent is null);
        Assert.Equal(seen, view.Position);
    }
}
