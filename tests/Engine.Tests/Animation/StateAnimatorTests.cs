/*
 * Drives a StateAnimator through a three-state controller and reads back its current state and
 * time. MakeBanner builds the graph: Idle loops until ClickTrigger moves it to NotificationFade,
 * which passes to Closed when its clip ends. Each test opens a TestWorld before building, because
 * new objects join the process-wide current world, then alternates Play or SetTrigger with Step or
 * Run.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Animation;

public class StateAnimatorTests
{
    private static (StateAnimator Animator, AnimatorController Controller) MakeBanner()
    {
        var controller = new AnimatorController("Banner");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        var fade = layer.AddState("NotificationFade", new AnimationClip("Fade", 2f));
        var closed = layer.AddState("Closed", new AnimationClip("Closed", 1f));
        fade.Next = closed;
        idle.OnTrigger("ClickTrigger", fade);
        var animator = new GameObject("banner").AddComponent<StateAnimator>();
        animator.Controller = controller;
        return (animator, controller);
    }

    [Fact]
    public void A_state_played_again_restarts_from_its_start_and_moves_on_when_its_clip_ends()
    {
        using var t = new TestWorld();
        var (animator, _) = MakeBanner();
        Assert.Equal("Idle", animator.GetCurrentState().Name);

        // The second Play names the state already running, so only a real restart brings its time
        // from about 1.5 back under 0.05.
        animator.Play("NotificationFade");
        t.Run(1.5f);
        Assert.InRange(animator.GetCurrentState().Time, 1.45f, 1.55f);

        animator.Play("NotificationFade");
        t.Step();
        var state = animator.GetCurrentState();
        Assert.Equal("NotificationFade", state.Name);
        Assert.True(state.Time < 0.05f);

        // 2.1 seconds outlast the 2 second fade, leaving Closed barely begun; 2 more take it past
        // its own 1 second end.
        t.Run(2.1f);
        Assert.Equal("Closed", animator.GetCurrentState().Name);
        t.Run(2f);
        Assert.Equal("Closed", animator.GetCurrentState().Name); // no next state: holds its last pose
        Assert.Equal(1f, animator.GetCurrentState().NormalizedTime);
    }

    [Fact]
    public void Play_at_a_normalised_time_and_on_a_layer()
    {
        using var t = new TestWorld();
        var (animator, controller) = MakeBanner();
        controller.AddLayer("Overlay").AddState("WeaponFloat", new AnimationClip("Float", 2f, loop: true));
        // The layer was added after MakeBanner assigned the controller, so it is assigned again
        // before layer 1 is used.
        animator.Controller = controller;

        Assert.True(animator.Play("WeaponFloat", layer: 1, normalizedTime: 0.25f));
        // 0.25 of the 2 second clip is 0.5, exact because no frame has run since Play.
        Assert.Equal(0.5f, animator.GetCurrentState(1).Time);
        Assert.Equal("Idle", animator.GetCurrentState(0).Name);

        t.AllowErrors = true;
        Assert.False(animator.Play("WeaponFloat", layer: 0));
        Assert.Equal(1, t.World.ErrorCount);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_listens_and_is_used_once()
    {
        using var t = new TestWorld();
        var (animator, _) = MakeBanner();
        animator.Play("Closed");
        // Closed has no transition, so the trigger stays pending over three frames until Idle uses
        // it. The second return to Idle stays there, which shows the trigger was spent.
        animator.SetTrigger("ClickTrigger");
        t.Step(3);
        Assert.Equal("Closed", animator.GetCurrentState().Name);

        animator.Play("Idle");
        t.Step();
        Assert.Equal("NotificationFade", animator.GetCurrentState().Name);
        animator.Play("Idle");
        t.Step();
        Assert.Equal("Idle", animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_starts_over_from_its_default_state()
    {
        using var t = new TestWorld();
        var (animator, _) = MakeBanner();
        animator.Play("NotificationFade");
        t.Run(0.5f);
        animator.Enabled = false;
        Assert.Equal("Idle", animator.GetCurrentState().Name);

        // Play is accepted while disabled, but time stays at 0 for the whole second and counts
        // only once enabled.
        animator.Play("NotificationFade");
        t.Run(1f);
        Assert.Equal(0f, animator.GetCurrentState().Time);
        animator.Enabled = true;
        t.Run(0.5f);
        Assert.InRange(animator.GetCurrentState().Time, 0.45f, 0.55f);
    }
}
