using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Which weapon model and which pose of the arms a stickman shows, and its muzzle effects. Shared by the
/// hero, the armed stickmen and the menu model; only the hero's view follows the game-wide weapon event.
/// </summary>
public sealed class StickmanWeaponsView : Behaviour
{
    public const string ARMS = "Arms";

    // The groups' object names, made once: soldiers arm themselves in the middle of the fight.
    private static readonly string[] WeaponNames = Enum.GetNames<WeaponTypes>();
    private static readonly string[] ArmsNames = Array.ConvertAll(Enum.GetNames<ArmTypes>(), arms => ARMS + arms);

    internal ObjectGroupController? _armsGroup;
    internal ObjectGroupController? _weaponsGroup;
    internal WeaponFiring?[] _weaponsFiringEffects = [];
    internal WeaponFiring? _activeFiringEffect;
    internal bool _isPlayer;

    protected override void OnEnable()
    {
        if (_isPlayer) GameModel.OnCollectWeapon += SetWeapon;
    }

    protected override void OnDisable()
    {
        if (_isPlayer) GameModel.OnCollectWeapon -= SetWeapon;
    }

    protected override void Start() => WeaponsModel.Init();

    /// <summary>Shows the model named like <paramref name="weaponType"/> and the arm pose it is held with.</summary>
    public void SetWeapon(WeaponTypes weaponType)
    {
        // A view told what to show before its first frame still needs the catalogue.
        WeaponsModel.Init();
        if (_weaponsGroup) _weaponsGroup!.SetObjectActive(WeaponNames[(int)weaponType]);
        var arms = WeaponsModel.WeaponArmsDict![weaponType];
        if (_armsGroup) _armsGroup!.SetObjectActive(ArmsNames[(int)arms]);
    }

    /// <summary>
    /// Switches the last lit effect off and, when firing, lights every effect of <paramref name="weaponType"/>.
    /// Ignored while the game is paused. <paramref name="setArmsAnimation"/> changes nothing.
    /// </summary>
    public void SetWeaponFiring(bool isFiring, bool setArmsAnimation, WeaponTypes weaponType)
    {
        if (Time.TimeScale == 0f) return;
        if (_activeFiringEffect) _activeFiringEffect!.SetFiringEnabled(false);
        if (!isFiring) return;
        foreach (var effect in _weaponsFiringEffects)
        {
            if (!effect || effect!.WeaponType != weaponType) continue;
            effect.SetFiringEnabled(true);
            _activeFiringEffect = effect;
        }
    }
}
