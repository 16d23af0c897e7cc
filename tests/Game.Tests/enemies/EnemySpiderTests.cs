/*
 * Checks the spider's health, its lava ball throws and its death. EnemyWorld records the balls and
 * bodies that get made, so throws and deaths are counted through Made. Some tests call
 * CreateLavaBall or GetDamage directly, while the last lets the spider run through its own actions
 * against a hero and then a wall.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class EnemySpiderTests : IDisposable
{
    private readonly EnemyWorld _w = new(GameFactory.RAGDOLL_SPIDER);

    public EnemySpiderTests()
    {
        // The throw tests read the push from this Rigidbody's velocity.
        _w.Record(GameFactory.LAVA_BALL, ball => ball.AddComponent<Rigidbody>().UseGravity = false);
    }

    public void Dispose() => _w.Dispose();

    private EnemySpider Spider(Vector3 at) => _w.Unit<EnemySpider>(at, setup: s =>
        s._characterAnimation = EnemyWorld.Clips(s.GameObject, 0.9f, "Idle", "Walk", "Shoot"));

    [Fact]
    public void Before_its_set_up_a_spider_has_the_base_health_of_1_and_after_it_3()
    {
        var early = Spider(Vector3.Zero);
        var late = Spider(new Vector3(5f, 0f, 0f));
        _w.Step();
        // One frame after its making, 1.5 damage kills, so the health is still 1. Two frames later
        // the other spider survives 2.9 out of 3.
        early.GetDamage(1.5f, false);
        _w.Step(2);
        late.GetDamage(2.9f, false);
        _w.Step();
        Assert.False(early);
        Assert.True(late);
        Assert.Equal(0.5f, early._characterAnimation!["Walk"]!.Speed);
    }

    /// <summary>
    /// The change comes just past 10: at exactly 10 the ball still gets the small push of 6.
    /// </summary>
    [Theory]
    [InlineData(10f, 6f)]
    [InlineData(10.5f, 20f)]
    public void A_lava_ball_thrown_at_a_hero_10_units_away_gets_the_small_push_and_farther_the_large_one(float distance, float speed)
    {
        _w.Hero(new Vector3(0f, 0f, distance));
        var spider = Spider(Vector3.Zero);
        _w.Step(2);
        spider.CreateLavaBall();
        _w.Step();
        var ball = Assert.Single(_w.Made(GameFactory.LAVA_BALL));
        Assert.Equal(speed, ball.GetComponent<Rigidbody>()!.Velocity.Z, 3);
    }

    [Fact]
    public void A_spider_dies_once_however_often_it_is_hit_after_its_death_in_the_same_frame()
    {
        _w.Hero(new Vector3(0f, 0f, 30f));
        var spider = Spider(Vector3.Zero);
        _w.Step(3);
        spider.GetDamage(3.5f, true);
        // The spider is already dead but not yet gone, and these hits must add no second body or
        // kill.
        spider.GetDamage(1f, true);
        spider.GetDamage(1f, false);
        _w.Step();
        Assert.False(spider);
        Assert.Single(_w.Made(GameFactory.RAGDOLL_SPIDER));
        Assert.Equal(1, GameModel.Kills);
        Assert.DoesNotContain(spider, GameModel.EnemiesList);
    }

    [Fact]
    public void A_spider_in_range_and_in_sight_throws_again_as_each_throw_ends_and_one_that_loses_sight_walks()
    {
        _w.Random.Push(0f);
        _w.Hero(new Vector3(0f, 0f, 8f));
        var spider = Spider(Vector3.Zero);
        // Equal bounds leave one attack distance, 12, which the hero at 8 is within.
        spider._attackDistMin = spider._attackDistMax = 12f;
        _w.Run(1.5f);
        Assert.Equal("ActionShoot", spider._action!.Method.Name);
        int thrown = CountBalls();
        Assert.InRange(thrown, 1, 2);
        _w.Run(1f);
        // The shoot clip lasts 0.9 s, so the further second brings one more throw.
        Assert.Equal(thrown + 1, CountBalls());

        var wall = new GameObject("Wall");
        // The wall fills z from 3.5 to 4.5, between the spider at 0 and the hero at 8, and blocks
        // the view but leaves the distance as it was.
        wall.Transform.Position = new Vector3(0f, 1f, 4f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 1f);
        _w.Run(1f);
        Assert.Equal("ActionFollow", spider._action!.Method.Name);
    }

    private int CountBalls() => _w.Made(GameFactory.LAVA_BALL).Count;
}
