using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The hero standing at ease in the menu, wearing the helmet and body armour the player wears, redrawn
/// whenever the store changes what is worn. Its weapon is the shared weapon view's business.
/// </summary>
public sealed class MenuHero : Behaviour
{
    private const string Idle = "infantry_combat_idle";

    public IReadOnlyDictionary<HelmetTypes, GameObject> Helmets { get; set; } = new Dictionary<HelmetTypes, GameObject>();
    public IReadOnlyDictionary<ArmorTypes, GameObject> Armors { get; set; } = new Dictionary<ArmorTypes, GameObject>();

    public AnimationPlayer? Animation { get; set; }

    protected override void OnEnable()
    {
        GameModel.OnMainMenuSelectItem += ShowWorn;
        ShowWorn();
    }

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= ShowWorn;

    protected override void Start()
    {
        if (Animation) Animation!.Play(Idle);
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
