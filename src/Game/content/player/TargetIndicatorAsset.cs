/*
 * Builds the marker as three nested objects: the root holds the position and TargetIndicator, the
 * middle one the Billboard, the innermost the tilt, scale and sprite.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Player;

/// <summary>"Game/TargetIndicator": a small red diamond facing the camera, for the match scene to place once.</summary>
public static class TargetIndicatorAsset
{
    public const string Path = "Game/TargetIndicator";

    private const float Size = 0.3f;

    public static GameObject Build()
    {
        var root = new GameObject("TargetIndicator");
        root.Transform.Position = TargetIndicator.Parked;
        root.AddComponent<TargetIndicator>();
        var facing = new GameObject("Facing", root.Transform);
        facing.AddComponent<Billboard>();
        var diamond = new GameObject("Diamond", facing.Transform);
        // Rolled on its own object below the Billboard, so facing the camera leaves the 45 degrees
        // alone.
        diamond.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var sprite = diamond.AddComponent<SpriteRenderer>();
        sprite.Sprite = World.Current.Render.Sprites.Find(ArtNames.MarkerSquare);
        sprite.Color = Color.FromBytes(235, 50, 40, 220);
        sprite.SortingOrder = 2;
        // Width comes out as Size whatever the picture's own: 1.5 wide scales by 0.2. With no
        // sprite found, the scale stays untouched.
        if (sprite.Sprite is { } s) diamond.Transform.LocalScale = new Vector3(Size / s.WorldSize.X);
        return root;
    }
}
