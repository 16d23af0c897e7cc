using Quillmoor.Desktop.Autoplay;
using Quillmoor.Desktop.Input;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game;
using Quillmoor.Game.Content;

namespace Quillmoor.Desktop.Monkey;

/// <summary>
/// A seeded storm of input for shaking out errors: keys and pad buttons held and let go, clicks on what is
/// on the screen and anywhere else, drags, sticks, window sizes and losing the window's focus. It keeps away
/// from the ways out of the game (the quit buttons, and the back key where it quits), so that a long run
/// goes on visiting every screen.
/// </summary>
public sealed class MonkeyPlayer : IInputSource
{
    private const int MaxHeldKeys = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();
    private static readonly string[] WaysOut = { "QUIT", "QUIT GAME", "REFUSE AND QUIT" };
    private static readonly Key[] ConfirmKeys = { Key.Enter, Key.Space };

    private readonly Random _random;
    private readonly ScreenView _screen = new();
    private readonly List<Key> _held = new();
    private readonly List<UiNavigation> _menus = new();
    private int _dragFrames;
    private Vector2 _dragStep;
    private int _clickFrames;
    private string _scene = "";

    public MonkeyPlayer(int seed) => _random = new Random(seed);

    public void Fill(World world, InputFrame frame)
    {
        _scene = world.ActiveScene;
        _screen.Look(world);
        _menus.Clear();
        world.FindComponents(_menus);
        frame.ScrollDelta = 0f;
        // A click lets go where it pressed, the frame after; a drag moves a little each frame until it lets go.
        if (_clickFrames > 0)
        {
            _clickFrames = 0;
            frame.SetMouse(0, false);
        }
        else if (_dragFrames > 0)
        {
            frame.PointerPosition += _dragStep;
            if (--_dragFrames == 0) frame.SetMouse(0, false);
        }
        else
        {
            Pointer(frame);
        }
        KeysAndPad(frame);
        if (Chance(0.002)) Resize(frame);
        if (Chance(0.001) && GameSettings.PauseOnFocusLoss.Value && GameController.Instance) GameController.Instance!.OnFocusLost();
    }

    private void Pointer(InputFrame frame)
    {
        double roll = _random.NextDouble();
        if (roll < 0.03 && PickButton() is { } at) Click(frame, at);
        else if (roll < 0.05) Click(frame, AnyPoint(frame));
        else if (roll < 0.06 && AnyPoint(frame) is var from && !IsWayOut(from))
        {
            // A drag that starts on a quit button and stays on it is a click on it.
            frame.PointerPosition = from;
            frame.SetMouse(0, true);
            _dragFrames = _random.Next(5, 60);
            _dragStep = new Vector2(_random.Next(-30, 31), _random.Next(-30, 31));
        }
        else if (roll < 0.065) frame.ScrollDelta = _random.Next(-3, 4);
        else if (roll < 0.07) frame.PointerPosition = AnyPoint(frame);
    }

    private void Click(InputFrame frame, Vector2 at)
    {
        if (IsWayOut(at)) return;
        frame.PointerPosition = at;
        frame.SetMouse(0, true);
        _clickFrames = 1;
    }

    private Vector2? PickButton()
    {
        var buttons = _screen.Buttons;
        return buttons.Count == 0 ? null : buttons[_random.Next(buttons.Count)].Centre;
    }

    private bool IsWayOut(Vector2 at)
    {
        foreach (var b in _screen.Buttons)
            if (b.Area.Contains(at) && IsWayOut(b.Widget)) return true;
        return false;
    }

    // Every button with the words, not the first found: a quit prompt's or a policy's may stand over another.
    private bool IsWayOut(Selectable widget)
    {
        foreach (var caption in WaysOut)
            if (_screen.Carries(widget, caption)) return true;
        return false;
    }

    private void KeysAndPad(InputFrame frame)
    {
        if (Chance(0.04))
        {
            var key = Keys[_random.Next(Keys.Length)];
            if (frame[key]) Release(frame, key);
            else if (_held.Count < MaxHeldKeys && !QuitsHere(key))
            {
                frame[key] = true;
                _held.Add(key);
            }
        }
        if (Chance(0.02) && _held.Count > 0) Release(frame, _held[_random.Next(_held.Count)]);
        if (Chance(0.01))
        {
            frame.GamepadConnected = true;
            var button = PadButtons[_random.Next(PadButtons.Length)];
            frame[button] = !frame[button] && !(button == GamepadButton.Back && BackQuits()) && !(button == GamepadButton.South && WayOutFocused());
        }
        if (Chance(0.01)) frame.LeftStick = Chance(0.3) ? Vector2.Zero : new Vector2(Unit(), Unit());
        if (Chance(0.005)) frame.RightStick = new Vector2(Unit(), Unit());
    }

    private void Release(InputFrame frame, Key key)
    {
        frame[key] = false;
        _held.Remove(key);
    }

    // The back key quits from the menu and from a paused match; elsewhere it is one more key to try.
    private bool QuitsHere(Key key) => key == Key.Escape && BackQuits() || Array.IndexOf(ConfirmKeys, key) >= 0 && WayOutFocused();

    private bool BackQuits() => _scene == "Menu" || Time.TimeScale == 0f;

    // The highlight of the keys and the pad rests on a quit button, so confirming would quit.
    private bool WayOutFocused()
    {
        foreach (var menu in _menus)
        {
            if (menu.Focused is { } focused && IsWayOut(focused)) return true;
        }
        return false;
    }

    private void Resize(InputFrame frame)
    {
        frame.ScreenWidth = _random.Next(640, 2561);
        frame.ScreenHeight = _random.Next(360, 1441);
    }

    private Vector2 AnyPoint(InputFrame frame) => new(_random.Next(frame.ScreenWidth), _random.Next(frame.ScreenHeight));

    private float Unit() => (float)(_random.NextDouble() * 2.0 - 1.0);

    private bool Chance(double p) => _random.NextDouble() < p;
}
