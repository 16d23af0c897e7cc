using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A zombie's murmur: whenever its voice falls silent it starts another random clip.</summary>
public sealed class ZombieIdleSounds : Behaviour
{
    internal AudioSource? _audioSource;
    internal AudioClip[] _clips = [];

    protected override void Update()
    {
        if (_audioSource && !_audioSource!.IsPlaying) RandomSoundCue.Play(_audioSource, _clips);
    }
}
