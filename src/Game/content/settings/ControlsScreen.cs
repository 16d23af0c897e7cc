/*
 * Lays out the key rebinding screen and wires it to a ControlsView, which does the work once the
 * player acts. Build creates one row per entry of InputBindings.Actions and registers its two
 * labels with the view, so the table follows that list without a second one to maintain. Choosing
 * a row calls the view with that row's action, and the screen is handed back hidden until its Show
 * is called.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The rebinding screen over the settings it is opened from: a row per action (its name, its keys, its pad
/// buttons), the line that prompts and answers, and reset and back beneath. Back returns to the settings.
/// </summary>
public static class ControlsScreen
{
    public const string Name = "ControlsScreen";
    private const float PanelWidth = 1160f;
    private const float RowWidth = 1080f;
    private const float RowHeight = 40f;
    private const float RowStep = 48f;
    private const float FirstRow = 112f;
    private const float RowText = 24f;
    private const float KeysColumn = 330f;
    private const float PadColumn = 730f;

    public static ControlsView Build(Transform root)
    {
        var (nav, panel) = UiKit.ModalScreen(root, Name, UiPlace.Center(0f, 0f, PanelWidth, 690f));
        // Opaque, since it stands over the settings and their texts would show through.
        panel.GetComponent<Image>()!.Color = UiPalette.ModalPanel.WithAlpha(1f);
        var view = nav.GameObject.AddComponent<ControlsView>();
        view.Navigation = nav;
        nav.Back = view.Hide;
        UiKit.Text(panel, "Title", "CONTROLS", UiPalette.TitleSize, UiPlace.Top(0f, 14f, 600f, 64f));

        // Centres the rows in the panel: (1160 - 1080) / 2 leaves 40 on each side. The headers add
        // the same column offsets as the row labels, which keeps them aligned.
        float left = (PanelWidth - RowWidth) * 0.5f;
        UiKit.Text(panel, "ActionHeader", "ACTION", UiPalette.SmallSize, UiPlace.TopLeft(left + 20f, 78f, 280f, 30f),
            TextAnchor.MiddleLeft, UiPalette.Muted);
        UiKit.Text(panel, "KeysHeader", "KEYS", UiPalette.SmallSize, UiPlace.TopLeft(left + KeysColumn, 78f, 380f, 30f),
            TextAnchor.MiddleLeft, UiPalette.Muted);
        // Starts empty because the view holds this label and supplies its text, as with the key
        // and pad labels of the rows.
        view.PadTitle = UiKit.Text(panel, "PadHeader", "", UiPalette.SmallSize, UiPlace.TopLeft(left + PadColumn, 78f, 340f, 30f),
            TextAnchor.MiddleLeft, UiPalette.Muted);

        for (int i = 0; i < InputBindings.Actions.Count; i++)
        {
            // Declared inside the loop so that each button's callback captures its own action;
            // capturing the loop counter instead would leave every row with the final value.
            var action = InputBindings.Actions[i];
            var place = UiPlace.TopLeft(left, FirstRow + i * RowStep, RowWidth, RowHeight);
            var row = UiKit.NavPlainButton(nav, panel, "Row" + action, place, () => view.Choose(action), UiPalette.Button).Transform;
            UiKit.Text(row, "Action", ControlsView.NameOf(action), RowText, UiPlace.Left(20f, 0f, KeysColumn - 30f, RowHeight),
                TextAnchor.MiddleLeft);
            var keys = UiKit.Text(row, "Keys", "", RowText, UiPlace.Left(KeysColumn, 0f, PadColumn - KeysColumn - 20f, RowHeight),
                TextAnchor.MiddleLeft, UiPalette.Gold);
            var pad = UiKit.Text(row, "Pad", "", RowText, UiPlace.Left(PadColumn, 0f, RowWidth - PadColumn - 16f, RowHeight),
                TextAnchor.MiddleLeft, UiPalette.Gold);
            view.AddRow(action, keys, pad);
        }

        // Placed below the last row, so it moves down 48 with each action. With nine actions it
        // spans 548 to 604, just above the buttons, whose tops are at 690 - 20 - 56 = 614; a tenth
        // would make them overlap.
        view.Message = UiKit.Text(panel, "Message", ControlsView.Hint, UiPalette.SmallSize,
            UiPlace.TopLeft(left, FirstRow + InputBindings.Actions.Count * RowStep + 4f, RowWidth, 56f));
        UiKit.NavButton(nav, panel, "ResetKeys", "RESET KEYS", UiPlace.BottomRight(280f, 20f, 240f, 56f), view.ResetAll);
        UiKit.NavButton(nav, panel, "Back", "BACK", UiPlace.BottomRight(40f, 20f, 220f, 56f), view.Hide, UiPalette.ButtonAccent);
        nav.GameObject.SetActive(false);
        return view;
    }
}
