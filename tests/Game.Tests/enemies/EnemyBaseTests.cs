/*
 * Checks the rules all units share through EnemyBase: how damage ends in death, and how
 * FindClosestTarget chooses between the hero and the units in GameModel.EnemiesList. Most tests
 * place probes of given sides, call the search directly and read _target, _targetIsPlayer and
 * _targetEnemyBase. Several change the list or a unit between two searches without a step, so a
 * result remembered within the frame would be caught. NearestByLookingAtAll is the plain search
 * that the real one must agree with.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnemyBaseTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Damage_of_exactly_the_health_left_is_survived_and_the_next_hit_kills_every_time()
    {
        var unit = _w.Probe(Vector3.Zero, 0);
        unit.GetDamage(1f, true);
        // Health reaches 0 and the unit is still alive: death needs health below zero, not at it.
        Assert.Equal((0f, 1, 0, true), (unit.Health, unit.Damaged, unit.Died, unit.LastByPlayer));

        unit.GetDamage(0.1f, false);
        unit.GetDamage(0.1f, false);
        // Died is 2 because both later hits run the death again. The base does not limit it to
        // once, so a unit kind that must die once has to see to that itself.
        Assert.Equal((3, 2, false), (unit.Damaged, unit.Died, unit.LastByPlayer));
    }

    [Fact]
    public void A_unit_alone_with_a_hero_of_another_side_targets_it_at_any_distance()
    {
        // 9990 lies just inside the 10000 limit from which NearestByLookingAtAll also starts.
        _w.Hero(new Vector3(9990f, 0f, 0f));
        var unit = _w.Probe(Vector3.Zero, 2);
        unit.FindClosestTarget();
        Assert.Same(GameModel.Player!.Transform, unit._target);
        Assert.True(unit._targetIsPlayer);
    }

    [Fact]
    public void A_unit_of_the_players_side_never_targets_the_hero_and_takes_the_nearest_hostile_unit()
    {
        GameModel.PlayerTeam = 1;
        _w.Hero(new Vector3(1f, 0f, 0f));
        var unit = _w.Probe(Vector3.Zero, 1);
        unit.FindClosestTarget();
        // The hero stands 1 unit away but is of the same side, and nobody else is listed, so there
        // is no target.
        Assert.Null(unit._target);

        _w.Probe(new Vector3(3f, 0f, 0f), 1);
        var red = _w.Probe(new Vector3(30f, 0f, 0f), 2);
        var zombie = _w.Probe(new Vector3(20f, 0f, 0f), 0);
        _w.Probe(new Vector3(5f, 0f, 0f), -1);
        // Candidates by distance: 3 is of its own side, 5 is of side -1, 20 is the zombie, 30 is
        // red. The first two are passed over, so the zombie wins.
        unit.FindClosestTarget();
        Assert.Same(zombie.Transform, unit._target);
        Assert.False(unit._targetIsPlayer);
        Assert.Same(zombie, unit._targetEnemyBase);
        Assert.NotSame(red, unit._targetEnemyBase);
    }

    [Fact]
    public void An_ally_never_targets_the_hero_even_of_another_side()
    {
        GameModel.PlayerTeam = 1;
        _w.Hero(new Vector3(1f, 0f, 0f));
        var ally = _w.Probe(Vector3.Zero, 2);
        // Side 2 against the player's side 1 would make the hero at 1 unit a target; this flag
        // alone sends the search on to the zombie at 50.
        ally._friendlyToPlayer = true;
        var zombie = _w.Probe(new Vector3(50f, 0f, 0f), 0);
        ally.FindClosestTarget();
        Assert.Same(zombie.Transform, ally._target);
    }

    [Fact]
    public void Ties_keep_the_earlier_unit_and_a_hero_at_the_same_distance_is_not_preferred()
    {
        _w.Hero(new Vector3(0f, 0f, 10f));
        var unit = _w.Probe(Vector3.Zero, 2);
        var first = _w.Probe(new Vector3(10f, 0f, 0f), 0);
        _w.Probe(new Vector3(-10f, 0f, 0f), 0);
        // The hero and both zombies are exactly 10 units away, so the order of listing decides
        // between the zombies.
        unit.FindClosestTarget();
        Assert.Same(first, unit._targetEnemyBase);
        Assert.Same(first.Transform, unit._target);
        Assert.False(unit._targetIsPlayer);
    }

    [Theory]
    [InlineData(1, 40, 30f)]      // packed on a lattice: many ties
    [InlineData(2, 300, 200f)]
    [InlineData(3, 120, 6000f)]   // spread far wider than the grid's cells
    public void The_nearest_hostile_is_the_one_a_look_at_every_listed_unit_finds(int seed, int count, float spread)
    {
        var random = new System.Random(seed);
        var units = new List<Probe>();
        for (int i = 0; i < count; i++)
        {
            // Whole-number places from a fixed seed give equal distances often and the same layout
            // on each run. The upper bounds are exclusive: a spread of 30 gives -30 to 29, and the
            // height is 0 to 2.
            var at = new Vector3(random.Next(-(int)spread, (int)spread), random.Next(0, 3), random.Next(-(int)spread, (int)spread));
            units.Add(_w.Probe(at, random.Next(-1, 3)));
        }
        // Destroys the units at 3, 10, 17 and so on without taking them off the list by hand, so
        // the search has to cope with dead entries.
        foreach (var gone in units.Where((_, i) => i % 7 == 3)) GameObject.Destroy(gone.GameObject);
        // Index 5 survives the line above and is also among the searchers below, so it must pass
        // over itself at both of its places.
        GameModel.AddEnemy(units[5]); // listed twice

        foreach (var unit in units.Where((u, i) => i % 5 == 0 && u))
        {
            unit.FindClosestTarget();
            Assert.Same(NearestByLookingAtAll(unit), unit._targetEnemyBase);
        }
    }

    [Fact]
    public void A_unit_that_changes_side_or_falls_is_passed_over_by_the_next_search_of_the_same_frame()
    {
        var unit = _w.Probe(Vector3.Zero, 2);
        var near = _w.Probe(new Vector3(3f, 0f, 0f), 0);
        var next = _w.Probe(new Vector3(0f, 0f, 6f), 1);
        var far = _w.Probe(new Vector3(-40f, 0f, 0f), 0);
        unit.FindClosestTarget();
        Assert.Same(near, unit._targetEnemyBase);

        // No step runs before the next search, so the new side has to be read afresh: the unit at
        // 3 becomes an ally and the one at 6 is next.
        near.Team = 2;
        unit.FindClosestTarget();
        Assert.Same(next, unit._targetEnemyBase);

        GameObject.Destroy(next.GameObject);
        unit.FindClosestTarget();
        Assert.Same(far, unit._targetEnemyBase);
    }

    [Fact]
    public void Units_listed_or_dropped_between_two_searches_of_a_frame_count_as_the_list_stands()
    {
        var unit = _w.Probe(Vector3.Zero, 2);
        var near = _w.Probe(new Vector3(5f, 0f, 0f), 1);
        var far = _w.Probe(new Vector3(0f, 0f, -9f), 1);
        unit.FindClosestTarget();
        Assert.Same(near, unit._targetEnemyBase);

        GameModel.RemoveEnemy(near); // dropped but alive
        unit.FindClosestTarget();
        Assert.Same(far, unit._targetEnemyBase);

        // Listed after the first search at the same distance as one listed before: the earlier listing wins.
        var late = _w.Probe(new Vector3(9f, 0f, 0f), 1);
        unit.FindClosestTarget();
        // Both stand 9 units away, and far was listed first.
        Assert.Same(far, unit._targetEnemyBase);

        GameModel.RemoveEnemy(far);
        unit.FindClosestTarget();
        Assert.Same(late, unit._targetEnemyBase);

        GameModel.AddEnemy(near);
        unit.FindClosestTarget();
        // Listed again, near now comes last in the list, but at 5 units it beats late at 9.
        Assert.Same(near, unit._targetEnemyBase);
    }

    /// <summary>
    /// The plain search that serves as the measure. The strict comparison keeps the earlier of two
    /// units at one distance. Call it after FindClosestTarget: with nothing hostile in range it
    /// returns the unit's own field, matching the rule that a failed search leaves that field
    /// alone.
    /// </summary>
    private static EnemyBase? NearestByLookingAtAll(EnemyBase unit)
    {
        EnemyBase? nearest = null;
        float best = 10000f;
        foreach (var other in GameModel.EnemiesList)
        {
            if (!other || ReferenceEquals(other, unit) || !GameModel.IsEnemy(unit.Team, other.Team)) continue;
            float d = Vector3.Distance(unit.Transform.Position, other.Transform.Position);
            if (d >= best) continue;
            best = d;
            nearest = other;
        }
        return nearest ?? unit._targetEnemyBase;
    }

    [Fact]
    public void Finding_nothing_clears_the_target_but_keeps_the_unit_last_chosen()
    {
        var unit = _w.Probe(Vector3.Zero, 2);
        var zombie = _w.Probe(new Vector3(5f, 0f, 0f), 0);
        unit.FindClosestTarget();
        // The zombie stays alive and in place, so its absence from the list is what hides it.
        GameModel.RemoveEnemy(zombie);

        unit.FindClosestTarget();
        Assert.Null(unit._target);
        Assert.False(unit._targetIsPlayer);
        // Code that reads _targetEnemyBase must therefore check _target first, as this one may be
        // out of date.
        Assert.Same(zombie, unit._targetEnemyBase);
    }

    [Fact]
    public void A_unit_of_side_minus_one_still_considers_the_hero_and_destroyed_entries_are_skipped()
    {
        GameModel.PlayerTeam = 1;
        _w.Hero(new Vector3(40f, 0f, 0f));
        var loner = _w.Probe(Vector3.Zero, -1);
        var gone = _w.Probe(new Vector3(2f, 0f, 0f), 2);
        // At 2 units it is far nearer than the hero at 40, but it is already destroyed when the
        // search runs.
        GameObject.Destroy(gone.GameObject);
        loner.FindClosestTarget();
        Assert.True(loner._targetIsPlayer);
    }

    [Fact]
    public void Units_think_only_while_the_match_runs()
    {
        _w.Hero(new Vector3(20f, 0f, 0f));
        var zombie = _w.Unit<EnemyStickmanZombie>(Vector3.Zero);
        GameModel.GameStarted = false;
        _w.Step(3);
        // _action is a delegate, so the state is known by its method's name, and renaming an
        // action method breaks such checks.
        Assert.Equal("ActionFollow", zombie._action!.Method.Name);

        // Without an agent a follower out of reach stands.
        GameModel.GameStarted = true;
        _w.Step();
        Assert.Equal("ActionIdle", zombie._action!.Method.Name);
    }
}
