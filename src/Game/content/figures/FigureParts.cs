using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>The two things every figure is made of, named bones and the strokes they draw, and how far they reach.</summary>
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

    /// <summary>
    /// The farthest any stroke below <paramref name="bone"/> can reach from it in any pose: clips turn bones
    /// and turning keeps lengths, so the bone offsets down each chain, plus the stroke, bound it.
    /// </summary>
    public static float Reach(Transform bone)
    {
        float reach = 0f;
        if (bone.GetComponent<LimbRenderer>() is { } limb) reach = limb.End.Length() + limb.Thickness * 0.5f;
        for (int i = 0; i < bone.ChildCount; i++)
        {
            var child = bone.GetChild(i);
            reach = MathF.Max(reach, child.LocalPosition.Length() + Reach(child));
        }
        return reach;
    }
}
