namespace Quillmoor.Engine.UI;

/// <summary>The touch-controls kit's switches, on the current world.</summary>
public static class TouchControls
{
    /// <summary>
    /// On (the default), the on-screen sticks share the pointer with the other widgets: a widget drawn over a
    /// stick takes the press. Off, a press inside a stick always goes to the stick.
    /// </summary>
    public static bool UiCompatibility
    {
        get => World.Current.UI.TouchControlsCompatible;
        set => World.Current.UI.TouchControlsCompatible = value;
    }
}
