using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A fixed spot that holds one pickup: told by its pickup that it was touched, it waits 10 to 49 s and then
/// fills the spot again. As it starts it puts copies of what it fills with by, so its refills build nothing.
/// </summary>
public abstract class PickupSpawner : Behaviour
{
    // A refill comes 10 s after a touch at the soonest: enough for the first minute of a busy fight.
    protected const int RefillsInStock = 4;

    private Action? _action;
    private readonly Action _empty;
    private float _timer;

    // made once: everything that walks through the pickup tells the spot again
    protected PickupSpawner() => _empty = ActionEmpty;

    /// <summary>Seconds left before the spot is filled again; below 0 while a refill waits.</summary>
    public float Timer => _timer;

    protected override void Start()
    {
        Stock();
        // the sparkle of the hero taking what the spot holds
        Stock(GameFactory.PICKUP, 1);
        StartHolding();
    }

    protected override void Update() => _action?.Invoke();

    public void StartEmpty()
    {
        _timer = GameRandom.RangeInclusive(10, 49);
        _action = _empty;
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

    /// <summary>Puts by copies of the pickups the spot fills with and of the spawn sparkle.</summary>
    protected virtual void Stock() { }

    protected void Stock(string path, int copies)
    {
        if (Assets.Load(path) is { } template) GameObject.World.StockCopies(template, copies);
    }

    protected virtual bool MayRefill() => true;

    /// <summary>Makes a freshly created pickup the spot's child and shows the spawn sparkle.</summary>
    protected void Hold(GameObject? pickup)
    {
        GameFactory.CreatePickupSpawnEffect(Transform.Position);
        if (pickup) pickup!.Transform.SetParent(Transform);
    }
}
