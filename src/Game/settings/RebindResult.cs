using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// What came of giving an action a new key or button: bound, refused because another action holds it
/// (<see cref="Holder"/>), or refused because the game keeps it for itself.
/// </summary>
public readonly record struct RebindResult(bool Bound, InputAction? Holder)
{
    public static readonly RebindResult Done = new(true, null);
    public static readonly RebindResult Reserved = new(false, null);

    public static RebindResult TakenBy(InputAction holder) => new(false, holder);
}
