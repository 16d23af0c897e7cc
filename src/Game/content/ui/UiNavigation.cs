using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Keys and gamepad for one screen of widgets, until the engine has a focus system of its own. Tab, the
/// arrow keys, the D-pad and the left stick move a highlight through the widgets in the order they were
/// added (Shift+Tab, up and left go back), skipping any that cannot be pressed now; on a slider, left and
/// right move its value instead; Enter, Space and the
/// pad's south button press the highlighted one; Escape and the pad's back or east button run
/// <see cref="Back"/>. A widget the mouse is over takes the highlight, so pointer and keys never disagree.
/// Only the screen on top takes the keys: the one on the highest canvas, and of those the one shown last; a
/// banner gives way to any screen.
/// A key acts once, on one screen: when it closes the top screen, the one it uncovers waits for the next press.
/// </summary>
public sealed class UiNavigation : Behaviour
{
    private const float StickThreshold = 0.5f;

    // In the order they were shown; the last one of the running world takes the keys.
    private static readonly List<UiNavigation> Shown = new();
    private static (World? World, int Frame) _acted;
    private static (World? World, int Frame) _backTaken;

    private readonly List<Item> _items = new();
    private Canvas? _canvas;
    private int _focus = -1;
    private bool _stickHeld;
    private bool _listening;
    private int _heardFrame = -1;

    private readonly record struct Item(Selectable Widget, Action Press, Graphic Highlight, Action<int>? Adjust = null);

    /// <summary>
    /// On (a screen that stops play), the highlight is there as soon as the screen shows. Off (a banner over
    /// a running game, where the arrows, Space and the pad play), only Tab brings it.
    /// </summary>
    public bool FocusOnShow { get; set; } = true;

    /// <summary>The widget highlighted when the screen shows; the first that can be pressed when not set.</summary>
    public Selectable? FirstFocus { get; set; }

    /// <summary>What Escape and the pad's back button do here; nothing when not set.</summary>
    public Action? Back { get; set; }

    /// <summary>
    /// While set, the screen keeps every key and button to itself without acting on them (a rebinding waits
    /// for its key), and on the frame it is cleared the key that ended the wait acts nowhere else.
    /// </summary>
    public bool Listening
    {
        get => _listening;
        set
        {
            if (_listening && !value) _heardFrame = Time.FrameCount;
            _listening = value;
        }
    }

    /// <summary>The highlighted widget, if any.</summary>
    public Selectable? Focused => _focus >= 0 ? _items[_focus].Widget : null;

    /// <summary>Adds <paramref name="widget"/>; pressing it runs <paramref name="press"/> and <paramref name="highlight"/> (made hidden) shows while it is highlighted.</summary>
    public void Add(Selectable widget, Action press, Graphic highlight)
    {
        highlight.Enabled = false;
        _items.Add(new Item(widget, press, highlight));
    }

    /// <summary>Adds a slider that left and right move by <paramref name="step"/>; pressing it does nothing.</summary>
    public void Add(Slider slider, float step, Graphic highlight)
    {
        highlight.Enabled = false;
        _items.Add(new Item(slider, static () => { }, highlight, dir => slider.Value += dir * step));
    }

    /// <summary>
    /// True while a screen of <paramref name="world"/> that answers the back key is shown, and on the frame
    /// one answered it: the menu or the match under it then leaves the key alone, whichever runs first.
    /// </summary>
    public static bool HoldsBackKey(World world)
    {
        if (_backTaken == (world, Time.FrameCount)) return true;
        foreach (var nav in Shown)
            if (nav.Back is not null && nav.FocusOnShow && nav.IsActiveAndEnabled && ReferenceEquals(nav.GameObject.World, world))
                return true;
        return false;
    }

    protected override void Awake() => _canvas = GameObject.GetComponentInParent<Canvas>();

    protected override void OnEnable()
    {
        Shown.RemoveAll(n => n.IsDestroyed || !ReferenceEquals(n.GameObject.World, GameObject.World));
        Shown.Remove(this);
        Shown.Add(this);
        SetFocus(FocusOnShow ? FirstIndex() : -1);
        // A stick already leaning as the screen shows moves nothing until it has come back.
        _stickHeld = true;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        SetFocus(-1);
    }

