namespace Quillmoor.Engine;

// Voices, clips and the listener's volume.
public sealed partial class World
{
    private AudioWorld? _audio;

    public AudioWorld Audio => _audio ??= new AudioWorld();
}
