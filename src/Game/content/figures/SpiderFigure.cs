using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>A built spider: its root (where its animation player goes), its body material and where it throws from.</summary>
public sealed class SpiderFigure
{
    internal SpiderFigure(GameObject root, Material body)
    {
        Root = root;
        BodyMaterial = body;
        Thorax = root.Transform.Find(SpiderBones.ThoraxPath)!;
        LavaBallPoint = Thorax.Find(SpiderBones.LavaBallPoint)!;
    }

    public GameObject Root { get; }
    public Material BodyMaterial { get; }

    /// <summary>The round body; its stroke tells whether the spider is on screen.</summary>
    public Transform Thorax { get; }

    public Transform LavaBallPoint { get; }
}