    protected override void Update()
    {
        if (!IsTop())
        {
            if (!FocusOnShow) SetFocus(-1);
            return;
        }
        var input = GameObject.World.Input;
        var (step, side) = Step(input);
        if (_listening || _heardFrame == Time.FrameCount) _acted = (GameObject.World, Time.FrameCount);
        if (_acted == (GameObject.World, Time.FrameCount)) return;

        // A screen whose widgets come later (an advert's close button) highlights the first as it appears.
        if (_focus < 0 && FocusOnShow) SetFocus(FirstIndex());
        if (_focus >= 0)
        {
            FollowPointer();
            if (!_items[_focus].Widget.IsInteractable) SetFocus(Next(_focus, 1));
        }

        // Escape and the pad's B and Back close screens whatever the pause action is bound to.
        bool back = input.BackPressed || input.GetKeyDown(Key.Escape) || input.GetPadDown(GamepadButton.East)
            || input.GetPadDown(GamepadButton.Back);
        bool press = input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetPadDown(GamepadButton.South);
        var adjust = _focus >= 0 ? _items[_focus].Adjust : null;
        if (adjust is not null && side != 0)
        {
            _acted = (GameObject.World, Time.FrameCount);
            adjust(side);
            return;
        }
        if (step == 0) step = side;
        if (_focus < 0 && input.GetKeyDown(Key.Tab)) SetFocus(FirstIndex());
        else if (_focus >= 0 && step != 0) SetFocus(Next(_focus, step));
        else if (_focus >= 0 && press) Acted(_items[_focus].Press);
        else if (back && Back is not null)
        {
            _backTaken = (GameObject.World, Time.FrameCount);
            Acted(Back);
        }
    }

    private void Acted(Action action)
    {
        _acted = (GameObject.World, Time.FrameCount);
        action();
    }

    private bool IsTop()
    {
        UiNavigation? top = null;
        foreach (var nav in Shown)
            if (nav.IsActiveAndEnabled && ReferenceEquals(nav.GameObject.World, GameObject.World) && (top is null || nav.Outranks(top)))
                top = nav;
        return ReferenceEquals(top, this);
    }

    // A banner, which waits for Tab over a running game, gives way to any screen shown with it (the menu under
    // the privacy banner); otherwise the highest canvas wins, and on one canvas the screen shown last.
    private bool Outranks(UiNavigation other) => FocusOnShow != other.FocusOnShow ? FocusOnShow : Layer >= other.Layer;

    private int Layer => _canvas ? _canvas!.SortOrder : 0;

    // Along the list (+1 forward, -1 back) and to the side (+1 right, -1 left), 0 for none; the stick counts
    // once each time it leaves the middle, along its stronger axis.
    private (int Step, int Side) Step(InputState input)
    {
        var stick = input.Current.LeftStick;
        bool leaning = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickThreshold;
        bool counts = leaning && !_stickHeld;
        _stickHeld = leaning;

        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (input.GetKeyDown(Key.Tab)) return (shift ? -1 : 1, 0);
        if (input.GetKeyDown(Key.Down) || input.GetPadDown(GamepadButton.DpadDown)) return (1, 0);
        if (input.GetKeyDown(Key.Up) || input.GetPadDown(GamepadButton.DpadUp)) return (-1, 0);
        if (input.GetKeyDown(Key.Right) || input.GetPadDown(GamepadButton.DpadRight)) return (0, 1);
        if (input.GetKeyDown(Key.Left) || input.GetPadDown(GamepadButton.DpadLeft)) return (0, -1);
        if (!counts) return (0, 0);
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? (0, stick.X > 0f ? 1 : -1) : (stick.Y > 0f ? -1 : 1, 0);
    }

    private void FollowPointer()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            if (i == _focus || !_items[i].Widget.IsHovered || !_items[i].Widget.IsInteractable) continue;
            SetFocus(i);
            return;
        }
    }

    private int FirstIndex()
    {
        for (int i = 0; i < _items.Count; i++)
            if (ReferenceEquals(_items[i].Widget, FirstFocus) && _items[i].Widget.IsInteractable) return i;
        return Next(-1, 1);
    }

    // The next widget that can be pressed, going round; -1 when there is none.
    private int Next(int from, int step)
    {
        int n = _items.Count;
        for (int k = 1; k <= n; k++)
        {
            int i = ((from + step * k) % n + n) % n;
            if (_items[i].Widget.IsInteractable) return i;
        }
        return -1;
    }

    private void SetFocus(int index)
    {
        if (_focus >= 0 && _focus < _items.Count && _items[_focus].Highlight) _items[_focus].Highlight.Enabled = false;
        _focus = index;
        if (_focus >= 0 && _items[_focus].Highlight) _items[_focus].Highlight.Enabled = true;
    }
}
