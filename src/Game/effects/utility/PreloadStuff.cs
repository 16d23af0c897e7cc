using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Holds textures a scene will need later, so they are loaded with the scene instead of mid-play.</summary>
public sealed class PreloadStuff : Behaviour
{
    internal Texture[] _textures = Array.Empty<Texture>();
}
