using System.Text;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content;

namespace Quillmoor.Game;

/// <summary>
/// The rebinding screen's behaviour: one row per action with its keys and its pad buttons, named as the
/// connected pad names them. Choosing a row waits for the next key or pad button and gives it to that
/// action; one another action holds is refused with a message naming that action, and the wait goes on.
/// Escape, or a few seconds without a press, ends the wait with nothing changed.
/// </summary>
public sealed class ControlsView : Behaviour
{
    public const float WaitSeconds = 6f;

    public const string Hint =
        "Choose an action, then press its new key or pad button.\nA key another action uses is refused: give that action a new key first.";

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    private readonly List<Row> _rows = new();
    private InputAction? _waiting;
    private int _waitFrame;
    private float _waited;
    private GamepadKind _shownKind;
    private bool _shownConnected;

    private sealed record Row(InputAction Action, Label Keys, Label Pad);

    /// <summary>The screen's navigation, kept quiet while a key is awaited.</summary>
    public UiNavigation? Navigation { get; set; }

    /// <summary>The line under the rows: the hint, the prompt, or what came of the last press.</summary>
    public Label? Message { get; set; }

    /// <summary>Over the pad column: which pad's names it shows.</summary>
    public Label? PadTitle { get; set; }

    /// <summary>The action a row is waiting for a key for, if any.</summary>
    public InputAction? Waiting => _waiting;

    private InputBindings Bindings => GameObject.World.Input.Bindings;

    public static string NameOf(InputAction action) => action switch
    {
        InputAction.Forward => "Forward",
        InputAction.Back => "Back",
        InputAction.TurnLeft => "Turn left",
        InputAction.TurnRight => "Turn right",
        InputAction.Shoot => "Shoot",
        InputAction.TurnAbout => "Turn 180°",
        InputAction.Pause => "Pause",
        InputAction.FriendlySpeech => "Friendly speech",
        _ => "Use health pack",
    };

    public void AddRow(InputAction action, Label keys, Label pad) => _rows.Add(new Row(action, keys, pad));

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The row of <paramref name="action"/> was pressed: the next key or pad button is its.</summary>
    public void Choose(InputAction action)
    {
        _waiting = action;
        _waitFrame = Time.FrameCount;
        _waited = 0f;
        if (Navigation) Navigation!.Listening = true;
        Say($"Press a key or a pad button for {NameOf(action).ToUpperInvariant()} (Esc cancels).");
        ShowBindings();
    }

    public void ResetAll()
    {
        KeyBindings.ResetAll(Bindings);
        StopWaiting("Every action is back on its own keys and buttons.");
    }

    protected override void OnEnable()
    {
        var damaged = KeyBindings.Damaged();
        Say(damaged.Count == 0
            ? Hint
            : $"The stored keys of {string.Join(", ", damaged.ConvertAll(NameOf))} did not read, so those use their defaults until you rebind them.");
        ShowBindings();
    }

    protected override void OnDisable() => StopWaiting(Hint);

    protected override void Update()
    {
        var frame = GameObject.World.Input.Current;
        if (frame.GamepadKind != _shownKind || frame.GamepadConnected != _shownConnected) ShowBindings();
        if (_waiting is { } action && Time.FrameCount != _waitFrame) Listen(action);
    }

    private void Listen(InputAction action)
    {
        var input = GameObject.World.Input;
        if (input.GetKeyDown(Key.Escape))
        {
            StopWaiting("Cancelled; nothing changed.");
            return;
        }
        foreach (var key in AllKeys)
            if (key != Key.None && input.GetKeyDown(key))
            {
                Answer(action, KeyBindings.Rebind(Bindings, action, key), KeyNames.Of(key));
                return;
            }
        foreach (var button in AllButtons)
            if (input.GetPadDown(button))
            {
                Answer(action, KeyBindings.Rebind(Bindings, action, button), GamepadNames.Of(button, input.Current.GamepadKind));
                return;
            }
        _waited += Time.UnscaledDeltaTime;
        if (_waited >= WaitSeconds) StopWaiting("No key came; nothing changed.");
    }

    private void Answer(InputAction action, RebindResult result, string pressed)
    {
        if (result.Bound)
        {
            StopWaiting($"{NameOf(action)}: {pressed}.");
            return;
        }
        // Refused: the wait goes on, so the player can press another at once.
        _waited = 0f;
        Say(result.Holder is { } holder
            ? $"{pressed} is already {NameOf(holder).ToUpperInvariant()}'s. Press another, or give {NameOf(holder).ToUpperInvariant()} a new key first."
            : $"{pressed} is kept for the game (Esc, F3, F11, F12, the D-pad). Press another.");
    }

    private void StopWaiting(string message)
    {
        _waiting = null;
        if (Navigation) Navigation!.Listening = false;
        Say(message);
        ShowBindings();
    }

    private void Say(string text)
    {
        if (Message) Message!.Text = text;
    }

    private void ShowBindings()
    {
        var frame = GameObject.World.Input.Current;
        _shownKind = frame.GamepadKind;
        _shownConnected = frame.GamepadConnected;
        if (PadTitle)
            PadTitle!.Text = _shownConnected ? GamepadNames.Family(_shownKind).ToUpperInvariant() + " PAD" : "PAD (NONE CONNECTED)";
        foreach (var row in _rows)
        {
            bool waiting = _waiting == row.Action;
            row.Keys.Text = waiting ? "press a key..." : KeysText(row.Action);
            row.Pad.Text = waiting ? "or a button..." : PadText(row.Action, _shownKind);
        }
    }

    private string KeysText(InputAction action)
    {
        var b = new StringBuilder();
        foreach (var key in Bindings.Keys(action)) Append(b, KeyNames.Of(key));
        if (action == InputAction.TurnAbout) Append(b, "Middle mouse");
        return b.Length == 0 ? "-" : b.ToString();
    }

    private string PadText(InputAction action, GamepadKind kind)
    {
        var b = new StringBuilder();
        string? stick = action switch
        {
            InputAction.Forward => "Stick up",
            InputAction.Back => "Stick down",
            InputAction.TurnLeft => "Stick left",
            InputAction.TurnRight => "Stick right",
            _ => null,
        };
        if (stick is not null) Append(b, stick);
        foreach (var button in Bindings.Buttons(action)) Append(b, GamepadNames.Of(button, kind));
        return b.Length == 0 ? "-" : b.ToString();
    }

    private static void Append(StringBuilder b, string part)
    {
        if (b.Length > 0) b.Append(", ");
        b.Append(part);
    }
}
