/*
 * Checks that a lava ball bursts between 6.95 and 7.05 seconds, and that the blast takes 0.6
 * health from a hero 3.9 units away and nothing from one at 4.1.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class LavaBallTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static float HealthLost => 6f - GameModel.HealthParts.Sum();

    [Theory]
    [InlineData(3.9f, 0.6f)]
    [InlineData(4.1f, 0f)]
    public void A_ball_bursts_after_7_s_and_burns_a_hero_standing_in_the_blast_once(float heroDistance, float lost)
    {
        // Recorded assets are empty objects by default, so the blast component that does the
        // burning has to be added to each copy.
        _w.Record(GameFactory.EXPLOSION_LAVA_BALL, blast => blast.AddComponent<LavaBlast>());
        _w.Hero(new Vector3(heroDistance, 0f, 0f));
        var ball = new GameObject("LavaBall").AddComponent<LavaBall>();
        _w.Run(6.95f);
        Assert.True(ball);
        _w.Run(0.1f);
        Assert.False(ball);
        Assert.Single(_w.Made(GameFactory.EXPLOSION_LAVA_BALL));
        // The extra second gives the blast time to hurt the hero again, which would push the loss
        // above 0.6.
        _w.Run(1f);
        Assert.Equal(lost, HealthLost, 4);
    }
}
