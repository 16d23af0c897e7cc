using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Removes its object once it has been around for longer than <c>_timerMax</c> seconds.</summary>
public sealed class AutoDestruct : Behaviour
{
    internal float _timerMax = 1f;
    internal float _timer;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer > _timerMax) GameObject.Destroy(GameObject);
    }
}
