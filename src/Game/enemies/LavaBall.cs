using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A lobbed ball of lava: it touches nothing off and bursts a fixed time after it was thrown.</summary>
public sealed class LavaBall : Behaviour
{
    internal float _timerMax = 7f;
    internal float _timer;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer <= _timerMax) return;
        GameFactory.CreateLavaBallExplosion(Transform.Position);
        GameObject.Destroy(GameObject);
    }
}
