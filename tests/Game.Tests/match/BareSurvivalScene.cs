using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Journey;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A bare "Survival" scene for the match controller's tests: ground, a few blocks and capture bases, a
/// camera, the match HUD, the controller and the journey map, with no hero asset and no enemies, so only
/// the controller's and the map's own draws meet the scripted random source.
/// </summary>
public static class BareSurvivalScene
{
    public const string Name = "Survival";

    public static void Build()
    {
        // The hero fills the weapon catalogue in the game's scene; the HUD waits for it.
        WeaponsModel.Init();

        Battlefield.Camera(null, "Main Camera", new Vector3(0f, 8f, -14f), new Vector3(0f, 1f, 4f), Color.FromBytes(160, 200, 232));
        Battlefield.Ground("Ground", 200f, Color.White);
        Battlefield.Prop(null, ArtNames.RockBoulder, new Vector3(-5f, 0f, 7f));
        Battlefield.Prop(null, ArtNames.TreePine, new Vector3(8f, 0f, 18f), 0f, 1.5f);
        Battlefield.Block(null, "Wall", new Vector3(5f, 0f, 10f), new Vector3(6f, 2.5f, 0.6f), Color.FromBytes(150, 146, 138));
        Battlefield.CaptureBase(null, "BaseNear", new Vector3(0f, 0f, 8f));
        Battlefield.CaptureBase(null, "BaseFar", new Vector3(40f, 0f, 60f));

        var start = new GameObject("StickmanStartPos").Transform;
        SurvivalScene.BuildMatch(start, null, null);
    }
}
