using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Keeps the menu camera's slow drift near where it started: once it has wandered <see cref="Radius"/>
/// away, the drift turns round, so a player who stays long in the store never loses the hero from view.
/// </summary>
public sealed class MenuCameraLeash : Behaviour
{
    private Vector3 _start;

    public MoveTransform? Drift { get; set; }
    public float Radius { get; set; } = 1f;

    protected override void Start() => _start = Transform.Position;

    protected override void Update()
    {
        if (!Drift) return;
        var away = Transform.Position - _start;
        var heading = Transform.TransformDirection(Drift!._direction);
        if (away.LengthSquared() > Radius * Radius && Vector3.Dot(away, heading) > 0f) Drift.SetSpeed(-Drift._direction);
    }
}
