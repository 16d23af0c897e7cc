using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A homing ball: flies at the gun-side hero's chest and hurts it on arrival. It fades away after 20 s or
/// when its hero is gone, and a road item in its way stops it at once.
/// </summary>
public sealed class EnergyBall : Behaviour
{
    public const string RoadItemTag = "RoadItem";

    private const float Lifetime = 20f;
    private const float Speed = 10f;
    private const float ArrivalDistance = 0.2f;
    private static readonly Vector3 AimRaise = new(0f, 2f, 0f);

    internal float _timer;
    internal Transform? currentTarget;

    protected override void Start() => currentTarget = GameModel.Player ? GameModel.Player!.Transform : null;

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (!currentTarget || _timer > Lifetime)
        {
            NiceDestroy();
            return;
        }
        var aim = currentTarget!.Position + AimRaise;
        Transform.Position = MathX.MoveTowards(Transform.Position, aim, Speed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, aim) >= ArrivalDistance) return;
        GameModel.DecreaseHealthByAttack(2f * GameRandom.Value * Time.DeltaTime);
        GameModel.OnHealthChangedInvoke();
        GameObject.Destroy(GameObject);
    }

    protected override void OnTriggerEnter(Collider other) => StopAtRoadItem(other);

    protected override void OnTriggerStay(Collider other) => StopAtRoadItem(other);

    private void StopAtRoadItem(Collider other)
    {
        if (other.CompareTag(RoadItemTag)) GameObject.Destroy(GameObject);
    }

    /// <summary>The trail stops and fades on its own while the ball vanishes.</summary>
    public void NiceDestroy()
    {
        foreach (var trail in GameObject.GetComponentsInChildren<ParticleEmitter>())
        {
            if (ReferenceEquals(trail.GameObject, GameObject)) continue;
            trail.Emitting = false;
            trail.GameObject.AddComponent<DestroyAfterTime>();
            trail.Transform.SetParent(null);
        }
        GameObject.Destroy(GameObject);
    }
}
