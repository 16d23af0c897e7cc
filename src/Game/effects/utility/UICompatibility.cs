using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>Lets a scene switch whether the on-screen sticks share presses with the widgets over them.</summary>
public sealed class UICompatibility : Behaviour
{
    public void SetCompatibility(bool value) => TouchControls.UiCompatibility = value;
}
