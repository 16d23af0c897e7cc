using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Holds an animation still until something first walks into its trigger volume.</summary>
public sealed class AnimationTrigger : Behaviour
{
    internal StateAnimator? _animator;

    protected override void Start()
    {
        if (_animator != null) _animator.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_animator != null) _animator.Enabled = true;
        GameObject.Destroy(this);
    }
}
