using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A breakable prop: any hit breaks it, leaving its wreck. Only the hero's shots reach it, as it never registers.</summary>
public sealed class DestructibleItem : EnemyBase
{
    internal AssetTemplate? _wreck;
    internal bool _destroyed;

    public override void OnStart() => _health = 0.01f;

    public override void OnDie(bool byPlayer)
    {
        if (_destroyed) return;
        if (_wreck is not null) GameObject.Instantiate(_wreck, Transform.Position, Quaternion.Identity);
        _destroyed = true;
        GameObject.Destroy(GameObject);
    }
}
