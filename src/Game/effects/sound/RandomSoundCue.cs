using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives a voice a random clip of a set and starts it.</summary>
internal static class RandomSoundCue
{
    public static void Play(AudioSource? voice, AudioClip[] clips)
    {
        if (!voice) return;
        var clip = RandomClip.From(clips);
        if (clip is null) return;
        voice!.Clip = clip;
        voice.Play();
    }
}
