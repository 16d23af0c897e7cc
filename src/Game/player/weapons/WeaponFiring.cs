using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The firing effect of one weapon model: muzzle flash, ejected shells and, for some guns, a firing loop.
/// The loop is never stopped: off, it fades out and runs on silently, so the next burst is at full
/// volume at once.
/// </summary>
public sealed class WeaponFiring : Behaviour
{
    private const float FadeOutPerSecond = 2f;

    internal ParticleEmitter? _shells;
    internal GameObject? _firingEffect;
    internal AnimatedUVs? _animatedUVs;
    internal AudioSource? _audio;
    internal float _audioVolume = 0.75f;

    private Action _soundAction = NoSoundAction;
    private readonly Action _fadeOut;

    public WeaponTypes WeaponType { get; set; }

    // made once: a kept gun wakes again in each life
    public WeaponFiring() => _fadeOut = DecreaseVolumeAction;

    protected override void Awake()
    {
        _soundAction = NoSoundAction;
        _audio = GetComponent<AudioSource>();
        SetFiringEnabled(false);
    }

    protected override void Update() => _soundAction();

    public void SetFiringEnabled(bool isEnabled)
    {
        if (_shells) _shells!.Emitting = isEnabled;
        if (_animatedUVs) _animatedUVs!.Enabled = isEnabled;
        if (_firingEffect) _firingEffect!.SetActive(isEnabled);
        if (!_audio) return;
        if (isEnabled)
        {
            _soundAction = NoSoundAction;
            if (!_audio!.IsPlaying) _audio.Play();
            _audio.Volume = _audioVolume;
        }
        else
        {
            _soundAction = _fadeOut;
        }
    }

    private static void NoSoundAction()
    {
    }

    private void DecreaseVolumeAction() => _audio!.Volume -= FadeOutPerSecond * Time.DeltaTime;
}
