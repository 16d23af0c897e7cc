/*
 * Checks how InputMapper turns raw device state into the engine's input. A test sets up the
 * FakeInputDevice and calls Frame, which lets the mapper fill an InputFrame and InputState apply
 * it; the result is then read from the state, the frame or the mapper. The same frame object is
 * filled each time, so a value left over from the frame before would show up as a wrong reading.
 * xUnit makes a new instance for each case, so nothing carries over between cases.
 */
using Raylib_cs;
using Quillmoor.Desktop.Input;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Input;

public class InputMapperTests
{
    private readonly FakeInputDevice _device = new();
    private readonly InputMapper _mapper;
    private readonly InputFrame _frame = new();
    private readonly InputState _state = new();

    public InputMapperTests() => _mapper = new InputMapper(_device);

    /// <summary>
    /// One turn of the input path. The order matters: the state can only apply what the mapper has
    /// already written, and presses and touch phases come from comparing one call with the one
    /// before.
    /// </summary>
    private void Frame()
    {
        _mapper.Fill(_frame);
        _state.Apply(_frame);
    }

    // raw: "key NAME", "mouse NAME", "pad NAME" (connects the pad), "axis NAME VALUE", "unplugged"; joined by ", ".
    // reading: an axis name, a virtual button, "Back", or "key NAME" for keys the game reads itself.
    [Theory]
    [InlineData("key W", "Vertical", 1f)]
    [InlineData("key S", "Vertical", -1f)]
    [InlineData("key Up", "Vertical", 1f)]
    [InlineData("key Down", "Vertical", -1f)]
    [InlineData("key A", "Horizontal", -1f)]
    [InlineData("key D", "Horizontal", 1f)]
    [InlineData("key W, key S", "Vertical", 0f)]
    [InlineData("key Space", "Fire2", 1f)]
    [InlineData("key LeftControl", "key LeftControl", 1f)]
    [InlineData("key Z", "key Z", 1f)]
    [InlineData("key Q", "Fire3", 1f)]
    [InlineData("mouse Middle", "Fire3", 1f)]
    [InlineData("mouse Left", "Fire3", 0f)]
    [InlineData("key Escape", "Back", 1f)]
    [InlineData("key F11", "key F11", 0f)] // the window's key, not the game's
    [InlineData("axis LeftY -1", "Vertical", 1f)] // the library's stick y grows downwards
    [InlineData("axis LeftX 1", "Horizontal", 1f)]
    [InlineData("axis LeftY 0.1", "Vertical", 0f)] // dead zone
    [InlineData("pad LeftFaceUp", "Vertical", 1f)]
    [InlineData("pad LeftFaceLeft, axis LeftX 1", "Horizontal", -1f)] // the d-pad wins over the stick
    [InlineData("pad RightFaceDown", "Fire2", 1f)]
    [InlineData("pad RightTrigger2", "Fire2", 1f)]
    [InlineData("pad RightFaceUp", "Fire3", 1f)]
    [InlineData("pad LeftTrigger1", "Fire3", 1f)]
    [InlineData("pad MiddleLeft", "Back", 1f)]
    [InlineData("pad RightFaceDown, unplugged", "Fire2", 0f)]
    [InlineData("axis LeftY -1, unplugged", "Vertical", 0f)]
    public void Raw_state_reads_as_the_engine_input(string raw, string reading, float want)
    {
        // All parts are set before the single frame, so W and S arrive together and cancel out to
        // 0. An "unplugged" at the end leaves the button or axis set in the fake, and the mapper
        // has to ignore it.
        foreach (var part in raw.Split(", ")) Press(part.Split(' '));
        Frame();
        // Compared to three decimals.
        Assert.Equal(want, Read(reading), 3);
    }

    /// <summary>
    /// The family is recognised by words within the reported name, and a name that fits none, as in
    /// the last row, counts as Xbox.
    /// </summary>
    [Theory]
    [InlineData("Sony Interactive Entertainment Wireless Controller PS4", GamepadKind.PlayStation)]
    [InlineData("DualSense Wireless Controller", GamepadKind.PlayStation)]
    [InlineData("Nintendo Switch Pro Controller", GamepadKind.Nintendo)]
    [InlineData("Xbox Series X Controller", GamepadKind.Xbox)]
    [InlineData("8BitDo SN30", GamepadKind.Xbox)]
    public void A_pad_is_named_by_its_family_from_the_name_it_reports_on_plugging_in(string name, GamepadKind kind)
    {
        _device.GamepadName = name;
        _device.GamepadAvailable = true;
        Frame();
        Assert.Equal(kind, _frame.GamepadKind);
        Assert.Equal(kind, _state.Current.GamepadKind);

        // The pad stays connected here, so the new name must go unnoticed.
        _device.GamepadName = "Xbox Controller"; // asked once per plugging in, not every frame
        Frame();
        Assert.Equal(kind, _frame.GamepadKind);
        // The mapper needs a frame without the pad to notice that it has gone; only the next
        // connection makes it read the name again.
        _device.GamepadAvailable = false;
        Frame();
        _device.GamepadAvailable = true;
        Frame();
        Assert.Equal(GamepadKind.Xbox, _frame.GamepadKind);
    }

