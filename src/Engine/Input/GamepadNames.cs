namespace Quillmoor.Engine;

/// <summary>What a pad of each family calls its buttons, so the game can show the pad in the player's hands.</summary>
public static class GamepadNames
{
    // In the order of GamepadButton.
    private static readonly string[] Xbox =
    {
        "A", "B", "X", "Y", "LB", "RB", "LT", "RT", "View", "Menu", "LS", "RS",
        "D-pad up", "D-pad down", "D-pad left", "D-pad right",
    };

    private static readonly string[] PlayStation =
    {
        "Cross", "Circle", "Square", "Triangle", "L1", "R1", "L2", "R2", "Share", "Options", "L3", "R3",
        "D-pad up", "D-pad down", "D-pad left", "D-pad right",
    };

    // The face buttons by position: Nintendo's A sits east, its B south.
    private static readonly string[] Nintendo =
    {
        "B", "A", "Y", "X", "L", "R", "ZL", "ZR", "Minus", "Plus", "L stick", "R stick",
        "D-pad up", "D-pad down", "D-pad left", "D-pad right",
    };

    public static string Of(GamepadButton button, GamepadKind kind) => kind switch
    {
        GamepadKind.PlayStation => PlayStation[(int)button],
        GamepadKind.Nintendo => Nintendo[(int)button],
        _ => Xbox[(int)button],
    };

    /// <summary>The family of a pad by the name its driver reports; pads that say nothing familiar are laid out as an Xbox pad.</summary>
    public static GamepadKind KindOf(string? padName)
    {
        string name = padName ?? "";
        bool Has(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        if (Has("PlayStation") || Has("DualShock") || Has("DualSense") || Has("PS3") || Has("PS4") || Has("PS5") || Has("Sony"))
            return GamepadKind.PlayStation;
        if (Has("Nintendo") || Has("Switch") || Has("Joy-Con") || Has("Pro Controller")) return GamepadKind.Nintendo;
        return GamepadKind.Xbox;
    }

    /// <summary>The family's name as the player knows it.</summary>
    public static string Family(GamepadKind kind) => kind switch
    {
        GamepadKind.PlayStation => "PlayStation",
        GamepadKind.Nintendo => "Nintendo",
        _ => "Xbox",
    };
}
