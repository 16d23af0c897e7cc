using Quillmoor.Engine;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// Sounds made where something happened, gone when they have finished: the gun reports "Sounds/Pistol" and
/// "Sounds/Shotgun", and "Game/FootstepSound". A fight makes several a second and nobody holds one, so finished
/// copies are kept and tuned again for the next.
/// </summary>
public static class SoundAssets
{
    public const string Pistol = StickmanSounds.SOUNDS_PATH + "Pistol";
    public const string Shotgun = StickmanSounds.SOUNDS_PATH + "Shotgun";
    public const string Footstep = "Game/FootstepSound";

    private const float FootstepVolume = 0.6f;

    public static void Register(ContentRegistry registry)
    {
        registry.AddPooledAsset(Pistol, BuildPistol, copy => TuneReport(copy, SoundNames.Pistol));
        registry.AddPooledAsset(Shotgun, BuildShotgun, copy => TuneReport(copy, SoundNames.Shotgun));
        registry.AddPooledAsset(Footstep, BuildFootstep, TuneFootstep);
    }

    public static GameObject BuildPistol() => Report("Pistol", SoundNames.Pistol);

    public static GameObject BuildShotgun() => Report("Shotgun", SoundNames.Shotgun);

    /// <summary>One of the footstep clips at random, a little quieter than the guns.</summary>
    public static GameObject BuildFootstep()
    {
        var root = new GameObject("FootstepSound");
        root.AddComponent<AudioSource>();
        root.AddComponent<PlayRandomSound>()._clips = ContentClips.All(SoundNames.Footsteps);
        root.AddComponent<DestroySoundOnFinish>();
        TuneFootstep(root);
        return root;
    }

    private static GameObject Report(string name, string clip)
    {
        var root = new GameObject(name);
        root.AddComponent<AudioSource>();
        root.AddComponent<DestroySoundOnFinish>();
        TuneReport(root, clip);
        return root;
    }

    private static void TuneReport(GameObject root, string clip)
    {
        var voice = root.GetComponent<AudioSource>()!;
        Tune(voice, ContentClips.Find(clip), 1f, playOnEnable: true);
        root.GetComponent<DestroySoundOnFinish>()!._audio = voice;
    }

    // The clips stay the builder's: nothing changes them.
    private static void TuneFootstep(GameObject root)
    {
        var voice = root.GetComponent<AudioSource>()!;
        Tune(voice, null, FootstepVolume, playOnEnable: false);
        root.GetComponent<PlayRandomSound>()!._audioSource = voice;
        root.GetComponent<DestroySoundOnFinish>()!._audio = voice;
    }

    /// <summary>Everything these voices set or their cue changes, so a kept copy sounds as a new one.</summary>
    private static void Tune(AudioSource voice, AudioClip? clip, float volume, bool playOnEnable)
    {
        voice.Clip = clip;
        voice.Volume = volume;
        voice.Pitch = 1f;
        voice.Loop = false;
        voice.Spatial = true;
        voice.PlayOnEnable = playOnEnable;
    }
}
