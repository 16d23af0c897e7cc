using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The main menu. For now only the hand-over flag that asks it to open on the level list.</summary>
public class MainMenuController : Behaviour
{
    /// <summary>Set by a match's levels button; the menu honours it when it starts.</summary>
    public static bool LoadLevelMenuOnStart;
}
