using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// "Menu", the hub: the hero with a random weapon and the gear the player wears in a small lit clearing
/// under a drifting camera; over it the main panel with the modes and the store, the level list, the
/// loading panel, the store's message banner, a curtain that fades away as the menu opens, the settings, and above all
/// the consent screens with the privacy banner.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    private const string CurtainTexture = "Menu/Curtain";

    public static void Build()
    {
        MenuStage.Build();
        var controller = new GameObject("MainMenuController").AddComponent<MainMenuController>();
        controller.WeaponsView = MenuHeroFigure.Build(MenuStage.HeroPosition, MenuStage.HeroTurn);

        var canvas = UiKit.Canvas("MenuUI", sortOrder: 10);
        var root = canvas.Transform;
        var nav = MainPanel.Build(root, controller, SettingsScreen.Build());
        var main = nav.GameObject;
        controller.MainMenuUI = main;
        var store = StorePanel.Build(main.Transform, nav);
        LevelList.Build(root, controller);
        controller.LoadingUI = Loading(root);
        controller.MiddleScreenPos = UiKit.Group(root, "MiddleScreenPos", UiPlace.Center(0f, 0f, 0f, 0f));
        controller.Animator = UiKit.Animator(canvas.GameObject,
            ("Opening", MenuAnimations.Opening(controller, Offset(main, MainPanel.ButtonsName), Offset(main, StorePanel.Name),
                Offset(main, StorePanel.HeaderName))),
            (MainMenuController.PanelMainState, MenuAnimations.PanelMain(controller)));

        MatchBanners.AddModalMessage(root);
        Curtain(root);
        // The privacy banner keeps to its corner, clear of the level list; the store hides it while a repair panel shows.
        store.PrivacyBanner = ConsentScreens.Build().UIBanner;
        FrameRateMeter.Build();
    }

    private static Vector2 Offset(GameObject main, string child) => main.Transform.Find(child)!.GetComponent<RectTransform>()!.AnchoredPosition;

    private static GameObject Loading(Transform root)
    {
        var cover = UiKit.Box(root, "LoadingUI", UiPlace.Fill, new Color(0.03f, 0.04f, 0.06f, 1f));
        UiKit.Text(cover.Transform, "Title", "QUILLMOOR", 76f, UiPlace.Center(0f, -20f, 700f, 90f), color: UiPalette.Gold);
        UiKit.Text(cover.Transform, "Loading", "LOADING...", UiPalette.HeadingSize, UiPlace.BottomRight(48f, 40f, 400f, 50f), TextAnchor.MiddleRight);
        cover.GameObject.SetActive(false);
        return cover.GameObject;
    }

    // A dark picture over everything that fades out in the menu's first second.
    private static void Curtain(Transform root)
    {
        var image = UiKit.Box(root, "UILoading", UiPlace.Fill, Color.White, CurtainSprite());
        image.RaycastTarget = false;
        image.GameObject.AddComponent<UILoading>().Image = image;
    }

    private static Sprite CurtainSprite()
    {
        var sprites = World.Current.Render.Sprites;
        if (sprites.Find(CurtainTexture) is { } found) return found;
        const int height = 64;
        var texture = new Texture(CurtainTexture, 2, height);
        for (int y = 0; y < height; y++)
        {
            var shade = Color.Lerp(Color.FromBytes(20, 28, 44), Color.FromBytes(6, 8, 12), y / (height - 1f));
            for (int x = 0; x < 2; x++) texture.SetPixel(x, y, shade);
        }
        World.Current.Render.Textures.Add(texture);
        return sprites.Add(new Sprite(CurtainTexture, texture));
    }
}
