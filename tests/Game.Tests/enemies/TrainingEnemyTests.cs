/*
 * Follows one training dummy from activation through two hits to its fall, then hits it once more
 * to show that the death is not repeated.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class TrainingEnemyTests : IDisposable
{
    private readonly EnemyWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_dummy_wakes_takes_hits_and_falls_once_leaving_its_body_in_the_death_pose()
    {
        var controller = new AnimatorController("Dummy");
        controller.BaseLayer.AddState("Stand", new AnimationClip("Stand", 1f));
        controller.BaseLayer.AddState("Start", new AnimationClip("Start", 1f));
        controller.BaseLayer.AddState("Death", new AnimationClip("Death", 1f));
        var dummy = _w.Unit<TrainingEnemy>(Vector3.Zero, setup: d =>
        {
            d._animator = d.GameObject.AddComponent<StateAnimator>();
            d._animator.Controller = controller;
            d._colliderHit = d.GameObject.AddComponent<BoxCollider>();
            // Starts switched off so that the later check proves OnActivate switched it on.
            d._colliderHit.Enabled = false;
        });
        _w.Step();

        dummy.OnActivate();
        Assert.Equal("Start", dummy._animator!.GetCurrentState().Name);
        Assert.True(dummy._colliderHit!.Enabled);

        dummy.GetDamage(0.2f, true);
        Assert.True(dummy.Enabled);
        // The first 0.2 leaves the dummy standing and this 0.01 brings it down, so the two hits
        // together use up its health.
        dummy.GetDamage(0.01f, true);
        _w.Step(30);
        // Half a second into the 1 second death clip. Were the death to start over, the state's
        // time would drop back to 0 and the check for more than 0.4 would fail.
        dummy.GetDamage(1f, true);
        var animator = dummy.GameObject.GetComponent<StateAnimator>()!;
        Assert.Equal("Death", animator.GetCurrentState().Name);
        Assert.True(animator.GetCurrentState().Time > 0.4f);
        Assert.False(dummy.GameObject.GetComponent<BoxCollider>()!.Enabled);
        // Only the behaviour goes; the object stays behind as the body, so its animator can still
        // be read.
        Assert.Null(dummy.GameObject.GetComponent<TrainingEnemy>());
        Assert.False(dummy.GameObject.IsDestroyed);
    }
}
