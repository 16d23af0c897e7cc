/*
 * Checks the flight of an energy ball towards the gun-side hero and the ways it can end: arrival,
 * running out of time, losing its hero or hitting a road item. Each test puts a ball with a child
 * trail into an EnemyWorld, runs the frames and looks at whether the ball still exists, what
 * became of the trail and how much health the hero lost.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnergyBallTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    private (EnergyBall Ball, ParticleEmitter Trail) Ball(Vector3 at)
    {
        var ball = new GameObject("EnergyBall").AddComponent<EnergyBall>();
        ball.Transform.Position = at;
        var trail = new GameObject("Trail", ball.Transform).AddComponent<ParticleEmitter>();
        return (ball, trail);
    }

    private static float HealthLost => 6f - GameModel.HealthParts.Sum();

    [Fact]
    public void A_ball_flies_at_10_units_a_second_to_the_heros_chest_and_hurts_it_on_arrival()
    {
        _w.Random.Push(0.5f);
        _w.Hero(new Vector3(0f, 0f, 10f));
        var (ball, _) = Ball(new Vector3(0f, 2f, 0f));
        _w.Run(0.5f);
        Assert.InRange(ball.Transform.Position.Z, 4.9f, 5.1f);
        // Ten units at 10 a second take about 1 second, and the two runs add up to 1.1.
        _w.Run(0.6f);
        Assert.False(ball);
        Assert.Equal(2f * 0.5f * EnemyWorld.Frame, HealthLost, 4);
    }

    [Fact]
    public void A_ball_that_has_not_arrived_in_20_s_fades_away_harmlessly_leaving_its_trail_to_die_out()
    {
        // At 10 units a second the ball covers only some 200 of these 500 units before its time is
        // up.
        _w.Hero(new Vector3(0f, 0f, 500f));
        var (ball, trail) = Ball(Vector3.Zero);
        _w.Run(19.9f);
        Assert.True(ball);
        _w.Run(0.2f);
        Assert.False(ball);
        Assert.True(trail);
        Assert.False(trail.Emitting);
        // The trail starts as a child of the ball and would be destroyed with it, so it has to be
        // detached to outlive it.
        Assert.Null(trail.Transform.Parent);
        Assert.Equal(5f, trail.GetComponent<DestroyAfterTime>()!.TimerMax);
        Assert.Equal(0f, HealthLost);
    }

    [Fact]
    public void A_ball_whose_hero_is_gone_fades_at_once_and_one_with_no_gun_side_hero_never_flies()
    {
        var hero = _w.Hero(new Vector3(0f, 0f, 100f));
        var (ball, trail) = Ball(Vector3.Zero);
        // Lets the ball run while the hero still exists, so that the next frames test losing a
        // target, not lacking one from the start.
        _w.Step(2);
        GameObject.Destroy(hero.GameObject);
        _w.Step(2);
        Assert.False(ball);
        Assert.False(trail.Emitting);

        _w.ZombieHero(new Vector3(0f, 0f, 5f));
        var (lost, _) = Ball(Vector3.Zero);
        _w.Step(2);
        Assert.False(lost);
    }

    [Fact]
    public void A_road_item_stops_a_ball_at_once()
    {
        _w.Hero(new Vector3(0f, 0f, 30f));
        var (ball, _) = Ball(Vector3.Zero);
        ball.GameObject.AddComponent<SphereCollider>().IsTrigger = true;
        var crate = new GameObject("Crate") { Tag = EnergyBall.RoadItemTag };
        crate.Transform.Position = new Vector3(0f, 1f, 5f);
        crate.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 1f);
        // The crate spans z 4.5 to 5.5. An unhindered ball would be near z 7 by now, past the
        // crate but far short of the hero at 30.
        _w.Run(0.7f);
        Assert.False(ball);
        Assert.Equal(0f, HealthLost);
    }
}
