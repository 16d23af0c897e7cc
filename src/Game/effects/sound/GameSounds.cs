/*
 * Turns cue requests into playback on voices and sound groups assigned from outside. Callers go
 * through the static instance, which is null until Awake has run, and a cue left unassigned stays
 * silent. Single voices just play, while groups are asked for a random sound, with a pitch, a
 * position or neither.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The scene's named sound cues for buttons and battle moments, reached from interface bindings and
/// animation events through <see cref="Instance"/>.
/// </summary>
public sealed class GameSounds : Behaviour
{
    internal AudioSource? _buttonSound;
    internal AudioSource? _robotReadySound;
    internal AudioSource? _goblinReadySound;
    internal AudioSource? _wizardReadySound;
    internal SoundsGroup? _soldierReadySound;
    internal SoundsGroup? _winSounds;
    internal SoundsGroup? _swordSounds;
    internal SoundsGroup? _splatSounds;
    internal SoundsGroup? _battleStartSound;
    internal SoundsGroup? _rifleSounds;
    internal SoundsGroup? _lazerRifleounds;
    /// <summary>
    /// Order matters: a slot's position is the group number callers pass, and a null slot is a
    /// silent group.
    /// </summary>
    internal SoundsGroup?[] _attackSounds = [];

    public static GameSounds? Instance { get; private set; }

    /// <summary>
    /// With several of these awake, the last to wake receives the calls.
    /// </summary>
    protected override void Awake() => Instance = this;

    public void PlayButtonSound() => Play(_buttonSound);

    public void BattleStartSound(float pitch)
    {
        if (_battleStartSound) _battleStartSound!.PlayRandomSound(pitch);
    }

    /// <summary>Group -1 is the unit kinds that make no attack sound.</summary>
    public void PlayAttackSound(int groupIndex, float pitch)
    {
        if (groupIndex == -1) return;
        // Only -1 is filtered out, so other values must lie within the array: with three slots, 0
        // to 2 work and 3 throws.
        var group = _attackSounds[groupIndex];
        if (group) group!.PlayRandomSound(pitch);
    }

    public void PlaySoldierReadySound(float pitch)
    {
        if (_soldierReadySound) _soldierReadySound!.PlayRandomSound(pitch);
    }

    public void PlayRifleSound() => PlayRifle(_rifleSounds);

    public void PlayLazerRifleSound() => PlayRifle(_lazerRifleounds);

    public void PlayRobotReadySound() => Play(_robotReadySound);

    public void PlayGoblinReadySound() => Play(_goblinReadySound);

    public void PlayWizardReadySound() => Play(_wizardReadySound);

    public void PlayVictorySound()
    {
        if (_winSounds) _winSounds!.PlayRandomSound();
    }

    public void PlaySwordSounds(Vector3 position) => PlayAt(_swordSounds, position);

    public void PlaySplatSounds(Vector3 position) => PlayAt(_splatSounds, position);

    // Shots vary between 0.7 and 1.2 so a volley does not sound like one gun.
    private static void PlayRifle(SoundsGroup? group)
    {
        // A draw of 0.5 gives pitch 0.95. A missing group takes no draw, leaving the random
        // sequence as it was.
        if (group) group!.PlayRandomSound(0.7f + 0.5f * GameRandom.Value);
    }

    private static void PlayAt(SoundsGroup? group, Vector3 position)
    {
        if (group) group!.PlayRandomSound(position);
    }

    private static void Play(AudioSource? voice)
    {
        if (voice) voice!.Play();
    }
}
