/*
 * Takes the hero's health to zero and below and checks what stays behind: the body, the detached
 * camera, the parked marker and HUD buttons that no longer act on the hero.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerDamageTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Health_of_exactly_0_lives_and_the_next_hit_leaves_a_body_keeps_the_view_and_ends_the_match()
    {
        var hero = _world.Hero(WeaponTypes.Ak47);
        _world.StartMatch();
        hero._sounds!._getDamageClips = [new AudioClip("ouch", 0.5f)];
        var view = hero._camera!.Transform;
        int overs = 0;
        GameModel.OnGameOver += () => overs++;
        // Moved off its parking place, so that finding it parked later proves the death put it
        // there.
        TargetIndicator.Instance!.Transform.Position = Vector3.One;

        // Zero in all parts is the limit that still lives; the 0.01 taken further down goes below
        // it and kills.
        Array.Fill(GameModel.HealthParts, 0f);
        GameModel.OnGetDamageInvoke(true);
        Assert.True(hero);
        Assert.True(hero._sounds._audio!.IsPlaying, "a cry at the hit");

        // The view is recorded just before the fatal hit, since the camera must end 3 units back
        // from there along its own line of sight.
        _world.Step();
        var seen = view.Position;
        var looking = view.Forward;
        GameModel.DecreaseHealthByAttack(0.01f);

        Assert.False(hero);
        Assert.False(GameModel.Player);
        Assert.Equal(1, overs);
        Assert.Equal(WeaponTypes.None, GameModel.ActiveWeapon);
        Assert.Contains("event [Died]", _world.Game.Analytics.Calls);
        Assert.Equal(TargetIndicator.Parked, TargetIndicator.Instance.Transform.Position);
        Assert.NotNull(_world.World.Find("Ragdoll(Clone)"));
        Assert.True(view && view.Parent is null);
        Assert.Equal(seen - looking * 3f, view.Position);

        _world.Run(1.5f); // the body drops to the ground and lies there
        var body = _world.World.Find("Ragdoll(Clone)")!;
        Assert.Equal(HeroWorld.GroundTop, body.Transform.Position.Y, 1);
    }

    [Fact]
    public void The_huds_buttons_let_go_of_a_hero_that_is_gone()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        GameModel.HealthParts[0] = -10f;
        GameModel.OnGetDamageInvoke(false);
        _world.Step();
        Assert.False(hero);

        // The destroyed hero's fields can still be read from C#, which lets the test look at
        // _shooting after the click.
        var shoot = _world.Hud.ButtonShootGO!.GetComponent<Engine.UI.RectTransform>()!.Rect.Center;
        _world.Input.PointerPosition = shoot;
        _world.Input.SetMouse(0, true);
        _world.Step();
        _world.Input.SetMouse(0, false);
        _world.Step();
        Assert.False(hero._shooting);
    }
}
