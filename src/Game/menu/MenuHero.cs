using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The hero standing in the menu: the weapon it holds with the arms that hold it, standing at ease, and the
/// helmet and body armour the player wears, redrawn whenever the store changes what is worn.
/// </summary>
public sealed class MenuHero : Behaviour
{
    private const string HandgunIdle = "handgun_combat_idle";
    private const string LongGunIdle = "infantry_combat_idle";

    /// <summary>Weapon models by the weapon they show; the unarmed type has none.</summary>
    public IReadOnlyDictionary<WeaponTypes, GameObject> Weapons { get; set; } = new Dictionary<WeaponTypes, GameObject>();

    public IReadOnlyDictionary<ArmTypes, GameObject> ArmSets { get; set; } = new Dictionary<ArmTypes, GameObject>();
    public IReadOnlyDictionary<HelmetTypes, GameObject> Helmets { get; set; } = new Dictionary<HelmetTypes, GameObject>();
    public IReadOnlyDictionary<ArmorTypes, GameObject> Armors { get; set; } = new Dictionary<ArmorTypes, GameObject>();

    public AnimationPlayer? Animation { get; set; }

    /// <summary>The weapon shown; none until the menu hands one over.</summary>
    public WeaponTypes Weapon { get; private set; }

    protected override void OnEnable()
    {
        GameModel.OnMainMenuSelectItem += ShowWorn;
        ShowWorn();
    }

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= ShowWorn;

    public void SetWeapon(WeaponTypes weapon)
    {
        WeaponsModel.Init();
        var arms = WeaponsModel.WeaponArmsDict![weapon];
        Weapon = weapon;
        ShowOnly(Weapons, weapon);
        ShowOnly(ArmSets, arms);
        if (Animation) Animation!.Play(arms == ArmTypes.Pistol ? HandgunIdle : LongGunIdle);
    }

    private void ShowWorn()
    {
        ShowOnly(Helmets, GameModel.GetActiveHelmet());
        ShowOnly(Armors, GameModel.GetActiveArmor());
    }

    private static void ShowOnly<T>(IReadOnlyDictionary<T, GameObject> items, T shown) where T : struct, Enum
    {
        foreach (var (key, item) in items)
            if (item) item.SetActive(EqualityComparer<T>.Default.Equals(key, shown));
    }
}
