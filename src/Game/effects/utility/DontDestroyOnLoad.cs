using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps its object (the music, for one) alive through later scene loads.</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);
}
