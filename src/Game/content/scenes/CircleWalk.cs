using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>Walks its object round a circle on the ground for ever, facing the way it goes: the menu's passers-by.</summary>
public sealed class CircleWalk : Behaviour
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 3f;

    /// <summary>Metres a second; below zero goes the other way round.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Where on the circle it is, in radians from +X towards +Z.</summary>
    public float Angle { get; set; }

    protected override void Start() => Place();

    protected override void Update()
    {
        Angle += Speed / Radius * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(Angle);
        Transform.Position = Centre + new Vector3(cos, 0f, sin) * Radius;
        Transform.Rotation = MathX.LookRotation(new Vector3(-sin, 0f, cos) * MathF.Sign(Speed));
    }
}
