/*
 * Checks when the energy ball emitter fires, by counting the copies made of the ball asset while a
 * hero of either side stands near or far.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class ShootEnergyBallTests : IDisposable
{
    private const string BallAsset = "Game/EnergyBall";
    private readonly EnemyWorld _w = new(BallAsset);

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_emitter_never_fires_at_the_zombie_side_hero()
    {
        _w.ZombieHero(new Vector3(5f, 0f, 0f));
        var emitter = new GameObject("Emitter").AddComponent<ShootEnergyBall>();
        // Long enough for two 7 second intervals, so a running timer would have shown itself.
        _w.Run(20f);
        Assert.Empty(_w.Made(BallAsset));
        Assert.Equal(0f, emitter._timer);
    }

    [Fact]
    public void The_emitter_fires_every_7_s_near_the_hero_and_at_once_when_a_far_hero_comes_near_after_a_while()
    {
        var hero = _w.Hero(new Vector3(150f, 0f, 0f));
        new GameObject("Emitter").AddComponent<ShootEnergyBall>();
        // Longer than one interval: the wait runs out while the hero is too far away, so the shot
        // is due as soon as the hero is at 99 units.
        _w.Run(10f);
        Assert.Empty(_w.Made(BallAsset));

        hero.Transform.Position = new Vector3(99f, 0f, 0f);
        _w.Step();
        Assert.Single(_w.Made(BallAsset));
        _w.Run(6.9f);
        Assert.Single(_w.Made(BallAsset));
        _w.Run(0.2f);
        Assert.Equal(2, _w.Made(BallAsset).Count);
    }
}
