using Quillmoor.Engine;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Player;

/// <summary>Sounds made where something happened, gone when they have finished: the gun reports "Sounds/Pistol" and "Sounds/Shotgun", and "Game/FootstepSound".</summary>
public static class SoundAssets
{
    public const string Pistol = StickmanSounds.SOUNDS_PATH + "Pistol";
    public const string Shotgun = StickmanSounds.SOUNDS_PATH + "Shotgun";
    public const string Footstep = "Game/FootstepSound";

    public static GameObject BuildPistol() => Report("Pistol", SoundNames.Pistol);

    public static GameObject BuildShotgun() => Report("Shotgun", SoundNames.Shotgun);

    /// <summary>One of the footstep clips at random, a little quieter than the guns.</summary>
    public static GameObject BuildFootstep()
    {
        var root = new GameObject("FootstepSound");
        var voice = Voice(root, null);
        voice.Volume = 0.6f;
        var cue = root.AddComponent<PlayRandomSound>();
        cue._audioSource = voice;
        cue._clips = ContentClips.All(SoundNames.Footsteps);
        root.AddComponent<DestroySoundOnFinish>()._audio = voice;
        return root;
    }

    private static GameObject Report(string name, string clip)
    {
        var root = new GameObject(name);
        var voice = Voice(root, ContentClips.Find(clip));
        voice.PlayOnEnable = true;
        root.AddComponent<DestroySoundOnFinish>()._audio = voice;
        return root;
    }

    private static AudioSource Voice(GameObject root, AudioClip? clip)
    {
        var voice = root.AddComponent<AudioSource>();
        voice.Clip = clip;
        voice.Spatial = true;
        return voice;
    }
}
