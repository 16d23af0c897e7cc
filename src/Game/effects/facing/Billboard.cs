using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps its object looking at the main camera, after everything else has moved this frame.</summary>
public sealed class Billboard : Behaviour
{
    public Transform? Target { get; set; }

    protected override void Start() => TakeMainCamera();

    protected override void LateUpdate()
    {
        if (Target == null) TakeMainCamera();
        if (Target != null) Transform.LookAt(Target);
    }

    private void TakeMainCamera() => Target = Camera.Main?.Transform;
}
