/*
 * Builds the hidden level list under the given root and hands its parts to the controller. Build
 * sizes the scrolling content from GameModel.LevelIndexMax, calls Tile once per level, then
 * chooses the tile that gets focus first and stores the list, its scroll view and the tiles on the
 * controller. GameModel.LevelUnlocked is read here for that focus alone; each tile's LevelButton
 * receives its level number, image and lock mark.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// The campaign's level list: fifteen tiles in rows of three inside a scroll view, the newest open level
/// green and the locked ones grey, and a button back to the main panel. The list scrolls by hand only once
/// the menu's opening has played.
/// </summary>
internal static class LevelList
{
    public const string Name = "LevelsUI";

    private const int Columns = 3;
    private const float TileWidth = 172f;
    private const float TileHeight = 110f;
    private const float Gap = 20f;
    private const float Pad = 16f;
    private const float ViewWidth = 580f;
    private const float ViewHeight = 420f;

    public static void Build(Transform root, MainMenuController controller)
    {
        var levels = UiKit.Group(root, Name, UiPlace.Fill);
        var nav = levels.GameObject.AddComponent<UiNavigation>();
        nav.Back = controller.SetUIMainMenu;
        var panel = UiKit.Panel(levels.Transform, "Panel", UiPlace.Center(0f, 10f, 620f, 640f)).Transform;
        UiKit.Text(panel, "Title", "CAMPAIGN", UiPalette.TitleSize, UiPlace.Top(0f, 18f, 580f, 64f));
        UiKit.Text(panel, "Line", "Win a level to open the next", UiPalette.SmallSize, UiPlace.Top(0f, 80f, 580f, 28f), color: UiPalette.Muted);

        var viewport = UiKit.Box(panel, "Viewport", UiPlace.Top(0f, 118f, ViewWidth, ViewHeight), Color.Clear);
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        scroll.Enabled = false;
        // Rounds up so that a part-filled last row still counts: 15 levels give (15 + 2) / 3 = 5
        // rows. The content is then 32 + 550 + 80 = 662 high, taller than the 420 of the viewport.
        int rows = (GameModel.LevelIndexMax + Columns - 1) / Columns;
        var content = UiKit.Group(viewport.Transform, "Content", UiPlace.Top(0f, 0f, ViewWidth, 2f * Pad + rows * TileHeight + (rows - 1) * Gap));
        scroll.Content = content;

        var buttons = new RectTransform[GameModel.LevelIndexMax];
        // Centres the columns: 580 - 516 - 40 leaves 24, so 12 on each side.
        float left = (ViewWidth - Columns * TileWidth - (Columns - 1) * Gap) / 2f;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Levels count from 1, the array from 0. The click handler needs this copy made on
            // each pass, because a lambda over i would see the loop's final value on every tile.
            int level = i + 1;
            var place = UiPlace.TopLeft(left + i % Columns * (TileWidth + Gap), Pad + i / Columns * (TileHeight + Gap), TileWidth, TileHeight);
            buttons[i] = Tile(nav, content.Transform, level, place, () => controller.OnButtonLoadLevel(level));
        }
        // The clamp keeps the index inside the array: 0 focuses level 1, and a value past the last
        // level focuses the last tile.
        nav.FirstFocus = buttons[Math.Clamp(GameModel.LevelUnlocked, 1, buttons.Length) - 1].GetComponent<Button>();

        UiKit.Rounded(UiKit.NavButton(nav, panel, "ButtonBack", "BACK", UiPlace.Bottom(0f, 22f, 260f, 64f), controller.SetUIMainMenu), 16f);
        levels.GameObject.SetActive(false);

        controller.LevelsUI = levels.GameObject;
        controller.LevelsScroll = scroll;
        controller.Buttons = buttons;
    }

    private static RectTransform Tile(UiNavigation nav, Transform content, int level, UiPlace place, Action click)
    {
        var button = UiKit.Rounded(UiKit.NavPlainButton(nav, content, "Level" + level, place, click, UiPalette.Button), 18f);
        var tile = button.Transform;
        UiKit.Text(tile, "Number", level.ToString(System.Globalization.CultureInfo.InvariantCulture), UiPalette.TitleSize,
            UiPlace.Top(0f, 10f, TileWidth, 64f));
        var locked = UiKit.Text(tile, "Locked", "LOCKED", UiPalette.SmallSize, UiPlace.Bottom(0f, 12f, TileWidth, 26f), color: UiPalette.Muted);
        var levelButton = button.GameObject.AddComponent<LevelButton>();
        levelButton.LevelIndex = level;
        levelButton.Image = button.GetComponent<Image>();
        levelButton.LockMark = locked.GameObject;
        return button.GetComponent<RectTransform>()!;
    }
}
