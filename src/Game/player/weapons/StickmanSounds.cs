using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A stickman's one-shot gun reports and its hurt cries.</summary>
public sealed class StickmanSounds : Behaviour
{
    /// <summary>Folder of the report assets.</summary>
    public const string SOUNDS_PATH = "Sounds/";

    internal AudioSource? _audio;
    internal AudioClip[] _getDamageClips = [];

    /// <summary>Handguns and the shotgun make a report where the stickman stands; the automatics' sound is their firing loop.</summary>
    public void PlaySound(WeaponTypes weapon)
    {
        switch (weapon)
        {
            case WeaponTypes.Pistol1:
            case WeaponTypes.Pistol2:
                GameFactory.CreateGameObject(SOUNDS_PATH + "Pistol", Transform.Position);
                break;
            case WeaponTypes.Shotgun:
                GameFactory.CreateGameObject(SOUNDS_PATH + "Shotgun", Transform.Position);
                break;
        }
    }

    /// <summary>A random cry, unless one is still sounding.</summary>
    public void PlayGetDamage()
    {
        if (!_audio || _audio!.IsPlaying) return;
        var clip = RandomClip.From(_getDamageClips);
        if (clip is not null) _audio.PlayOneShot(clip);
    }
}
