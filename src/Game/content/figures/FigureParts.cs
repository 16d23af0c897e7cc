using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>The two things every figure is made of: named bones and the strokes they draw.</summary>
internal static class FigureParts
{
    public static Transform Bone(string name, Transform parent, Vector3 position, Vector3 euler = default)
    {
        var t = new GameObject(name, parent).Transform;
        t.LocalPosition = position;
        t.LocalEulerAngles = euler;
        return t;
    }

    public static void Stroke(Transform bone, Vector3 end, float thickness, Material material)
    {
        var limb = bone.GameObject.AddComponent<LimbRenderer>();
        limb.End = end;
        limb.Thickness = thickness;
        limb.SharedMaterial = material;
    }
}
