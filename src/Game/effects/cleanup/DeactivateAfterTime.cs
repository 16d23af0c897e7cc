using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Switches its object off a set time after each time it is switched on, so a pooled effect can be reused.</summary>
public sealed class DeactivateAfterTime : Behaviour
{
    internal float _deactivateTime = 0.1f;
    internal float _timer;

    protected override void OnEnable() => _timer = 0f;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer > _deactivateTime) GameObject.SetActive(false);
    }
}
