/*
 * Holds the steps LateUpdate runs each frame once the match has started. The height clamp comes
 * first, and keys are read before ammunition and hits, so a press counts in the same frame.
 * Running comes last, turning stamina into joystick speed and setting _running, which
 * AnimateShooting reads next frame.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// Height band, keys, running, stamina and the body clips that go with moving and standing.
public sealed partial class StickmanController
{
    /// <summary>
    /// Corrected heights lie inside the band, so a hero at 3.8 goes to 3.92 and is not moved again
    /// next frame.
    /// </summary>
    private const float LowestHeight = 3.9f, LiftedTo = 3.92f;
    private const float HighestHeight = 6f, LoweredTo = 5.5f;
    /// <summary>
    /// At full deflection, stamina 1 lasts about 29 s; rest refills it in 10 s.
    /// </summary>
    private const float StaminaSpentPerSecond = 0.035f;
    private const float StaminaRestoredPerSecond = 0.1f;
    private const float SlowestDrive = 3f, DrivePerStamina = 8f;

    private void KeepInHeightBand()
    {
        var p = Transform.Position;
        if (p.Y < LowestHeight) Transform.Position = p with { Y = LiftedTo };
        else if (p.Y > HighestHeight) Transform.Position = p with { Y = LoweredTo };
    }

    private void ReadButtons()
    {
        if (Input.GetActionDown(InputAction.TurnAbout)) OnRotate180();
        if (Input.GetActionDown(InputAction.Shoot)) ShootShart();
        if (Input.GetActionUp(InputAction.Shoot)) ShootStop();
    }

    private void RunAndRest(float dt)
    {
        float h = Input.GetAxis(InputState.Horizontal);
        float v = Input.GetAxis(InputState.Vertical);
        var clips = Clips;
        if (v != 0f)
        {
            _running = true;
            if (!_shooting) PlayTop(clips.Run);
            GameModel.Stamina = MathF.Max(0f, GameModel.Stamina - StaminaSpentPerSecond * dt * MathF.Abs(v));
            var joystick = _controls?.Joystick;
            if (joystick) joystick!.VerticalSpeed = DriveSpeed();
        }
        else if (GameModel.Stamina < 1f)
        {
            // Tested before adding, so the last step can end slightly above 1.
            GameModel.Stamina += StaminaRestoredPerSecond * dt;
        }

        // Turning alone restores stamina but leaves _running as it was.
        if (h == 0f && v == 0f)
        {
            _running = false;
            if (!_shooting) PlayTop(clips.Idle);
        }

        var run = _characterAnimationTop ? _characterAnimationTop![clips.Run] : null;
        // Half deflection plays the run at half speed.
        if (run is not null) run.Speed = MathF.Abs(v);

        // Turning on the spot stands still, even while firing.
        if (cc && cc!.IsGrounded && MathF.Abs(v) < 0.1f && h != 0f) PlayTop(clips.Idle);
    }

    /// <summary>Units per second at full deflection: 11 when rested, down to 3 when spent.</summary>
    private static float DriveSpeed() => MathF.Max(SlowestDrive, GameModel.Stamina * DrivePerStamina + SlowestDrive);
}
