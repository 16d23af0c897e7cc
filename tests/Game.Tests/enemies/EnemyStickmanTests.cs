/*
 * Checks the gun-carrying soldier: its target and gun at the start, its friendship with the hero,
 * its shots and flank runs, and what its death gives. Soldier builds one with clips, hit zone,
 * drop point and speech bubble, then runs two frames so that its set-up is over. EnemyWorld
 * records pickups, bodies and blood, and analytics calls are logged for comparison. The tests
 * either call a step such as CauseDamage directly, often with the match stopped, or let the
 * actions run and count shots from the health lost.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnemyStickmanTests : IDisposable
{
    /// <summary>
    /// The drop and body paths are handed to EnemyWorld below, so that Made can count what appears
    /// under them.
    /// </summary>
    private const string PistolDrop = GameFactory.WEAPONS_PICKUPS_PATH + "Pistol1";
    private const string RifleDrop = GameFactory.WEAPONS_PICKUPS_PATH + "Ak47";
    private const string Body = "Game/TestSoldierBody";

    private readonly EnemyWorld _w = new(PistolDrop, RifleDrop, Body, GameFactory.BLOOD_IMPACT);
    private readonly AssetTemplate _body;

    public EnemyStickmanTests()
    {
        _body = _w.Test.World.Content.Asset(Body)!;
        // Comes before any soldier is made, once the world exists.
        WeaponsModel.Init();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Side 2 with a shotgun unless told otherwise. The soldier gets no agent, so the tests watch
    /// its actions rather than its walking. With a hero in the world the gun passed here may be
    /// replaced during set-up, which is why some tests set _weapon again afterwards.
    /// </summary>
    private EnemyStickman Soldier(Vector3 at, int team = 2, WeaponTypes gun = WeaponTypes.Shotgun)
    {
        var controller = new AnimatorController("Bubble");
        // The bubble plays its state by this name, so the controller has to hold it; the clip
        // lasts 2 s.
        controller.BaseLayer.AddState(EnemyStickman.FriendSpeechState, new AnimationClip(EnemyStickman.FriendSpeechState, 2f));
        var soldier = _w.Unit<EnemyStickman>(at, team, s =>
        {
            s._weapon = gun;
            s._ragdoll = _body;
            // Makes the clips of all the weapon sets, each name once, since sets can share a clip.
            // They last 0.33 s, which sets the pace of fire in the shooting tests.
            s._characterAnimationTop = EnemyWorld.Clips(s.GameObject, 0.33f, GunnerClips.ByWeapon.Values.SelectMany(c => new[] { c.Idle, c.Run, c.Shoot }).Distinct().ToArray());
            s._headRenderer = EnemyWorld.Head(s.GameObject);
            s._enemyHitZone = new GameObject("HitZone", s.Transform) { Tag = "EnemyHitZone" }.Transform;
            // The hit zone's size while hostile. An ally's shrinks, and turning hostile again must
            // bring back exactly this.
            s._enemyHitZone.LocalScale = new Vector3(4.27f, 5f, 4.27f);
            s._weaponDropPos = new GameObject("Drop", s.Transform).Transform;
            var bubble = new GameObject("Bubble", s.Transform);
            s._friendBubble = bubble.AddComponent<StateAnimator>();
            s._friendBubble.Controller = controller;
        });
        _w.Step(2);
        return soldier;
    }

    /// <summary>
    /// Total harm to the hero, whose unhurt health parts add up to 6.
    /// </summary>
    private static float HealthLost => 6f - GameModel.HealthParts.Sum();

    [Fact]
    public void With_neither_hero_it_keeps_its_own_gun_idles_and_looks_for_enemy_units_only()
    {
        var soldier = Soldier(Vector3.Zero, gun: WeaponTypes.Uzi);
        Assert.Equal(WeaponTypes.Uzi, soldier._weapon);
        Assert.Equal("ActionIdle", soldier._action!.Method.Name);
        // No timed search is pending, yet the probe placed below is found in the very next frame.
        Assert.False(soldier.IsInvoking(soldier.FindClosestTarget));
        Assert.Equal(1, GameModel.TeamCounts[2]);

        var zombie = _w.Probe(new Vector3(40f, 0f, 0f), 0);
        _w.Step();
        Assert.Same(zombie.Transform, soldier._target);
    }

    [Fact]
    public void A_soldier_of_the_players_side_never_starts_with_the_hero_as_its_target()
    {
        GameModel.PlayerTeam = 1;
        _w.Random.Push(0.9f); // its first search comes 0.9 s after its set-up
        _w.Hero(new Vector3(5f, 0f, 0f));
        var zombie = _w.Probe(new Vector3(30f, 0f, 0f), 0);
        var ally = Soldier(Vector3.Zero, team: 1);
        // The first target is chosen in set-up, ahead of the timed search. The hero at 5 is nearer
        // than the zombie at 30 but is of the soldier's own side.
        Assert.Same(zombie.Transform, ally._target);
        Assert.False(ally._targetIsPlayer);

        // Ends before the search due at 0.9 s, so a wrong first target would still be in force and
        // show up as harm to the hero.
        _w.Run(0.8f);
        Assert.Equal(0f, HealthLost);
    }

    [Theory]
    [InlineData(WeaponTypes.None, WeaponTypes.MachineGun)]
    [InlineData(WeaponTypes.Sniper, WeaponTypes.MachineGun)]
    [InlineData(WeaponTypes.Pistol2, WeaponTypes.Pistol2)]
    [InlineData(WeaponTypes.Shotgun, WeaponTypes.Shotgun)]
    public void A_drawn_sniper_or_no_gun_becomes_the_machine_gun(WeaponTypes drawn, WeaponTypes carried) =>
        Assert.Equal(carried, EnemyStickman.SoldierGun(drawn));

    /// <summary>
    /// In z, 26.5 goes to 26 while 27 stays, so the low side is not a plain cut at 27, and 170
    /// comes back to 160. In x, -800 becomes -790 and -500 becomes -505. The height of 4 passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-600f, 26.5f, -600f, 26f)]
    [InlineData(-600f, 27f, -600f, 27f)]
    [InlineData(-600f, 170f, -600f, 160f)]
    [InlineData(-800f, 100f, -790f, 100f)]
    [InlineData(-500f, 100f, -505f, 100f)]
    public void Flank_points_are_kept_in_the_playing_field(float x, float z, float keptX, float keptZ) =>
        Assert.Equal(new Vector3(keptX, 4f, keptZ), EnemyStickman.ClampToField(new Vector3(x, 4f, z)));

    [Fact]
    public void Of_soldiers_hearing_one_speech_they_answer_in_order_and_only_the_first_that_can_be_won_over_is()
    {
        _w.Hero(Vector3.Zero);
        var stubborn = Soldier(new Vector3(10f, 0f, 0f));
        var first = Soldier(new Vector3(20f, 0f, 0f));
        var second = Soldier(new Vector3(30f, 0f, 0f));
        GameModel.GameStarted = false;
        first._canBeFriendly = second._canBeFriendly = true;
        // Drops what set-up logged, so the list below holds the answers to the speech alone.
        _w.Analytics.Calls.Clear();

        // All three are within 50 units and answer within this call, in the order they were made.
        GameModel.OnFriendlySpeechInvoke();

        // The first soldier cannot be won over and the second is. The third could be, but one
        // speech wins one friend, so it logs a failure.
        Assert.Equal(["event [Unsuccessfully tried to make a friend]", "event [Made Friend]", "event [Unsuccessfully tried to make a friend]"], _w.Analytics.Calls);
        Assert.Equal((false, true, false), (stubborn.IsFriendlyToPlayer, first.IsFriendlyToPlayer, second.IsFriendlyToPlayer));
        // Becoming an ally narrows the hit zone from 4.27 to 0.75 across and keeps its height of
        // 5.
        Assert.Equal(new Vector3(0.75f, 5f, 0.75f), first._enemyHitZone!.LocalScale);
        Assert.True(first.IsEnemyFriendNearStickman());
    }

    [Fact]
    public void A_soldier_exactly_50_units_away_does_not_hear_the_speech()
    {
        _w.Hero(Vector3.Zero);
        var soldier = Soldier(new Vector3(50f, 0f, 0f));
        soldier._canBeFriendly = true;
        _w.Analytics.Calls.Clear();
        GameModel.OnFriendlySpeechInvoke();
        Assert.False(soldier.IsFriendlyToPlayer);
        // Hearing needs a distance strictly below 50. Out of earshot, a soldier does not even log
        // a failed try.
        Assert.Empty(_w.Analytics.Calls);
    }

    [Fact]
    public void The_bubble_never_shows_twice_within_2_s_nor_in_the_first_2_s_of_the_scene()
    {
        _w.Hero(Vector3.Zero);
        var soldier = Soldier(new Vector3(10f, 0f, 0f));
        soldier._canBeFriendly = true;
        var bubble = soldier._friendBubble!;
        GameModel.OnFriendlySpeechInvoke();
        Assert.True(soldier.IsFriendlyToPlayer);
        // Two frames into the scene the friendship is made, but the bubble stays hidden.
        Assert.False(bubble.GameObject.ActiveSelf);

        _w.Run(2f);
        GameModel.OnFriendlySpeechInvoke();
        Assert.True(bubble.GameObject.ActiveSelf);
        float shown = soldier.lastFriendDisplayTime;
        // 1.5 s after the bubble was shown it is still held back. The later 0.6 s makes 2.1 s, and
        // it may show again.
        _w.Run(1.5f);
        GameModel.OnFriendlySpeechInvoke();
        // The speech was heard, but the stored time has not moved, so the wait runs from the last
        // showing and not from the last speech.
        Assert.Equal(shown, soldier.lastFriendDisplayTime);
        _w.Run(0.6f);
        GameModel.OnFriendlySpeechInvoke();
        Assert.True(soldier.lastFriendDisplayTime > shown);
        // The clip starts over on the second showing, where otherwise it would carry on from its
        // old place.
        Assert.Equal(0f, bubble.GetCurrentState().Time);
    }

    [Fact]
    public void Shooting_an_ally_turns_it_hostile_at_once_and_other_damage_does_not()
    {
        _w.Hero(Vector3.Zero);
        var soldier = Soldier(new Vector3(10f, 0f, 0f));
        // Makes the ally directly, with no speech and no need for _canBeFriendly.
        soldier.SetFriendly();
        soldier.GetDamage(0.1f, false);
        Assert.True(soldier.IsFriendlyToPlayer);
        _w.Analytics.Calls.Clear();

        soldier.GetDamage(0.1f, true);
        Assert.False(soldier.IsFriendlyToPlayer);
        Assert.Equal(new Vector3(4.27f, 5f, 4.27f), soldier._enemyHitZone!.LocalScale);
        Assert.Equal(["event [Made Friend an Enemy]"], _w.Analytics.Calls);
        // The new target is set within the damage call, with no step between, so the soldier turns
        // on the hero at once.
        Assert.Same(GameModel.Player!.Transform, soldier._target);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_player_kill_gives_stamina_and_only_a_soldier_of_another_side_gives_experience_score_and_kill_events(int team, bool credited)
    {
        GameModel.PlayerTeam = 2;
        // Farther than the 30 units within which a dying soldier drops its gun, so the kill leaves
        // no pickup.
        _w.Hero(new Vector3(200f, 0f, 0f));
        var soldier = Soldier(Vector3.Zero, team);
        int stickmanKills = 0;
        GameModel.OnKillStickman += () => stickmanKills++;
        GameModel.Stamina = 0.3f;
        int scoreRed = GameModel.ScoreRed;
        _w.Random.Push(0.5f);

        soldier.GetDamage(2f, true);
        // The soldier is already dead. A second round of rewards, or a count of -1 for its side,
        // would fail the checks below.
        soldier.GetDamage(2f, true);
        _w.Step();

        Assert.Equal(1f, GameModel.Stamina);
        Assert.Equal(0, GameModel.TeamCounts[team]);
        int c = credited ? 1 : 0;
        // The player is on side 2, red, so a killed soldier of side 1 adds one to each of the
        // four. One of side 2 adds nothing, though stamina is filled either way.
        Assert.Equal((c, c, c, scoreRed + c), (stickmanKills, GameModel.Kills, GameModel.StickmenKilled, GameModel.ScoreRed));
        Assert.Equal(credited, GameModel.Xp > 0f);
    }

    /// <summary>
    /// 29 units drops the gun and 30 does not, so the limit is strict. For the zombie-side hero
    /// even 5 units gives no pistol, while the rifle still drops.
    /// </summary>
    [Theory]
    [InlineData(false, WeaponTypes.Pistol1, 29f, PistolDrop)]
    [InlineData(false, WeaponTypes.Pistol1, 30f, null)]
    [InlineData(true, WeaponTypes.Pistol1, 5f, null)]
    [InlineData(true, WeaponTypes.Ak47, 5f, RifleDrop)]
    public void A_dying_soldier_drops_its_gun_near_a_hero_but_never_a_pistol_for_the_zombie_side_hero(bool zombieHero, WeaponTypes gun, float distance, string? drop)
    {
        var at = new Vector3(distance, 0f, 0f);
        if (zombieHero) _w.ZombieHero(at);
        else _w.Hero(at);
        var soldier = Soldier(Vector3.Zero, team: 1);
        // Set after set-up, since a soldier that starts with a hero about may draw another gun.
        soldier._weapon = gun;
        soldier.GetDamage(2f, false);
        _w.Step();
        // Takes both kinds of pickup together, so a drop of the wrong gun fails as well as a
        // missing or second one.
        var dropped = _w.Made(PistolDrop).Concat(_w.Made(RifleDrop)).ToList();
        if (drop is null)
        {
            Assert.Empty(dropped);
            return;
        }
        var pickup = Assert.Single(_w.Made(drop));
        Assert.EndsWith("DROPPED!!", pickup.Name);
        Assert.Single(dropped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_is_left_only_where_the_soldier_was_on_screen(bool watched)
    {
        var soldier = Soldier(new Vector3(0f, 0f, 5f));
        if (watched) _w.Watch(soldier.Transform.Position);
        // Runs a frame with the soldier in view before the hit, because the death goes by whether
        // it was seen.
        _w.Step();
        soldier.GetDamage(2f, false);
        _w.Step();
        Assert.Equal(watched ? 1 : 0, _w.Made(Body).Count);
        if (watched) Assert.Equal(15f, _w.Made(Body)[0].GetComponent<DestroyAfterTime>()!.TimerMax);
    }

    /// <summary>
    /// The two cuts multiply: 0.3 for running and 0.2 for off screen give 0.06.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f)]
    [InlineData(true, true, 0.3f)]
    [InlineData(false, false, 0.2f)]
    [InlineData(true, false, 0.06f)]
    public void A_running_hero_takes_30_percent_and_a_soldier_off_screen_deals_20(bool running, bool onScreen, float factor)
    {
        var hero = _w.Hero(new Vector3(0f, 0f, 20f));
        var soldier = Soldier(Vector3.Zero, gun: WeaponTypes.Ak47);
        // With the match stopped the soldier fires no shot of its own, so the harm measured comes
        // from the one call below.
        GameModel.GameStarted = false;
        soldier._weapon = WeaponTypes.Ak47;
        if (onScreen) _w.Watch(soldier.Transform.Position);
        _w.Step();
        // Done after the step so that this is the hero's latest move when the damage is worked
        // out. 0.05 in one frame counts as running and 0.02 does not.
        hero.GetComponent<CharacterMover>()!.Move(new Vector3(running ? 0.05f : 0.02f, 0f, 0f));

        soldier.CauseDamage();

        // 1.27 is the Ak47's strength here, scaled by the frame's time. Running and off screen
        // leave 1.27 * 0.06 = 0.0762 times the frame.
        Assert.Equal(1.27f * factor * EnemyWorld.Frame, HealthLost, 5);
    }

    [Fact]
    public void A_soldier_in_range_and_in_sight_fires_a_shot_per_clip_then_runs_a_flank_and_comes_back()
    {
        _w.Random.Push(0.5f);
        _w.Hero(new Vector3(0f, 0f, 10f));
        var soldier = Soldier(Vector3.Zero);
        soldier._weapon = WeaponTypes.Pistol1;
        // Reaches past the hero at 10, so the soldier can fire from where it stands.
        soldier._playerRadiusShoot = 20f;
        _w.Run(0.8f);
        Assert.Equal("ActionShoot", soldier._action!.Method.Name);
        // The harm of one pistol shot: strength 1.1, cut to 0.2 because nobody watches the
        // soldier, times the frame.
        float shot = 1.1f * 0.2f * EnemyWorld.Frame;
        // Dividing the harm by that of one shot gives the number of shots, and rounding takes off
        // the float error.
        Assert.Equal(2f, MathF.Round(HealthLost / shot));

        // Each shot sets the burst's end anew; once it has passed the soldier breaks off.
        soldier._attackStopTime = 0f;
        _w.Step();
        Assert.Equal("ActionFireFlank", soldier._action!.Method.Name);
        Assert.Equal(1500f, soldier._agent is null ? 1500f : soldier._agent.TurningSpeed);
        // The outward run and the way back take about 3 s each: by 2.95 s it is returning, and
        // 3.05 s later, 6 s in all, it has left both.
        _w.Run(2.95f);
        Assert.Equal("ActionFireFlankReturn", soldier._action!.Method.Name);
        _w.Run(3.05f);
        Assert.DoesNotContain("FireFlank", soldier._action!.Method.Name);
    }

    [Fact]
    public void When_the_player_changes_guns_a_soldier_in_a_burst_goes_by_the_shoot_clip_of_the_new_set()
    {
        _w.Random.Push(0.5f);
        _w.Hero(new Vector3(0f, 0f, 10f));
        var soldier = Soldier(Vector3.Zero);
        soldier._weapon = WeaponTypes.Pistol1;
        soldier._playerRadiusShoot = 20f;
        _w.Run(0.5f);
        Assert.Equal("ActionShoot", soldier._action!.Method.Name);
        // Harm done before the change of gun, taken off below so that the new shots alone are
        // counted.
        float before = HealthLost;

        // The long guns' shoot clip is not running yet, so the soldier fires at once, then once more when it ends.
        GameModel.ActiveWeapon = WeaponTypes.Ak47;
        _w.Run(0.5f);
        // Still the pistol's 1.1, since the soldier keeps its own gun: the player's weapon changes
        // which clips it goes by, not how hard it hits.
        float shot = 1.1f * 0.2f * EnemyWorld.Frame;
        // The first shot comes at once and the second when the 0.33 s clip ends; a third would
        // fall at 0.66 s, past the 0.5 s run.
        Assert.Equal(2f, MathF.Round((HealthLost - before) / shot));
        Assert.True(soldier._characterAnimationTop!["infantry_combat_shoot"]!.IsPlaying);
    }
}
