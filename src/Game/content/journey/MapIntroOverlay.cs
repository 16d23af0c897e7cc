using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The journey map's screen layer, over the HUD: the intro overlay (the level at the top, the date at the
/// top or the bottom) and, beneath it, the hero's thought for this leg and the hint that skips the map, which stay while the map is up.
/// </summary>
internal static class MapIntroOverlay
{
    private const int SortOrder = 20;

    // Lighter than the HUD's panels: the map should show through the thought.
    private static readonly Color ThoughtPanel = new(0.05f, 0.06f, 0.09f, 0.55f);

    public static Canvas Build(Transform parent, MapVisuals map)
    {
        var canvas = new GameObject("MapCanvas", parent).AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;

        var intro = UiKit.Group(canvas.Transform, "Intro", UiPlace.Fill);
        var group = intro.GameObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var level = UiKit.Text(intro.Transform, "Level", "Level", UiPalette.TitleSize, UiPlace.Top(0f, 30f, 700f, 72f));
        var top = UiKit.Text(intro.Transform, "DateTop", "", UiPalette.HeadingSize, UiPlace.Top(0f, 104f, 700f, 46f), color: UiPalette.Gold);
        var down = UiKit.Text(intro.Transform, "DateDown", "", UiPalette.HeadingSize, UiPlace.Bottom(0f, 30f, 700f, 46f), color: UiPalette.Gold);

        var ui = intro.GameObject.AddComponent<MapIntroUI>();
        ui.LevelText = level;
        ui.TextTop = top;
        ui.TextDown = down;
        ui.MapVisuals = map;
        ui.OverlayGroup = group;
        UiKit.Animator(intro.GameObject, ("Show", JourneyClips.IntroShows(level.GameObject.Name, ui.LateEnableBGPoints)));

        var thought = UiKit.Panel(canvas.Transform, "JourneyLine", UiPlace.Bottom(0f, 96f, 860f, 80f), ThoughtPanel);
        thought.RaycastTarget = false;
        map.JourneyLine = UiKit.Text(thought.Transform, "Thought", "", UiPalette.BodySize, UiPlace.Center(0f, 0f, 820f, 72f));
        // On the map's own layer, so it leaves with the map when the match starts.
        UiKit.Text(canvas.Transform, "MapHint", "Esc: start the match", UiPalette.SmallSize,
            UiPlace.BottomRight(UiPalette.Margin, UiPalette.Margin, 300f, 30f), TextAnchor.MiddleRight, UiPalette.Muted);
        return canvas;
    }
}
