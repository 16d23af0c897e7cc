using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The on-screen controls a hero answers to: the HUD's shoot and turn buttons and joystick, and the hero's
/// own turning pad. The HUD outlives the hero, so the hero lets go of its buttons when it goes.
/// </summary>
internal sealed class HeroControls
{
    /// <summary>Degrees per second the joystick's sideways axis turns the hero on the spot.</summary>
    public const float JoystickTurnSpeed = 150f;

    private readonly GameUIView? _ui;
    private readonly PointerHooks? _pad;
    private readonly Action _shootStart, _shootStop, _turnAbout, _padDown, _padUp;

    public HeroControls(GameUIView? ui, PointerHooks? pad, Action shootStart, Action shootStop, Action turnAbout, Action padDown, Action padUp)
    {
        _ui = ui;
        _pad = pad;
        _shootStart = shootStart;
        _shootStop = shootStop;
        _turnAbout = turnAbout;
        _padDown = padDown;
        _padUp = padUp;
    }

    public Joystick? Joystick => _ui ? _ui!.Joystick : null;

    public void Bind()
    {
        if (_pad)
        {
            _pad!.Pressed += _padDown;
            _pad.Released += _padUp;
        }
        if (Hooks(_ui ? _ui!.ButtonShootGO : null) is { } shoot)
        {
            shoot.Pressed += _shootStart;
            shoot.Released += _shootStop;
        }
        if (Hooks(_ui ? _ui!.ButtonTurnGO : null) is { } turn) turn.Pressed += _turnAbout;
    }

    public void Unbind()
    {
        if (_pad)
        {
            _pad!.Pressed -= _padDown;
            _pad.Released -= _padUp;
        }
        if (Hooks(_ui ? _ui!.ButtonShootGO : null) is { } shoot)
        {
            shoot.Pressed -= _shootStart;
            shoot.Released -= _shootStop;
        }
        if (Hooks(_ui ? _ui!.ButtonTurnGO : null) is { } turn) turn.Pressed -= _turnAbout;
    }

    /// <summary>The joystick moves <paramref name="hero"/> along its facing by <paramref name="cc"/> and turns it on the spot.</summary>
    public void Drive(Transform hero, CharacterMover? cc, float speed)
    {
        var joystick = Joystick;
        if (!joystick || !cc) return;
        joystick!.DriveWith(hero, cc!.Move);
        joystick.HorizontalSpeed = 0f;
        joystick.TurnSpeed = JoystickTurnSpeed;
        joystick.VerticalSpeed = speed;
    }

    private static PointerHooks? Hooks(GameObject? button) => button ? button!.GetComponent<PointerHooks>() : null;
}
