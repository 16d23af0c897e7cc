using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A few voices sharing a set of clips: each cue gives a random clip to the first voice that is free.
/// When every voice is busy the cue is dropped; the clip is drawn first either way.
/// </summary>
public sealed class SoundsGroup : Behaviour
{
    internal AudioClip[] _soundClips = [];
    internal AudioSource?[] _audioSource = [];

    public void PlayRandomSound() => TakeFreeVoice()?.Play();

    public void PlayRandomSound(float pitch)
    {
        var voice = TakeFreeVoice();
        if (voice is null) return;
        voice.Pitch = pitch;
        voice.Play();
    }

    /// <summary>Heard from <paramref name="soundPosition"/>: the chosen voice moves there.</summary>
    public void PlayRandomSound(Vector3 soundPosition)
    {
        var voice = TakeFreeVoice();
        if (voice is null) return;
        voice.Transform.Position = soundPosition;
        voice.Play();
    }

    private AudioSource? TakeFreeVoice()
    {
        var clip = RandomClip.From(_soundClips);
        if (clip is null) return null;
        foreach (var voice in _audioSource)
        {
            if (!voice || voice!.IsPlaying) continue;
            voice.Clip = clip;
            return voice;
        }
        return null;
    }
}
