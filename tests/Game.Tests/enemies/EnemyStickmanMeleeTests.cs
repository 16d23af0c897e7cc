/*
 * Checks the melee stickman: when it follows, when it swings, what a strike costs the hero and
 * what it leaves when it dies. Melee builds one with a known striking distance and runs two
 * frames, so a test starts after its set-up. The tests then move the hero and read the current
 * action's name, or read the harm through HealthLost. Random draws are scripted where size or
 * strength enters a result.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnemyStickmanMeleeTests : IDisposable
{
    private readonly EnemyWorld _w = new(GameFactory.RAGDOLL, GameFactory.BLOOD_IMPACT);

    public void Dispose() => _w.Dispose();

    /// <summary>Scripted draws of 0 make its size factor 0.5, which adds 1.5 to the striking distance.</summary>
    private EnemyStickmanMelee Melee(Vector3 at, float strikingDistance = 8f)
    {
        var melee = _w.Unit<EnemyStickmanMelee>(at, setup: m =>
        {
            // Takes off the 1.5 that the size factor puts back: 8 is stored as 6.5 and is 8 again
            // after set-up.
            m._minAttackDist = strikingDistance - 1.5f;
            m._agent = m.GameObject.AddComponent<NavAgent>();
            m._agent.Enabled = false;
            m._characterAnimation = EnemyWorld.Clips(m.GameObject, 0.5f, "Idle", "Run", "Attack", "Attack2");
        });
        _w.Step(2);
        return melee;
    }

    /// <summary>
    /// The hero's health parts add up to 6 when unhurt, so this is the total harm so far.
    /// </summary>
    private static float HealthLost => 6f - GameModel.HealthParts.Sum();

    [Fact]
    public void Without_the_gun_side_hero_it_stays_idle_and_never_looks_for_a_target()
    {
        // The hero at 2 and the hostile probe at 3 are both well within striking distance, so
        // idling is not for want of somebody near.
        _w.ZombieHero(new Vector3(2f, 0f, 0f));
        _w.Probe(new Vector3(3f, 0f, 0f), 1);
        var melee = Melee(Vector3.Zero);
        _w.Run(3f);
        Assert.Null(melee._target);
        Assert.Equal("ActionIdle", melee._action!.Method.Name);
        Assert.Equal(0f, HealthLost);
    }

    [Fact]
    public void It_swings_from_its_striking_distance_keeps_swinging_to_one_more_unit_and_hurts_only_within_4()
    {
        var hero = _w.Hero(new Vector3(8.3f, 0f, 0f));
        var melee = Melee(Vector3.Zero);
        Assert.Equal(8f, melee._minAttackDist);
        _w.Step(3);
        // 8.3 is beyond the 8 at which a swing starts, so it is still following.
        Assert.Equal("ActionFollow", melee._action!.Method.Name);

        hero.Transform.Position = new Vector3(8f, 0f, 0f);
        _w.Step();
        Assert.Equal("ActionAttack", melee._action!.Method.Name);
        hero.Transform.Position = new Vector3(8.9f, 0f, 0f);
        // A swing, once begun, goes on up to 8 + 1 = 9. In 1.2 s the 0.5 s clip ends more than
        // once, yet at 8.9 the hero is outside the 4 units a strike reaches.
        _w.Run(1.2f);
        Assert.Equal("ActionAttack", melee._action!.Method.Name);
        Assert.Equal(0f, HealthLost);

        hero.Transform.Position = new Vector3(9.1f, 0f, 0f);
        _w.Step();
        Assert.Equal("ActionFollow", melee._action!.Method.Name);
    }

    [Fact]
    public void A_strike_within_4_units_hurts_the_hero_by_the_frame_time_and_leaves_blood()
    {
        // size, flank period, speed and clip, then the strike
        _w.Random.Push(0f, 0f, 0f, 0f, 0.5f);
        _w.Hero(new Vector3(3.9f, 0f, 0f));
        Melee(Vector3.Zero);
        // Shorter than the 0.5 s attack clip, so it holds one strike.
        _w.Run(0.3f);
        // The last scripted draw, 0.5, scales the harm: at 1/60 s a frame, 40 * 0.5 / 60 is about
        // 0.333.
        Assert.Equal(EnemyWorld.Frame * 40f * 0.5f, HealthLost, 4);
        Assert.Single(_w.Made(GameFactory.BLOOD_IMPACT));
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(10f, false)]
    public void A_follower_beyond_its_detection_distance_plus_20_restarts_following_every_frame_without_moving(float detect, bool moves)
    {
        _w.Ground();
        _w.Hero(new Vector3(50f, 0f, 0f));
        var melee = Melee(Vector3.Zero);
        // The hero is 50 away. A detection distance of 100 allows 120, so it walks; 10 allows 30,
        // so it stays put though its action is still ActionFollow.
        melee.SetMinDetectDist(detect);
        _w.Run(2f);
        Assert.Equal("ActionFollow", melee._action!.Method.Name);
        Assert.Equal(moves, melee.Transform.Position.X > 1f);
    }

    [Fact]
    public void It_dies_once_leaving_a_body_its_weapon_and_shield_and_a_player_kill_gives_stamina_and_a_kill_only()
    {
        _w.Hero(new Vector3(50f, 0f, 0f));
        var melee = Melee(Vector3.Zero);
        var weapon = new GameObject("Sword", melee.Transform);
        var shield = new GameObject("Shield", melee.Transform);
        melee._weapon = weapon;
        melee._shield = shield;
        GameModel.Stamina = 0.2f;

        melee.GetDamage(1f, true);
        // Comes in the same frame as the first hit; body, kill and stamina must still be given
        // once.
        melee.GetDamage(1f, true);
        _w.Step();

        Assert.False(melee);
        Assert.Single(_w.Made(GameFactory.RAGDOLL));
        // The kill count rises but the stickmen count and experience do not, unlike for a soldier
        // of another side.
        Assert.Equal((1f, 1, 0), (GameModel.Stamina, GameModel.Kills, GameModel.StickmenKilled));
        Assert.Equal(0f, GameModel.Xp);
        // The weapon must outlive its owner: it is taken out of the unit's hierarchy before that
        // is destroyed and gets a body and a box of its own.
        Assert.True(weapon && weapon.Transform.Parent is null && weapon.GetComponent<Rigidbody>() is not null && weapon.GetComponent<BoxCollider>() is not null);
        Assert.True(shield && shield.GetComponent<Rigidbody>() is not null);
    }
}
