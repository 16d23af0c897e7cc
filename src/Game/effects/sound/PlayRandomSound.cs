using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Plays a random clip each time its object comes on. Its voice must come before it on the object.</summary>
public sealed class PlayRandomSound : Behaviour
{
    internal AudioClip[] _clips = [];
    internal AudioSource? _audioSource;

    protected override void OnEnable() => RandomSoundCue.Play(_audioSource, _clips);
}
