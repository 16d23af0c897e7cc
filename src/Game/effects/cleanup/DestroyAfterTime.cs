using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Removes its object once it has been around for longer than <see cref="TimerMax"/> seconds (bodies, trails).</summary>
public sealed class DestroyAfterTime : Behaviour
{
    public float TimerMax { get; set; } = 5f;
    internal float _timer;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer > TimerMax) GameObject.Destroy(GameObject);
    }
}
