using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A fixed spot that holds one pickup: told by its pickup that it was touched, it waits 10 to 49 s and then
/// fills the spot again.
/// </summary>
public abstract class PickupSpawner : Behaviour
{
    private Action? _action;
    private float _timer;

    /// <summary>Seconds left before the spot is filled again; below 0 while a refill waits.</summary>
    public float Timer => _timer;

    protected override void Start() => StartHolding();

    protected override void Update() => _action?.Invoke();

    public void StartEmpty()
    {
        _timer = GameRandom.RangeInclusive(10, 49);
        _action = ActionEmpty;
    }

    private void ActionEmpty()
    {
        _timer -= Time.DeltaTime;
        if (_timer < 0f && MayRefill()) StartHolding();
    }

    private void StartHolding()
    {
        Fill();
        _action = null;
    }

    protected abstract void Fill();

    protected virtual bool MayRefill() => true;

    /// <summary>Makes a freshly created pickup the spot's child and shows the spawn sparkle.</summary>
    protected void Hold(GameObject? pickup)
    {
        GameFactory.CreatePickupSpawnEffect(Transform.Position);
        if (pickup) pickup!.Transform.SetParent(Transform);
    }
}
