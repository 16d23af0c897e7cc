using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The plate put on every town of the journey map: a pin, a square on the ground round it (shown for the
/// towns of the leg, green for the destination) and the town's name floating above, tipped back to face
/// the map camera as it rests.
/// </summary>
internal static class NamePlate
{
    private const float SquareSize = 1.9f;
    private static readonly Color NameColour = Color.FromBytes(24, 30, 44);

    public static AssetTemplate Template(float cameraElevation) => new("Journey/NamePlate", () => Build(cameraElevation));

    private static GameObject Build(float cameraElevation)
    {
        var root = new GameObject("NamePlate");
        var render = World.Current.Render;

        var pin = new GameObject("Pin", root.Transform);
        pin.Transform.LocalScale = new Vector3(0.85f);
        var pinRenderer = pin.AddComponent<MeshRenderer>();
        pinRenderer.Mesh = render.Meshes.Find(ArtNames.TownMarker);
        pinRenderer.SharedMaterial = new Material(ArtNames.TownMarker);

        var square = new GameObject("Square", root.Transform);
        square.Transform.LocalPosition = new Vector3(0f, 0.12f, 0f);
        square.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var squareRenderer = square.AddComponent<SpriteRenderer>();
        squareRenderer.Sprite = render.Sprites.Find(ArtNames.MarkerSquare);
        if (squareRenderer.Sprite is { } sprite) square.Transform.LocalScale = new Vector3(SquareSize / sprite.WorldSize.X);

        var name = new GameObject("Name", root.Transform);
        name.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        name.Transform.LocalEulerAngles = new Vector3(cameraElevation, 0f, 0f);
        var text = name.AddComponent<TextMesh>();
        text.CharacterSize = 0.62f;
        text.Color = NameColour;
        text.Anchor = TextAnchor.LowerCenter;

        var marker = root.AddComponent<Marker>();
        marker.Text = text;
        marker.BgSquare = squareRenderer;
        return root;
    }
}
