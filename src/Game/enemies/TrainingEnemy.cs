using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A practice dummy of the campaign: inert until its trigger wakes it, then it takes hits until it falls
/// and stays lying in its death pose. It has its own start and no frame work.
/// </summary>
public sealed class TrainingEnemy : EnemyBase
{
    internal StateAnimator? _animator;
    internal Collider? _colliderHit;

    protected override void Start() => _health = 0.2f;

    protected override void Update() { }

    /// <summary>Called by the level's activation trigger.</summary>
    public void OnActivate()
    {
        if (_animator) _animator!.Play("Start");
        if (_colliderHit) _colliderHit!.Enabled = true;
    }

    public override void OnDie(bool byPlayer)
    {
        // The behaviour's removal is its death guard: a hit later in the same frame changes nothing.
        if (IsDestroyed) return;
        if (_animator) _animator!.Play("Death");
        if (_colliderHit) _colliderHit!.Enabled = false;
        GameObject.Destroy(this);
    }
}
