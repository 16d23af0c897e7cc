using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Keeps a training dummy inert until something walks into this volume, then wakes it and goes.</summary>
public sealed class TrainingEnemyActivateTrigger : Behaviour
{
    public TrainingEnemy? Enemy { get; set; }

    /// <summary>The dummy's hit volume, off until it wakes.</summary>
    public Collider? ColliderHit { get; set; }

    protected override void Start()
    {
        if (ColliderHit) ColliderHit!.Enabled = false;
        if (Enemy) Enemy!.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Enemy)
        {
            Enemy!.Enabled = true;
            Enemy.OnActivate();
        }
        GameObject.Destroy(GameObject);
    }
}
