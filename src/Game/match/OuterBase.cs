using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A capture base of the team battle. For now only the owning side, which the capture share reads.</summary>
public class OuterBase : Behaviour
{
    public int TeamIndex { get; internal set; }
}
