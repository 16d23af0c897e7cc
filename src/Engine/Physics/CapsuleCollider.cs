namespace Quillmoor.Engine;

/// <summary>A capsule standing along its object's up axis: a cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Radius before scale; the larger of the object's x and z scale grows it.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Full height, ends included, before the object's y scale.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    internal override WorldShape Place()
    {
        var t = Transform;
        var s = Vector3.Abs(t.LossyScale);
        float r = _radius * MathF.Max(s.X, s.Z);
        float half = MathF.Max(_height * s.Y * 0.5f - r, 0f);
        var centre = t.TransformPoint(Center);
        var up = t.Up * half;
        return WorldShape.Capsule(centre - up, centre + up, r);
    }
}
