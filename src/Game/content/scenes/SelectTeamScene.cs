/*
 * Builds the side selection scene in one pass: first the controller and the battlefield behind the
 * menu, then the cameras, and last the canvas with its buttons and cover. Build hands the
 * controller each piece it is to drive: the battlefield's root, the camera array and the black
 * cover. The side buttons call back into the same controller, so it has to exist before them.
 * Their panel also goes to the consent screens, which therefore come after it.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// "SelectTeam": a battlefield between a blue and a red camp seen through three cameras that take turns,
/// the three side buttons, and the black cover shown while the match loads. Until the consent screen
/// comes to this scene, a plain agreement panel stands in for it and keeps the side buttons hidden until
/// the player has accepted the privacy policy once.
/// </summary>
public static class SelectTeamScene
{
    public const string Name = "SelectTeam";

    private static readonly Color Sky = Color.FromBytes(150, 196, 230);

    public static void Build()
    {
        var controller = new GameObject("SelectTeamController").AddComponent<SelectTeamController>();
        controller.WorldItems = BuildBattlefield();
        // Battlefield.Camera tags a camera as the main one unless told otherwise, so all three
        // carry that tag. The loop below switches them off, which leaves none of them competing to
        // be the main camera until one is turned on.
        controller.Cameras = new[]
        {
            Battlefield.Camera(null, "CameraOverview", new Vector3(0f, 30f, -58f), new Vector3(0f, 0f, 6f), Sky),
            Battlefield.Camera(null, "CameraBlueCamp", new Vector3(-46f, 13f, -26f), new Vector3(4f, 1f, 6f), Sky),
            Battlefield.Camera(null, "CameraRedCamp", new Vector3(44f, 15f, 32f), new Vector3(-6f, 0f, -4f), Sky),
        };
        foreach (var c in controller.Cameras) c.SetActive(false);

        var canvas = UiKit.Canvas("SelectTeamUI", sortOrder: 10);
        var root = canvas.Transform;
        UiKit.Backdrop(root, "TitleBackdrop", UiPlace.Top(0f, 42f, 680f, 82f));
        UiKit.Text(root, "Title", "CHOOSE YOUR SIDE", UiPalette.TitleSize, UiPlace.Top(0f, 48f, 900f, 70f));
        var sides = BuildSideButtons(controller, root);
        ConsentScreens.Build(selectTeamUI: sides);

        // Added after the title and the side panel under the same root, and filling the whole
        // screen, so that it can hide both.
        var cover = UiKit.Box(root, "BlackLoading", UiPlace.Fill, Color.Black);
        UiKit.Text(cover.Transform, "Loading", "LOADING...", UiPalette.HeadingSize, UiPlace.BottomRight(48f, 40f, 400f, 50f),
            TextAnchor.MiddleRight);
        controller.BlackLoadingUI = cover.GameObject;
    }

    /// <summary>
    /// Everything hangs under one root at the origin, so the controller can handle the whole
    /// battlefield as one object and the positions below read as world positions.
    /// </summary>
    private static GameObject BuildBattlefield()
    {
        var world = new GameObject("Battlefield");
        var t = world.Transform;
        Battlefield.Ground("Ground", 140f, Color.White).Transform.SetParent(t);
        for (int i = 0; i < 4; i++)
        {
            // Blue huts stand at x -28, -23, -18 and -13 with z switching between -12 and -6. They
            // are 4 wide on a step of 5, which leaves gaps of 1. Y stays 0 because Block lifts a
            // piece by half its height.
            Battlefield.Block(t, "BlueHut" + i, new Vector3(-28f + i * 5f, 0f, -12f + (i % 2) * 6f), new Vector3(4f, 3f, 4f), Color.FromBytes(70, 110, 190));
            Battlefield.Block(t, "RedHut" + i, new Vector3(14f + i * 5f, 0f, 10f - (i % 2) * 6f), new Vector3(4f, 3f, 4f), Color.FromBytes(190, 70, 60));
        }
        Battlefield.Prop(t, ArtNames.CarWreckSedan, new Vector3(-5f, 0f, 7f), 30f);
        Battlefield.Prop(t, ArtNames.RockCluster, new Vector3(6f, 0f, -7f), 0f, 1.5f);
        Battlefield.Prop(t, ArtNames.Barrel, new Vector3(-8f, 0f, -4f));
        Battlefield.Prop(t, ArtNames.Barrel, new Vector3(9f, 0f, 4f));
        for (int i = 0; i < 6; i++)
        {
            Battlefield.Prop(t, ArtNames.TreePine, new Vector3(-40f + i * 16f, 0f, 30f + (i % 2) * 6f), i * 40f, 1.4f);
            Battlefield.Prop(t, ArtNames.TreeRound, new Vector3(-36f + i * 15f, 0f, -30f - (i % 2) * 5f), i * 55f, 1.2f);
        }

        Battlefield.CaptureBase(t, "BaseWest", new Vector3(-14f, 0f, 2f));
        Battlefield.CaptureBase(t, "BaseMiddle", new Vector3(0f, 0f, 0f));
        Battlefield.CaptureBase(t, "BaseEast", new Vector3(14f, 0f, -2f));

        // Two squads facing each other across the middle.
        for (int i = 0; i < 5; i++)
        {
            // The remainder staggers each squad over three columns: blue stands at x -10, -12,
            // -14, -10, -12. Turns near 90 for blue and -90 for red set them face to face, and the
            // 6 degree step keeps them from looking drilled.
            Battlefield.Soldier(t, "BlueSoldier" + i, 1, new Vector3(-10f - (i % 3) * 2f, 0f, -4f + i * 2.4f), 80f + i * 6f);
            Battlefield.Soldier(t, "RedSoldier" + i, 2, new Vector3(10f + (i % 3) * 2f, 0f, -5f + i * 2.4f), -100f + i * 6f);
        }
        return world;
    }

    private static GameObject BuildSideButtons(SelectTeamController controller, Transform root)
    {
        var panel = UiKit.Panel(root, "SidePanel", UiPlace.Bottom(0f, 56f, 1000f, 220f));
        var nav = panel.GameObject.AddComponent<UiNavigation>();
        (string Name, string Caption, string Line, Color Color, Action Click)[] sides =
        {
            ("ButtonBlue", "BLUE", "Hold the bases for blue", UiPalette.Blue, controller.OnButtonBlue),
            ("ButtonRed", "RED", "Fight for the red army", UiPalette.Red, controller.OnButtonRed),
            ("ButtonZombie", "ZOMBIES", "Hunt everyone who lives", UiPalette.Zombie, controller.OnButtonZombie),
        };
        for (int i = 0; i < sides.Length; i++)
        {
            var (name, caption, line, color, click) = sides[i];
            // Centres fall at -320, 0 and 320; with buttons 290 wide that leaves 30 between them.
            // The caption line starts at 150, below the button's lower edge at 28 + 110 = 138.
            float x = (i - 1) * 320f;
            UiKit.NavButton(nav, panel.Transform, name, caption, UiPlace.Top(x, 28f, 290f, 110f), click, color.WithAlpha(0.92f), 48f);
            UiKit.Text(panel.Transform, name + "Line", line, UiPalette.SmallSize, UiPlace.Top(x, 150f, 290f, 50f), color: UiPalette.Muted);
        }
        return panel.GameObject;
    }

    // Stands in for the consent screen: the side buttons show once the policy has been accepted.
}
