/*
 * Checks the match state that GameModel keeps in static members: the values before a first match,
 * what StartGame resets or carries over, and the rules for health, armour, food, sides, bases,
 * experience and the enemy list. Most outcomes that depend on chance are steered by pushing values
 * into the test world's random source before the call that draws them. The order of pushes
 * therefore has to match the order of draws in GameModel. Each case gets a new GameTestWorld and
 * counts on starting from default state.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameModelMatchTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    // A random value that makes an integer draw over 0..count-1 land on index.
    private static float Pick(int index, int count) => (index + 0.5f) / count;

    [Fact]
    public void A_fresh_process_starts_on_the_blue_side_with_the_map_and_campaign_level_10()
    {
        // StartGame is not called here, so these are the values a reader meets before a match
        // exists.
        Assert.Equal(1, GameModel.PlayerTeam);
        Assert.Equal(1f, GameModel.Stamina);
        Assert.True(GameModel.NeedShowMap);
        Assert.Equal(10, GameModel.LevelIndex);
        Assert.Equal("v1.01 ", GameModel.VERSION);
        Assert.False(GameModel.IsAmazon);
        Assert.False(GameModel.GodMode);
        Assert.False(GameModel.RedBlueScoreStartSet);
        Assert.Equal(WeaponTypes.None, GameModel.ActiveWeapon);
        Assert.Equal(BackgroundTypes.A, GameModel.BackgroundType);
        Assert.Equal(15, GameModel.LevelIndexMax);
        // Readers that come before the first match start find usable values rather than faults.
        Assert.Equal(1f, GameModel.Health);
        Assert.Empty(GameModel.EnemiesList);
        Assert.Equal(new int[4], GameModel.TeamCounts);
    }

    /// <summary>
    /// A null condition leaves it unstored, and the full base then counts. ArmorC at condition 0.5
    /// gives 0.225, so its base is 0.45.
    /// </summary>
    [Theory]
    [InlineData(ArmorTypes.None, 0.5f, 0f)]
    [InlineData(ArmorTypes.ArmorA, null, 0.15f)]
    [InlineData(ArmorTypes.ArmorB, null, 0.25f)]
    [InlineData(ArmorTypes.ArmorC, 0.5f, 0.225f)]
    [InlineData(ArmorTypes.ArmorD, 1f, 0.65f)]
    [InlineData(ArmorTypes.ArmorE, 0f, 0f)]
    [InlineData(ArmorTypes.ArmorF, null, 1f)]
    public void The_match_armour_is_the_worn_armours_base_times_its_condition(ArmorTypes worn, float? condition, float expected)
    {
        GameModel.SetActiveArmor(worn);
        if (condition is { } c) GameModel.SetArmorCondition(worn, c);
        // A leftover value that no row expects, so the case fails if StartGame does not overwrite
        // it.
        GameModel.Armor = 0.9f;

        GameModel.StartGame();

        Assert.Equal(expected, GameModel.Armor, 5);
    }

    [Fact]
    public void Starting_a_match_resets_its_state_but_keeps_the_team_game_and_the_side()
    {
        // The first start uses up the one-time setup of scores and clock, so the second start
        // below takes the path that keeps them.
        GameModel.StartGame();
        GameModel.Food = 0.1f;
        GameModel.TimeSurvived = 50f;
        GameModel.Kills = 4;
        GameModel.NewHighScore = true;
        GameModel.CanShow321 = false;
        GameModel.HealthPacks = 2;
        GameModel.LastRoomEnterTime = 12f;
        GameModel.EnteredWinTrigger = true;
        GameModel.Stamina = 0.2f;
        GameModel.EnemiesSpawned = 9;
        GameModel.HealthParts[3] = -0.5f;
        GameModel.ScoreRed = 20;
        GameModel.StickmenKilled = 7;
        GameModel.PlayerTeam = 2;
        var oldEnemies = GameModel.EnemiesList;
        var oldCovers = GameModel.CrouchCoverList;
        var oldBases = GameModel.OuterBases;
        // This array has to stay the same object across an ordinary restart, whereas the lists
        // above are replaced. A reference to a list from the earlier match therefore no longer
        // shows current enemies, covers or bases.
        var counts = GameModel.TeamCounts;

        GameModel.StartGame();

        Assert.Equal(1f, GameModel.Food);
        Assert.Equal(0f, GameModel.TimeSurvived);
        Assert.Equal(0, GameModel.Kills);
        Assert.False(GameModel.NewHighScore);
        Assert.True(GameModel.CanShow321);
        Assert.Equal(0, GameModel.HealthPacks);
        Assert.Equal(0f, GameModel.LastRoomEnterTime);
        Assert.False(GameModel.EnteredWinTrigger);
        Assert.Equal(1f, GameModel.Stamina);
        Assert.Equal(0, GameModel.EnemiesSpawned);
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f, 1f }, GameModel.HealthParts);
        Assert.NotSame(oldEnemies, GameModel.EnemiesList);
        Assert.NotSame(oldCovers, GameModel.CrouchCoverList);
        Assert.NotSame(oldBases, GameModel.OuterBases);
        Assert.Empty(GameModel.EnemiesList);
        // Carried over between survival scenes until a team victory.
        Assert.Equal(20, GameModel.ScoreRed);
        Assert.Equal(7, GameModel.StickmenKilled);
        Assert.Same(counts, GameModel.TeamCounts);
        Assert.Equal(2, GameModel.PlayerTeam);
    }

    [Theory]
    [InlineData(0f, 3, 403)]
    [InlineData(0.5f, 10, 621)]
    [InlineData(1f, 16, 839)]
    public void The_first_team_game_joins_a_battle_in_progress(float draw, int score, int clock)
    {
        // Pushed in the order they are drawn: red score, blue score, clock. As the draw goes from
        // 0 to 1 a score runs from 3 to 16 and the clock from 403 to 839, so 0.5 gives 10 and 621.
        _game.Random.Push(draw, 0f, draw);
        // A count left from before, to show that this start sets the counts to zero.
        GameModel.TeamCounts[1] = 3;

        GameModel.StartGame();

        Assert.Equal(score, GameModel.ScoreRed);
        Assert.Equal(3, GameModel.ScoreBlue); // drawn second
        Assert.Equal(clock, GameModel.MatchTimer);
        Assert.True(GameModel.RedBlueScoreStartSet);
        Assert.Equal(new int[4], GameModel.TeamCounts);
    }

    [Fact]
    public void A_game_after_a_team_victory_starts_from_nil_all_with_no_stickmen_killed()
    {
        GameModel.StartGame();
        GameModel.StickmenKilled = 5;
        GameModel.TeamCounts[2] = 2;
        _game.Random.Push(1f); // a fresh clock, and scores that would be 16 if they were kept

        // Clearing this flag makes the next start set up the team game again, and NewGame makes
        // the scores zero instead of drawn. StartGame then puts both flags back, so a further
        // start is an ordinary one.
        GameModel.RedBlueScoreStartSet = false;
        GameModel.NewGame = true;
        GameModel.StartGame();

        Assert.Equal(0, GameModel.ScoreRed);
        Assert.Equal(0, GameModel.ScoreBlue);
        Assert.Equal(0, GameModel.StickmenKilled);
        Assert.Equal(839, GameModel.MatchTimer);
        Assert.False(GameModel.NewGame);
        Assert.True(GameModel.RedBlueScoreStartSet);
        Assert.Equal(new int[4], GameModel.TeamCounts);
    }

    /// <summary>
    /// Six parts start at 1. Two hits of 0.6 on one part leave it at -0.2, so the mean is (5 - 0.2)
    /// / 6 = 0.8. Seven hits of 1 leave part 0 at -1 and the rest at 0, a mean of -1/6. A mean of
    /// exactly 0 still counts as alive.
    /// </summary>
    public static TheoryData<string, int[], float, float, bool> Hits => new()
    {
        // label, parts hit in turn, amount per hit, health after, alive (the heroes test Health < 0)
        { "two hits on one part", new[] { 2, 2 }, 0.6f, (5f - 0.2f) / 6f, true },
        { "each part emptied", new[] { 0, 1, 2, 3, 4, 5 }, 1f, 0f, true },
        { "seven hits spread", new[] { 0, 1, 2, 3, 4, 5, 0 }, 1f, -1f / 6f, false },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_hit_lowers_one_random_part_and_health_is_their_mean(string label, int[] parts, float amount, float health, bool alive)
    {
        GameModel.StartGame();
        foreach (var part in parts)
        {
            // One value is pushed before each hit, as each hit draws its own part. Part 2 gives
            // 2.5 / 6, the middle of its slot, where rounding cannot tip it into a neighbour.
            _game.Random.Push(Pick(part, 6));
            GameModel.DecreaseHealth(amount);
        }

        Assert.True(MathF.Abs(health - GameModel.Health) < 1e-5f, $"{label}: health {GameModel.Health}, expected {health}");
        Assert.Equal(alive, !(GameModel.Health < 0f));
    }

    [Fact]
    public void Only_an_attack_raises_the_damage_event_and_parts_go_below_zero_unclamped()
    {
        GameModel.StartGame();
        var raised = new List<bool>();
        GameModel.OnGetDamage += raised.Add;

        // Both hits are steered to part 4, so it goes from 1 to 0.4 and then to -0.2.
        _game.Random.Push(Pick(4, 6));
        GameModel.DecreaseHealth(0.6f);
        Assert.Empty(raised);

        _game.Random.Push(Pick(4, 6));
        GameModel.DecreaseHealthByAttack(0.6f);
        Assert.Equal(new[] { true }, raised);
        Assert.Equal(-0.2f, GameModel.HealthParts[4], 5);

        GameModel.RestoreHealthStickman();
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f, 1f }, GameModel.HealthParts);
    }

    /// <summary>
    /// Protection needs both the editor and god mode. Either one alone leaves the hero open to
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void God_mode_spares_the_hero_only_when_running_as_the_editor(bool editor, bool godMode, bool hurt)
    {
        GameModel.StartGame();
        _game.World.DeveloperMode = editor;
        GameModel.GodMode = godMode;

        // No part is chosen, since it does not matter: 0.6 off any one part lowers the mean from 1
        // to 0.9.
        GameModel.DecreaseHealth(0.6f);

        Assert.Equal(hurt, GameModel.Health < 1f);
    }

    /// <summary>
    /// Only the upper end is limited: 1.3 reads back as 1, but -0.2 stays as written, so readers
    /// must cope with negative food.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.2f, -0.2f)]
    public void Food_is_capped_at_full_but_may_go_negative(float written, float read)
    {
        GameModel.Food = written;
        Assert.Equal(read, GameModel.Food);
    }

    /// <summary>
    /// The order of arguments matters. Side -1 is never a target, so (1, -1) is false, yet -1
    /// itself sees side 2 as hostile. Side 0 has no such exemption.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, -1, false)]
    [InlineData(-1, -1, false)]
    [InlineData(-1, 2, true)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, true)]
    public void Any_other_side_is_hostile_except_the_side_nobody_targets(int side, int other, bool hostile) =>
        Assert.Equal(hostile, GameModel.IsEnemy(side, other));

    /// <summary>
    /// Bases on side 0 are not held and drop out of the division: sides 2, 2, 1, 0 give one blue
    /// base out of three held. With no base held the result is 0, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0f)]
    [InlineData(new[] { 1, 2, 0 }, 0.5f)]
    [InlineData(new[] { 0, 0, 0 }, 0f)]
    [InlineData(new[] { 1, 0 }, 1f)]
    [InlineData(new[] { 2, 2, 1, 0 }, 1f / 3f)]
    public void Blue_capture_progress_is_blues_share_of_the_held_bases(int[] sides, float progress)
    {
        foreach (var side in sides)
        {
            var b = new GameObject("Base").AddComponent<OuterBase>();
            b.TeamIndex = side;
            GameModel.OuterBases.Add(b);
        }

        Assert.Equal(progress, GameModel.GetBlueCaptureProgress(), 5);
    }

    /// <summary>
    /// The rows fit a gain of half the draw divided by the level: a draw of 1 at level 2 adds 0.25.
    /// From 0.95 a draw of 0.1 lands exactly on 1 and does not raise the level, while 0.3 would
    /// reach 1.1, so the level rises and experience restarts at 0, not 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 1, 0.3f, 0f, 2)]
    [InlineData(0.95f, 1, 0.1f, 1f, 1)]
    [InlineData(0.5f, 2, 1f, 0.75f, 2)]
    [InlineData(0.9f, 4, 1f, 0f, 5)]
    public void A_kill_adds_experience_divided_by_the_level_and_drops_the_overshoot(float xp, int level, float draw, float xpAfter, int levelAfter)
    {
        GameModel.Xp = xp;
        GameModel.Level = level;
        _game.Random.Push(draw);

        GameModel.AddPlayerXp();

        Assert.Equal(xpAfter, GameModel.Xp, 5);
        Assert.Equal(levelAfter, GameModel.Level);
        Assert.Equal(levelAfter, GameModel.Mission);
    }

    [Fact]
    public void The_enemy_registry_keeps_duplicates_removes_the_first_and_cleans_out_the_destroyed()
    {
        EnemyBase Enemy(string name) => new GameObject(name).AddComponent<EnemyBase>();
        var (a, b, c) = (Enemy("a"), Enemy("b"), Enemy("c"));
        var outsider = Enemy("outsider");

        // The list becomes a, b, a, c. Removing a takes the earlier entry and leaves b, a, c, and
        // removing an enemy that was never added changes nothing.
        foreach (var e in new[] { a, b, a, c }) GameModel.AddEnemy(e);
        GameModel.RemoveEnemy(a);
        GameModel.RemoveEnemy(outsider);
        Assert.Equal(new[] { b, a, c }, GameModel.EnemiesList);

        GameObject.Destroy(a.GameObject);
        // A destroyed enemy is cleared out of the list by this call, which needs no world step
        // after the Destroy.
        GameModel.CleanEnemiesList();
        Assert.Equal(new[] { b, c }, GameModel.EnemiesList);

        GameModel.ClearEnemiesStats();
        Assert.Empty(GameModel.EnemiesList);
    }
}
