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
        Assert.Equal((0f, 1, 0, true), (unit.Health, unit.Damaged, unit.Died, unit.LastByPlayer));

        unit.GetDamage(0.1f, false);
        unit.GetDamage(0.1f, false);
        Assert.Equal((3, 2, false), (unit.Damaged, unit.Died, unit.LastByPlayer));
    }

    [Fact]
    public void A_unit_alone_with_a_hero_of_another_side_targets_it_at_any_distance()
    {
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
        Assert.Null(unit._target);

        _w.Probe(new Vector3(3f, 0f, 0f), 1);
        var red = _w.Probe(new Vector3(30f, 0f, 0f), 2);
        var zombie = _w.Probe(new Vector3(20f, 0f, 0f), 0);
        _w.Probe(new Vector3(5f, 0f, 0f), -1);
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
        unit.FindClosestTarget();
        Assert.Same(first, unit._targetEnemyBase);
        Assert.Same(first.Transform, unit._target);
        Assert.False(unit._targetIsPlayer);
    }

    [Fact]
    public void Finding_nothing_clears_the_target_but_keeps_the_unit_last_chosen()
    {
        var unit = _w.Probe(Vector3.Zero, 2);
        var zombie = _w.Probe(new Vector3(5f, 0f, 0f), 0);
        unit.FindClosestTarget();
        GameModel.RemoveEnemy(zombie);

        unit.FindClosestTarget();
        Assert.Null(unit._target);
        Assert.False(unit._targetIsPlayer);
        Assert.Same(zombie, unit._targetEnemyBase);
    }

    [Fact]
    public void A_unit_of_side_minus_one_still_considers_the_hero_and_destroyed_entries_are_skipped()
    {
        GameModel.PlayerTeam = 1;
        _w.Hero(new Vector3(40f, 0f, 0f));
        var loner = _w.Probe(Vector3.Zero, -1);
        var gone = _w.Probe(new Vector3(2f, 0f, 0f), 2);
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
        Assert.Equal("ActionFollow", zombie._action!.Method.Name);

        // Without an agent a follower out of reach stands.
        GameModel.GameStarted = true;
        _w.Step();
        Assert.Equal("ActionIdle", zombie._action!.Method.Name);
    }
}
