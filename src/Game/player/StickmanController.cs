using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The hero of the gun-carrying sides. Each frame, after all other work, it keeps the hero in its height
/// band, applies its own gravity, turns it with the turning pad, reads the keys, fires and hits, spends and
/// restores stamina and picks the body clips. The HUD's joystick drives it forward and back at the speed
/// set here and turns it on the spot. Its concerns are split over partial files: movement, combat,
/// weapons, and damage and contacts.
/// </summary>
public sealed partial class StickmanController : Behaviour
{
    public const string PlayerTag = "Player";

    private const float WakeUpTime = 1.1f;

    internal CharacterMover? cc;
    internal AnimationPlayer? _characterAnimationTop;
    internal AnimationPlayer? _characterAnimationMelee;
    internal bool _shooting;
    internal bool _running;
    internal string ATTACK2 = "Attack2";
    internal StickmanWeaponsView? _weaponsView;
    internal StickmanSounds? _sounds;
    internal SoundsGroup? _attackSounds;
    internal Camera? _camera;
    internal Camera? _stickMainCamera;
    internal Camera? _stickGunCamera;
    internal SpritesTeamMaterialSetter? _materialSetter;
    internal Transform? _frontPoint;
    internal PointerHooks? _turningPadHooks;

    private readonly TurningPad _turningPad = new();
    private HeroControls? _controls;

    /// <summary>The hero enabled last; it stays set when that hero goes.</summary>
    public static StickmanController? Instance { get; private set; }

    /// <summary>The body clips of each weapon, filled on creation.</summary>
    public Dictionary<WeaponTypes, WeaponAnimationsInfo> WeaponsAnimationDictionary { get; } = new();

    public string ShootAnimationName => Clips.Shoot;

    private WeaponAnimationsInfo Clips => WeaponsAnimationDictionary[GameModel.ActiveWeapon];

    protected override void Start()
    {
        WeaponsModel.Init();
        _controls = new HeroControls(GameUIView.Instance, _turningPadHooks, ShootShart, ShootStop, OnRotate180, OnBeginPressLR, OnEndPressLR);
        GameModel.PlayerFrontPoint = _frontPoint;
        _controls.Bind();
        FillAnimationDictionary();
        cc = GetComponentInChildren<CharacterMover>();
        GameModel.Player = this;
        _controls.Drive(Transform, cc, DriveSpeed());
        if (_materialSetter) _materialSetter!.SetTeam(GameModel.PlayerTeam);
        TakeStartWeapon();
        Invoke(LateUpdateWeapons, 0.4f);
        var strike = _characterAnimationMelee ? _characterAnimationMelee![ATTACK2] : null;
        if (strike is not null) strike.Speed = 2f;
        UpdateWeapons();
        InvokeRepeating(UpdateEnemyInFront, 1f, 0.33f);
    }

    protected override void OnEnable()
    {
        Instance = this;
        GameModel.OnGetDamage += OnGetDamage;
        GameModel.OnCollectWeapon += UpdateWeapons;
        KeepHitMarksReady();
    }

    protected override void OnDisable()
    {
        GameModel.OnGetDamage -= OnGetDamage;
        GameModel.OnCollectWeapon -= UpdateWeapons;
    }

    protected override void OnDestroy() => _controls?.Unbind();

    protected override void LateUpdate()
    {
        if (Time.TimeSinceLevelLoad < WakeUpTime || !GameModel.GameStarted) return;
        float dt = Time.DeltaTime;
        KeepInHeightBand();
        if (cc) HeroGravity.Apply(cc!, dt);
        _turningPad.Turn(Transform);
        ReadButtons();
        AnimateShooting();
        SpendAmmo(dt);
        PlaceTargetIndicator();
        ProcessHits(dt);
        RunAndRest(dt);
    }

    /// <summary>The journey map switches the hero's view off while it is shown.</summary>
    public void SetCamerasEnabled(bool isEnabled)
    {
        if (_stickMainCamera) _stickMainCamera!.Enabled = isEnabled;
        if (_stickGunCamera) _stickGunCamera!.Enabled = isEnabled;
    }

    public void OnBeginPressLR() => _turningPad.Begin();

    public void OnEndPressLR() => _turningPad.End();

    public void OnRotate180() => Transform.Rotate(Vector3.UnitY, 180f, Space.World);

    private void FillAnimationDictionary()
    {
        var handgun = new WeaponAnimationsInfo("handgun_combat_shoot", "handgun_combat_run", "handgun_combat_idle");
        var infantry = new WeaponAnimationsInfo("infantry_combat_shoot", "infantry_combat_run", "infantry_combat_idle");
        foreach (var weapon in new[] { WeaponTypes.None, WeaponTypes.Pistol1, WeaponTypes.Pistol2 })
            WeaponsAnimationDictionary[weapon] = handgun;
        foreach (var weapon in new[] { WeaponTypes.Ak47, WeaponTypes.M16, WeaponTypes.MachineGun, WeaponTypes.Uzi, WeaponTypes.Sniper, WeaponTypes.Shotgun })
            WeaponsAnimationDictionary[weapon] = infantry;
    }

    private void PlayTop(string clip)
    {
        if (_characterAnimationTop) _characterAnimationTop!.Play(clip);
    }
}
