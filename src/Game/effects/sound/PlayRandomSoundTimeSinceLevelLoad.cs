using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Plays a random clip each time its object comes on, but not while the scene is still loading: objects
/// switched on in its first <c>_minLoadTime</c> seconds stay silent.
/// </summary>
public sealed class PlayRandomSoundTimeSinceLevelLoad : Behaviour
{
    internal AudioClip[] _clips = [];
    internal AudioSource? _audioSource;
    internal float _minLoadTime = 1f;

    protected override void OnEnable()
    {
        if (Time.TimeSinceLevelLoad > _minLoadTime) RandomSoundCue.Play(_audioSource, _clips);
    }
}
