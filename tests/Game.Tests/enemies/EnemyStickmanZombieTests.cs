/*
 * Checks how a stickman zombie picks a target, bites, dies and is removed, by stepping it frame by
 * frame in an EnemyWorld. A test places heroes or other units, creates the zombie, runs the world
 * for a while and then reads the outcome. That outcome comes from the zombie's internal fields,
 * from static GameModel counters and events, and from the copies EnemyWorld keeps of spawned
 * assets. Where chance matters, draws are pushed beforehand in the order the game takes them, so
 * an extra draw in the game code shifts the later values.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnemyStickmanZombieTests : IDisposable
{
    private const string Coin = EnemyStickmanZombie.CoinAsset;
    /// <summary>
    /// Made looks its path up in a dictionary and throws for one that was never registered, so an
    /// asset that a new test wants to count must be added here first.
    /// </summary>
    private readonly EnemyWorld _w = new(GameFactory.BLOOD_IMPACT, EnemyStickmanZombie.BloodAsset, "Game/RagdollZombie", Coin + "0", Coin + "3");

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Without attack names the zombie gets the single name "Attack". Names and clips are set in
    /// the setup callback, before the first frame, and every attack name gets a clip of its own.
    /// </summary>
    private EnemyStickmanZombie Zombie(Vector3 at, int team = 0, params string[] attacks)
    {
        var zombie = _w.Unit<EnemyStickmanZombie>(at, team, z =>
        {
            z.ATTACK_NAMES = attacks.Length == 0 ? ["Attack"] : attacks;
            z._characterAnimation = EnemyWorld.Clips(z.GameObject, 0.8f, ["Run", "Idle", .. z.ATTACK_NAMES]);
        });
        _w.Step(2);
        return zombie;
    }

    /// <summary>
    /// Taken from the static GameModel.HealthParts, with 6 as the full sum, so an unhurt hero gives
    /// 0.
    /// </summary>
    private static float HealthLost => 6f - GameModel.HealthParts.Sum();

    [Fact]
    public void With_no_hero_it_idles_searching_every_frame_and_takes_a_unit_of_another_side_once_there_is_one()
    {
        var zombie = Zombie(Vector3.Zero);
        _w.Step(30);
        Assert.Null(zombie._target);
        Assert.Equal(1f, zombie._health);
        var soldier = _w.Probe(new Vector3(30f, 0f, 0f), 1);
        // A single frame has to be enough, which shows that the search is still repeated after 30
        // frames without a result.
        _w.Step();
        Assert.Same(soldier.Transform, zombie._target);
    }

    [Fact]
    public void The_zombie_side_hero_is_never_taken_by_zombies_and_never_bitten_by_any_unit()
    {
        _w.ZombieHero(new Vector3(1f, 0f, 0f));
        var zombie = Zombie(Vector3.Zero);
        _w.Run(2f);
        Assert.Null(zombie._target);
        // Removed so that the team 2 zombie below cannot pick this team 0 one instead of the hero.
        GameObject.Destroy(zombie.GameObject);

        var odd = Zombie(new Vector3(2f, 0f, 0f), team: 2);
        _w.Run(3f);
        Assert.True(odd._targetIsPlayer);
        // The current state is a delegate and is recognised by its method's name as text, so
        // renaming ActionAttack fails here at run time, not at compile time.
        Assert.Equal("ActionAttack", odd._action!.Method.Name);
        Assert.Equal(0f, HealthLost);
        Assert.Empty(_w.Made(GameFactory.BLOOD_IMPACT));
    }

    [Theory]
    [InlineData(3.2f, false)]
    [InlineData(1.9f, true)]
    public void An_attack_starts_up_to_3_5_units_but_the_bite_lands_only_within_2(float distance, bool bites)
    {
        _w.Random.Push(0.5f);
        _w.Hero(new Vector3(distance, 0f, 0f));
        var zombie = Zombie(Vector3.Zero);
        _w.Step();
        Assert.Equal("ActionAttack", zombie._action!.Method.Name);

        _w.Run(0.25f);
        Assert.Equal(bites, HealthLost > 0f);
        Assert.Equal(bites ? 1 : 0, _w.Made(GameFactory.BLOOD_IMPACT).Count);
        // The draw of 0.5 gives 0.5 * 10 / 60, about 0.083. A second bite within the quarter
        // second would double it and fail the check.
        if (bites) Assert.Equal(0.5f * 10f * EnemyWorld.Frame, HealthLost, 4);
    }

    [Fact]
    public void A_bitten_unit_takes_the_bite_as_damage_not_the_hero()
    {
        _w.Random.Push(0.5f);
        // Much farther off than the soldier at 1 unit, so the soldier is the one to be targeted.
        _w.Hero(new Vector3(50f, 0f, 0f));
        var zombie = Zombie(Vector3.Zero);
        var soldier = _w.Probe(new Vector3(1f, 0f, 0f), 1);
        _w.Run(2f);
        Assert.Same(soldier, zombie._targetEnemyBase);
        Assert.True(soldier.Damaged > 0);
        Assert.False(soldier.LastByPlayer);
        Assert.Equal(0f, HealthLost);
    }

    [Fact]
    public void A_zombie_a_little_over_200_units_away_is_removed_at_its_next_check_with_only_the_kill_event()
    {
        var hero = _w.Hero(new Vector3(150f, 0f, 0f));
        var zombie = Zombie(Vector3.Zero);
        int killEvents = 0;
        GameModel.OnKillEnemy += () => killEvents++;
        hero.Transform.Position = new Vector3(200.5f, 0f, 0f);
        _w.Run(9f);
        Assert.True(zombie);

        // The distance is not tested every frame: the zombie outlives the first 9 seconds and must
        // be gone by about 11.1.
        _w.Run(2.1f);
        // A destroyed object converts to false although the reference is not null, which is why it
        // can still be searched for in EnemiesList below.
        Assert.False(zombie);
        Assert.Equal(1, killEvents);
        Assert.Equal(0, GameModel.ZombiesKilled);
        Assert.DoesNotContain(zombie, GameModel.EnemiesList);
        Assert.Empty(_w.Made("Game/RagdollZombie"));
    }

    [Fact]
    public void A_kill_by_the_player_credits_it_once_however_often_the_body_is_hit_in_that_frame()
    {
        _w.Hero(new Vector3(50f, 0f, 0f));
        var zombie = Zombie(Vector3.Zero);
        int zombieKills = 0;
        GameModel.OnKillZombie += () => zombieKills++;
        // experience, then the loot roll and the coin drawn from 0 to 5
        _w.Random.Push(0.1f, 0.9f, 0.5f);
        zombie.GetDamage(1f, true);
        // Each hit equals the full health of 1 and no frame passes between them, so this one
        // reaches a zombie that is already dead.
        zombie.GetDamage(1f, true);
        _w.Step();

        Assert.Equal((1, 1, 1), (zombieKills, GameModel.Kills, GameModel.ZombiesKilled));
        Assert.Single(_w.Made("Game/RagdollZombie"));
        Assert.Single(_w.Made(EnemyStickmanZombie.BloodAsset));
        // The last draw picks among the six values 0 to 5: 0.5 * 6 = 3.
        Assert.Single(_w.Made(Coin + "3"));
        Assert.Equal(["event [Killed Enemy Zombie Stickman]"], _w.Analytics.Calls);
        Assert.Equal(0.05f / GameModel.Level, GameModel.Xp, 4);
        Assert.Equal(15f, _w.Made("Game/RagdollZombie")[0].GetComponent<DestroyAfterTime>()!.TimerMax);
    }

    [Fact]
    public void A_kill_by_another_unit_leaves_a_body_but_no_credit_or_coin()
    {
        var zombie = Zombie(Vector3.Zero);
        _w.Random.Push(0.9f);
        zombie.GetDamage(2f, false);
        _w.Step();
        Assert.Equal(0, GameModel.Kills);
        Assert.Single(_w.Made("Game/RagdollZombie"));
        Assert.Empty(_w.Made(Coin + "0"));
        Assert.Empty(_w.Made(Coin + "3"));
    }

    [Fact]
    public void With_one_attack_clip_and_one_sound_each_bite_plays_those_and_of_more_sounds_the_last_is_never_drawn()
    {
        var hero = _w.Hero(new Vector3(1f, 0f, 0f));
        var growl = new AudioClip("Growl", new float[4410], 44100);
        var bite = new AudioClip("Bite", new float[4410], 44100);
        var zombie = _w.Unit<EnemyStickmanZombie>(Vector3.Zero, setup: z =>
        {
            z.ATTACK_NAMES = ["Bite"];
            z._characterAnimation = EnemyWorld.Clips(z.GameObject, 0.3f, "Run", "Idle", "Bite");
            z._audioSourceAttack = z.GameObject.AddComponent<AudioSource>();
            z._clipsAttack = [growl];
        });
        _w.Step(3);
        Assert.True(zombie._characterAnimation!["Bite"]!.IsPlaying);
        _w.Run(0.25f);
        Assert.Same(growl, zombie._audioSourceAttack!.Clip);

        zombie._clipsAttack = [growl, bite];
        _w.Random.Push(0.99f);
        // With two sounds, even a draw of 0.99 is expected to leave the growl, at index 0, as the
        // clip.
        _w.Run(2f);
        Assert.Same(growl, zombie._audioSourceAttack.Clip);
        Assert.True(hero);
    }
}
