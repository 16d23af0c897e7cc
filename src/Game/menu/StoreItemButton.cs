using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// A store item bought once with coins and then worn or equipped by pressing it again. Exactly one of its
/// three overlays shows: buy (not owned), select (owned) or active (the one in use). Every store action
/// raises <see cref="GameModel.OnMainMenuSelectItem"/>, so all the store's buttons redraw together.
/// </summary>
public abstract class StoreItemButton : Behaviour
{
    public const string NotEnoughGold = "Not enough gold!";

    public GameObject? ButtonBuy { get; set; }
    public GameObject? ButtonSelect { get; set; }
    public GameObject? ButtonActive { get; set; }

    /// <summary>In coins.</summary>
    public int Price { get; set; } = 10;

    public Label? GoldText { get; set; }

    protected abstract bool IsOwned { get; }

    /// <summary>The item is the one in use in its slot.</summary>
    protected abstract bool IsInUse { get; }

    protected abstract void MarkOwned();

    protected abstract void PutInUse();

    protected override void OnEnable()
    {
        GameModel.OnMainMenuSelectItem += UpdateButtonView;
        UpdateButtonView();
    }

    protected override void OnDisable() => GameModel.OnMainMenuSelectItem -= UpdateButtonView;

    protected override void Start()
    {
        if (GoldText) GoldText!.Text = Price.ToString(CultureInfo.InvariantCulture);
        UpdateButtonView();
    }

    public void UpdateButtonView()
    {
        var shown = IsInUse ? ButtonActive : IsOwned ? ButtonSelect : ButtonBuy;
        Show(ButtonBuy, shown);
        Show(ButtonSelect, shown);
        Show(ButtonActive, shown);
    }

    private static void Show(GameObject? overlay, GameObject? shown)
    {
        if (overlay) overlay!.SetActive(ReferenceEquals(overlay, shown));
    }

    public void OnPress()
    {
        if (IsOwned)
        {
            PutInUse();
            UpdateButtonView();
        }
        else if (GameModel.Coins < Price)
        {
            StoreMessage.Show(NotEnoughGold);
        }
        else
        {
            GameModel.Coins -= Price;
            MarkOwned();
            PutInUse();
            UpdateButtonView();
            StoreMessage.RefreshCoins();
        }
        GameModel.OnMainMenuSelectItemInvoke();
    }
}
