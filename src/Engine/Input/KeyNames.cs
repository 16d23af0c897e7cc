/*
 * Turns a key into display text through a single stateless switch.
 */
namespace Quillmoor.Engine;

/// <summary>Keys as a keyboard's caps print them.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digits go by offset: Key.Digit7 gives '0' + 7, "7", so Digit0 to Digit9 must stay
    /// consecutive and ascending. A key without its own arm shows its enum name.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftAlt => "Left Alt",
        Key.RightAlt => "Right Alt",
        Key.Escape => "Esc",
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.Equals => "=",
        Key.Minus => "-",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Grave => "`",
        _ => key.ToString(),
    };
}
