using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Turns its object about the vertical axis only, toward the main camera. Scenes whose camera appears late
/// are covered by a retry after 2.7 s, repeated for as long as there is no camera.
/// </summary>
public sealed class Billboard2D : Behaviour
{
    public const float RetryDelay = 2.7f;

    private bool _retrying;

    public Transform? Target { get; set; }

    protected override void Start() => TakeMainCamera();

    protected override void Update()
    {
        if (Target == null && !_retrying) TakeMainCamera();
        if (Target != null) Facing.TurnAboutVertical(Transform, Target.Position);
    }

    // A retry that comes due while the object is off is skipped, so an object switched off starts over.
    protected override void OnDisable()
    {
        if (!_retrying) return;
        CancelInvoke(LateStart);
        _retrying = false;
    }

    private void LateStart()
    {
        _retrying = false;
        TakeMainCamera();
    }

    private void TakeMainCamera()
    {
        Target = Camera.Main?.Transform;
        if (Target != null) return;
        _retrying = true;
        Invoke(LateStart, RetryDelay);
    }
}
