/*
 * Builds the screen shown after a team match in one pass: a fixed camera, a ground and two facing
 * rows of soldiers behind a HUD canvas. Build prepares all three possible headlines and hands them
 * to a TeamVictoryUI component, without choosing between them itself. The score is read from
 * GameModel while the scene is being built, so it must already be final by then.
 */
using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>"TeamVictory": the winning side (or a draw) over the battlefield, the final score, and the next match soon after.</summary>
public static class TeamVictoryScene
{
    public const string Name = "TeamVictory";

    public static void Build()
    {
        Battlefield.Camera(null, "Main Camera", new Vector3(0f, 4f, -9f), new Vector3(0f, 2.6f, 4f), Color.FromBytes(238, 196, 120));
        Battlefield.Ground("Ground", 120f, Color.White);
        // Each side gets four soldiers 1.6 apart, alternating between z 2 and 3. Blue stands at x
        // -9 to -4.2 and turns from 180 to 210 degrees; red stands at 4 to 8.8 and turns from 180
        // to 150, mirroring it.
        for (int i = 0; i < 4; i++)
        {
            Battlefield.Soldier(null, "Blue" + i, 1, new Vector3(-9f + i * 1.6f, 0f, 2f + (i % 2)), 180f + i * 10f);
            Battlefield.Soldier(null, "Red" + i, 2, new Vector3(4f + i * 1.6f, 0f, 2f + (i % 2)), 180f - i * 10f);
        }
        Battlefield.Block(null, "BlueFlagPole", new Vector3(-8f, 0f, 4f), new Vector3(0.3f, 7f, 0.3f), Color.FromBytes(60, 130, 240));
        Battlefield.Block(null, "RedFlagPole", new Vector3(8f, 0f, 4f), new Vector3(0.3f, 7f, 0.3f), Color.FromBytes(225, 60, 50));

        var canvas = UiKit.Canvas("TeamVictoryUI", sortOrder: 10);
        var root = canvas.Transform;
        var ui = canvas.GameObject.AddComponent<TeamVictoryUI>();
        var panel = UiKit.Panel(root, "Panel", UiPlace.Top(0f, 60f, 760f, 260f)).Transform;
        // The three headlines share one rectangle, so they would overprint each other if more than
        // one were active.
        ui.TextBlueWins = Headline(panel, "BlueWins", "BLUE TEAM WINS!", UiPalette.Blue);
        ui.TextRedWins = Headline(panel, "RedWins", "RED TEAM WINS!", UiPalette.Red);
        ui.TextDraw = Headline(panel, "Draw", "IT'S A DRAW!", UiPalette.Text);

        var c = CultureInfo.InvariantCulture;
        UiKit.Text(panel, "Score", "BLUE " + GameModel.ScoreBlue.ToString(c) + "  :  " + GameModel.ScoreRed.ToString(c) + " RED",
            UiPalette.HeadingSize, UiPlace.Top(0f, 124f, 700f, 48f));
        UiKit.Text(panel, "Next", "Next battle starting...", UiPalette.BodySize, UiPlace.Bottom(0f, 24f, 700f, 40f), color: UiPalette.Muted);
    }

    private static GameObject Headline(Transform panel, string name, string text, Color color) =>
        UiKit.Text(panel, name, text, 72f, UiPlace.Top(0f, 28f, 720f, 88f), color: color).GameObject;
}
