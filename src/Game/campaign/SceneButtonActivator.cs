using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>What a floor button drives. The base does nothing; each kind overrides what it needs.</summary>
public class SceneButtonActivator : Behaviour
{
    public virtual void OnPress() { }
    public virtual void OnStart() { }
    public virtual void OnUpdate() { }

    protected override void Start() => OnStart();

    protected override void Update() => OnUpdate();
}
