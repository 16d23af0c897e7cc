namespace Quillmoor.Game.Content.Levels;

/// <summary>What a cell of a level map holds, as its legend names it.</summary>
public enum LevelPiece
{
    /// <summary>Nothing: outside the level.</summary>
    Void,
    Floor,
    Wall,
    /// <summary>No floor; falling in starts the level again.</summary>
    Gap,
    /// <summary>Floor that hurts the hero standing on it.</summary>
    Hurt,
    /// <summary>A volume that hurts enemies and the hero alike.</summary>
    Acid,
    /// <summary>A floor button; its legend names the gate it opens.</summary>
    Button,
    Gate,
    /// <summary>A training dummy, inert until something crosses the nearest wake line.</summary>
    Dummy,
    Wake,
    /// <summary>A crate that a shot breaks.</summary>
    Prop,
    /// <summary>An enemy spot.</summary>
    Spawn,
    Finish,
    Start,
    /// <summary>Supplies: a health pack or an ammunition box that comes back.</summary>
    Health,
    Ammo,
}
