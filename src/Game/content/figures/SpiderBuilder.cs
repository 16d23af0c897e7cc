using Quillmoor.Engine;
using static Quillmoor.Game.Content.Figures.FigureParts;
using static Quillmoor.Game.Content.Figures.SpiderBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Builds the spider: a round body with a smaller head in front and a big round abdomen behind, and eight
/// legs of two segments that rise from the body to a high knee and come down to the ground around it.
/// At scale 1 it stands 0.9 m at the knees and spans about 2.6 m.
/// </summary>
public static class SpiderBuilder
{
    public const float BodyHeight = 0.5f;
    private const float LegThickness = 0.075f;
    private static readonly Vector3 Knee = new(0.5f, 0.38f, 0f), Toe = new(0.42f, -0.86f, 0f);

    /// <param name="body">Shared by every stroke; a new one in shell brown when not given.</param>
    public static SpiderFigure Build(string name, Transform? parent, float scale = 1f, Material? body = null)
    {
        body ??= new Material(name + " body", FigurePalette.SpiderShell);
        var root = new GameObject(name, parent);
        root.Transform.LocalScale = new Vector3(scale);
        var pivot = Bone(Body, root.Transform, Vector3.Zero);
        var thorax = Bone(Thorax, pivot, new Vector3(0f, BodyHeight, 0f));
        Stroke(thorax, Vector3.Zero, 0.56f, body);
        Stroke(Bone(Head, thorax, new Vector3(0f, 0.02f, 0.34f)), Vector3.Zero, 0.3f, body);
        Stroke(Bone(Abdomen, thorax, new Vector3(0f, 0.12f, -0.5f)), Vector3.Zero, 0.74f, body);
        Bone(LavaBallPoint, thorax, new Vector3(0f, 0.25f, 0.55f));

        for (int pair = 1; pair <= 4; pair++)
        {
            float angle = LegAngles[pair - 1];
            foreach (char side in "LR")
            {
                // Legs are built pointing along +X and turned out; the left ones are the right ones mirrored.
                float yaw = side == 'R' ? -angle : 180f + angle;
                var hip = Bone($"Hip{side}{pair}", thorax, new Vector3(side == 'R' ? 0.16f : -0.16f, 0f, 0.1f - 0.08f * pair), new Vector3(0f, yaw, 0f));
                var leg = Bone($"Leg{side}{pair}", hip, Vector3.Zero);
                Stroke(leg, Knee, LegThickness, body);
                Stroke(Bone($"Foot{side}{pair}", leg, Knee), Toe, LegThickness, body);
            }
        }
        return new SpiderFigure(root, body);
    }
}
