/*
 * Checks driving, turning, falling, stamina and clips by feeding keys, stick, pointer and touches
 * to a HeroWorld. Except where the waiting itself is tested, a test creates the hero and calls
 * StartMatch first, since the hero ignores input until the match runs and its first moments are
 * over. Many expected figures are a rate times the time stepped.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerMovementTests : IDisposable
{
    private readonly HeroWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In degrees; a full turn may read as 360, so the test that turns about twice compares the
    /// remainder.
    /// </summary>
    private static float Yaw(StickmanController hero) => hero.Transform.EulerAngles.Y;

    /// <summary>
    /// The first case has the match started but stops 0.5 s after the load, before the hero wakes;
    /// the second waits long enough with the match not started. The hero hangs at 5, clear of the 4
    /// it would rest at, so a fall would show.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 2f)]
    public void Before_it_wakes_or_while_the_match_waits_the_hero_neither_falls_turns_tires_nor_changes_clips(bool started, float at)
    {
        var hero = _world.Hero(at: new Vector3(0f, 5f, 0f));
        GameModel.GameStarted = started;
        GameModel.Stamina = 0.5f;
        hero.OnBeginPressLR();
        _world.Input[Key.W] = true;
        _world.Input[Key.Q] = true;
        _world.Input.PointerPosition = new Vector2(400f, 300f);
        while (Time.TimeSinceLevelLoad < at) _world.Step();

        Assert.Equal(5f, hero.Transform.Position.Y, 4);
        Assert.Equal(0f, Yaw(hero), 3);
        Assert.Equal(0.5f, GameModel.Stamina);
        Assert.False(hero._characterAnimationTop!.IsPlaying);
    }

    /// <summary>
    /// The band runs from 3.92 to 5.5: 3.85 is raised, 6.2 lowered and 5.0 left alone. X 300 is
    /// past the ground's edge at 200 and gravity is off, so neither can change the height in that
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(3.85f, 3.92f)]
    [InlineData(6.2f, 5.5f)]
    [InlineData(5.0f, 5.0f)]
    public void The_hero_is_kept_inside_its_height_band_in_the_same_frame(float height, float kept)
    {
        var hero = _world.Hero();
        _world.StartMatch();
        Physics.Gravity = Vector3.Zero;
        var beyondTheGround = new Vector3(300f, 5f, -1f);
        hero.Transform.Position = beyondTheGround;
        _world.Step();

        hero.Transform.Position = beyondTheGround with { Y = height };
        _world.Step();

        Assert.Equal(beyondTheGround with { Y = kept }, hero.Transform.Position);
    }

    /// <summary>
    /// The first step pulls 5.9 down to the band's top of 5.5, and the fall is measured from there.
    /// 0.15 s at 9.81 a second is 1.47, which ends near 4.03, still above the lower limit of 3.92.
    /// </summary>
    [Fact]
    public void In_the_air_the_hero_falls_at_the_size_of_gravity_without_gathering_speed()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        hero.Transform.Position = new Vector3(300f, 5.9f, 0f);
        _world.Step();
        float before = hero.Transform.Position.Y;
        _world.Run(0.15f);
        Assert.Equal(before - 9.81f * 0.15f, hero.Transform.Position.Y, 3);
    }

    /// <summary>
    /// Stamina falls by about 0.035 a second: 28.4 s leaves 0.006 and 28.7 s nothing. It returns at
    /// 0.1 a second: 5 s sideways plus 4.9 s standing gives 0.99, and 0.2 s more carries it to 1 or
    /// just over.
    /// </summary>
    [Fact]
    public void Full_deflection_spends_stamina_in_about_28_6_s_slowing_the_drive_from_11_to_3_and_rest_restores_it_in_10_s()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        Physics.Gravity = Vector3.Zero;
        var stick = _world.Hud.Joystick!;
        Assert.Equal(11f, stick.VerticalSpeed);

        _world.Input[Key.W] = true;
        _world.Run(28.4f);
        Assert.InRange(GameModel.Stamina, 0.001f, 0.01f);
        Assert.True(hero._running);
        _world.Run(0.3f);
        Assert.Equal(0f, GameModel.Stamina);
        Assert.Equal(3f, stick.VerticalSpeed);
        Assert.True(hero.Transform.Position.Z > 150f, "the stick drove the hero forward");

        _world.Input[Key.W] = false;
        _world.Input[Key.D] = true; // sideways only: rests as standing does, still counted as running
        _world.Run(5f);
        Assert.True(hero._running);
        _world.Input[Key.D] = false;
        _world.Run(4.9f);
        Assert.True(GameModel.Stamina < 1f);
        _world.Run(0.2f);
        Assert.InRange(GameModel.Stamina, 1f, 1.01f);
        Assert.False(hero._running);
    }

    [Fact]
    public void Dragging_a_quarter_of_the_screen_on_the_pad_turns_100_degrees_and_a_still_pointer_turns_nothing()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        _world.Input.PointerPosition = new Vector2(100f, 360f);
        _world.Input.SetMouse(0, true);
        _world.Step();
        // Eight steps of 40 pixels make 320 in all, so each step turns 12.5 degrees.
        for (int i = 1; i <= 8; i++)
        {
            _world.Input.PointerPosition = new Vector2(100f + i * 40f, 360f);
            _world.Step();
        }
        Assert.Equal(100f, Yaw(hero), 2);

        _world.Input.AddTouch(1, new Vector2(1000f, 300f)); // on the right half: the pointer still counts
        _world.Run(0.5f);
        Assert.Equal(100f, Yaw(hero), 2);

        // The release gets its own frame, so the pointer's jump back to 100 happens with nothing
        // held and turns nothing.
        _world.Input.Clear();
        _world.Step();
        _world.Input.PointerPosition = new Vector2(100f, 360f);
        _world.Run(0.2f);
        Assert.Equal(100f, Yaw(hero), 2);
    }

    /// <summary>
    /// The pointer already rests on the button before the hold begins, so the hold adds no turn of
    /// its own and each half turn is exact: 0 to 180, then on to a full circle.
    /// </summary>
    [Fact]
    public void The_turn_button_and_the_turn_key_each_turn_exactly_about()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        var turn = _world.Hud.ButtonTurnGO!.GetComponent<Engine.UI.RectTransform>()!.Rect.Center;
        _world.Input.PointerPosition = turn;
        _world.Step();
        hero.OnBeginPressLR(); // held with a still pointer

        _world.Press(Key.Q);
        Assert.Equal(180f, Yaw(hero), 3);

        _world.Input.SetMouse(0, true);
        _world.Step();
        _world.Input.SetMouse(0, false);
        _world.Step();
        Assert.Equal(0f, Yaw(hero) % 360f, 3);
    }

    /// <summary>
    /// The run clip's speed follows the stick's deflection. D alone counts as running in the
    /// stamina test, yet here the clip is idle, so a sideways push is not enough for the run clip.
    /// </summary>
    [Fact]
    public void Clips_follow_the_stick_run_slows_with_a_partial_push_and_turning_on_the_spot_stands_idle_even_while_firing()
    {
        var hero = _world.Hero(WeaponTypes.Ak47);
        var top = hero._characterAnimationTop!;
        _world.StartMatch();

        _world.Input.LeftStick = new Vector2(0f, 0.6f);
        _world.Input.GamepadConnected = true;
        _world.Step();
        Assert.True(hero._running);
        Assert.True(top["infantry_combat_run"]!.IsPlaying);
        Assert.Equal(0.5f, top["infantry_combat_run"]!.Speed, 3); // past the dead zone, 0.6 reads 0.5

        _world.Input.LeftStick = Vector2.Zero;
        _world.Step();
        Assert.True(top["infantry_combat_idle"]!.IsPlaying);

        _world.Input[Key.LeftControl] = true;
        _world.Input[Key.D] = true;
        _world.Step();
        Assert.True(hero._shooting);
        Assert.True(top["infantry_combat_idle"]!.IsPlaying);
    }

    [Fact]
    public void Rebound_keys_drive_shoot_and_turn_the_hero_and_the_old_keys_no_longer_do()
    {
        var hero = _world.Hero();
        _world.StartMatch();
        var bindings = _world.World.Input.Bindings;
        KeyBindings.Rebind(bindings, InputAction.Shoot, Key.K);
        KeyBindings.Rebind(bindings, InputAction.TurnAbout, Key.E);
        KeyBindings.Rebind(bindings, InputAction.Forward, Key.I);

        _world.Input[Key.LeftControl] = true;
        _world.Step();
        Assert.False(hero._shooting);
        _world.Input[Key.LeftControl] = false;
        _world.Input[Key.K] = true;
        _world.Step();
        Assert.True(hero._shooting);
        _world.Input[Key.K] = false;
        _world.Step();
        Assert.False(hero._shooting);

        _world.Press(Key.Q);
        Assert.Equal(0f, Yaw(hero), 3);
        _world.Press(Key.E);
        Assert.Equal(180f, Yaw(hero), 3);

        _world.Input[Key.W] = true;
        _world.Step();
        Assert.False(hero._running);
        _world.Input[Key.I] = true;
        _world.Step();
        Assert.True(hero._running);
    }
}