    [Fact]
    public void Pointer_wheel_touches_and_window_size_pass_through()
    {
        _device.MouseButtons.Add(MouseButton.Left);
        _device.MousePosition = new Vector2(300, 200);
        _device.MouseWheel = -2f;
        _device.Touches.Add((7, new Vector2(10, 20)));
        _device.Touches.Add((9, new Vector2(900, 500)));
        _device.ScreenWidth = 1920;
        _device.ScreenHeight = 1080;
        Frame();

        Assert.True(_state.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(300, 200), _state.PointerPosition);
        Assert.Equal(-2f, _frame.ScrollDelta);
        Assert.Equal(2, _state.TouchCount);
        // Slot 1 is the second finger in the device's list, known by its id 9. It is new in this
        // frame, so it has just begun and has not moved.
        Assert.Equal(new Touch(9, new Vector2(900, 500), TouchPhase.Began, Vector2.Zero), _state.GetTouch(1));
        Assert.Equal((1920, 1080), (_state.ScreenWidth, _state.ScreenHeight));

        _device.MouseOnScreen = false;
        _device.Touches.Clear();
        Frame();
        Assert.False(_frame.PointerPresent);
        // The device lists no touches any more, but the state keeps the lifted finger for this
        // frame so that the game can see it end.
        Assert.Equal(TouchPhase.Ended, _state.GetTouch(0).Phase);
    }

    /// <summary>
    /// The rows with Alt are the ones that test the hidden Enter; with F11 alone no Enter is down.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.F11)]
    [InlineData(KeyboardKey.LeftAlt, KeyboardKey.Enter)]
    [InlineData(KeyboardKey.RightAlt, KeyboardKey.Enter)]
    public void Full_screen_toggles_once_per_press_of_F11_or_Alt_Enter_whose_Enter_the_game_never_sees(params KeyboardKey[] keys)
    {
        _device.Keys.UnionWith(keys);
        Frame();
        Assert.False(_state.GetKey(Key.Enter));
        Assert.True(_mapper.FullScreenPressed);
        // The keys are still held, so a second frame must not toggle again, or the window would
        // flicker between modes.
        Frame();
        Assert.False(_mapper.FullScreenPressed);
        // The release needs a frame of its own. Without it the mapper would see the keys as held
        // throughout and report no second press.
        _device.Keys.Clear();
        Frame();
        _device.Keys.UnionWith(keys);
        Frame();
        Assert.True(_mapper.FullScreenPressed);
    }

    /// <summary>
    /// Carries out one part of a raw description on the fake device. The names are those of the
    /// library's enums, so a misspelt one throws instead of passing as no input.
    /// </summary>
    private void Press(string[] part)
    {
        switch (part[0])
        {
            case "key": _device.Keys.Add(Enum.Parse<KeyboardKey>(part[1])); break;
            case "mouse": _device.MouseButtons.Add(Enum.Parse<MouseButton>(part[1])); break;
            case "pad":
                _device.GamepadAvailable = true;
                _device.PadButtons.Add(Enum.Parse<Raylib_cs.GamepadButton>(part[1]));
                break;
            case "axis":
                // Moving a stick connects the pad as well, so the row with 0.1 reads 0 because of
                // the dead zone and not for want of a pad.
                _device.GamepadAvailable = true;
                _device.Axes[Enum.Parse<GamepadAxis>(part[1])] = float.Parse(part[2], System.Globalization.CultureInfo.InvariantCulture);
                break;
            case "unplugged": _device.GamepadAvailable = false; break;
            default: throw new ArgumentException(string.Join(' ', part));
        }
    }

    /// <summary>
    /// Turns each kind of reading into a number, so that one column of the table serves them all:
    /// pressed is 1, not pressed is 0, and an axis keeps its value. Key names here are the
    /// engine's, while Press takes the library's, so a row that reads a key back needs a name known
    /// to both. Anything that is not a key, Back or a fire button is asked for as an axis.
    /// </summary>
    private float Read(string reading)
    {
        var words = reading.Split(' ');
        return words[0] switch
        {
            "key" => _state.GetKey(Enum.Parse<Key>(words[1])) ? 1f : 0f,
            "Back" => _state.BackPressed ? 1f : 0f,
            InputState.Fire2 or InputState.Fire3 => _state.GetButton(reading) ? 1f : 0f,
            _ => _state.GetAxis(reading),
        };
    }
}
