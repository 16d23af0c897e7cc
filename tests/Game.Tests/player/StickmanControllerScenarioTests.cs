/*
 * Plays one continuous run in which each stage starts from where the last one left the hero. Hold
 * and the pointer feed the input, the world runs frames, and the test then reads position, facing,
 * ammunition and whether each target still exists. The stages cannot be reordered, because
 * distances and directions build on the earlier walk and turns.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>The hero in a small arena with three practice targets, played through input frames only.</summary>
public sealed class StickmanControllerScenarioTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    private void Hold(Key key, float seconds)
    {
        _world.Input[key] = true;
        _world.Run(seconds);
        _world.Input[key] = false;
        // One more frame lets the game see the key released before the next stage begins.
        _world.Step();
    }

    private static TrainingTarget Target(Vector3 at)
    {
        var target = TrainingTarget.At(at, team: 2, health: 1f);
        // With 1 health and Breaks set, a killed target destroys its object, so the target itself
        // then tests as false.
        target.Breaks = true;
        return target;
    }

    [Fact]
    public void The_hero_walks_turns_and_shoots_down_three_targets_with_keys_and_the_fire_button()
    {
        var hero = _world.Hero(WeaponTypes.Ak47);
        _world.StartMatch();
        var start = hero.Transform.Position;
        var ahead = Target(start + new Vector3(0f, 0f, 25f));
        var behind = Target(start + new Vector3(0f, 0f, -20f));

        Hold(Key.W, 1f);
        var walked = hero.Transform.Position - start;
        // One second at roughly 10 units a second; the target set 25 ahead is then about 15 away
        // and the one behind about 30.
        Assert.InRange(walked.Z, 9f, 11.5f);
        Assert.Equal(start.Y, hero.Transform.Position.Y, 1);

        Hold(Key.LeftControl, 1f);
        Assert.False(ahead, "shot down ahead");
        Assert.True(behind);
        Assert.True(GameModel.Ammo < 140f);

        _world.Press(Key.Q);
        Assert.Equal(-1f, hero.Transform.Forward.Z, 3);
        Hold(Key.Z, 1f);
        Assert.False(behind, "shot down behind");

        // Placed on the -x side before the turn, so that the quarter turn that follows brings it
        // straight ahead.
        var side = Target(hero.Transform.Position + new Vector3(-15f, 0f, 0f));
        Hold(Key.D, 0.6f); // 90 degrees to the right of facing back is facing -x
        Assert.Equal(-1f, hero.Transform.Forward.X, 2);

        var fire = _world.Hud.ButtonShootGO!.GetComponent<Engine.UI.RectTransform>()!.Rect.Center;
        _world.Input.PointerPosition = fire;
        _world.Input.SetMouse(0, true);
        _world.Run(1f);
        Assert.True(hero._shooting);
        _world.Input.SetMouse(0, false);
        _world.Step();

        Assert.False(side, "shot down to the side with the on-screen button");
        Assert.False(hero._shooting);
        Assert.True(hero);
    }
}
