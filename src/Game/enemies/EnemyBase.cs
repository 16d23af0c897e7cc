using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Base of every unit that is not the hero: health, side, current target and blood points. Damage runs
/// <see cref="OnGetDamage"/> and, once health is below 0, <see cref="OnDie"/>; the base keeps no memory of a
/// death, so each unit guards its own. Units think only while the match runs. A unit that wants to be found
/// by others registers itself in <see cref="GameModel.EnemiesList"/>; the base does not.
/// </summary>
public class EnemyBase : Behaviour
{
    /// <summary>Farther than any two units of a scene: the search has no range of its own.</summary>
    private const float SearchDistance = 10000f;

    internal float _health = 1f;

    /// <summary>0 zombies, 1 blue, 2 red; -1 nobody's target.</summary>
    public int Team { get; set; }

    public BloodType BloodType { get; set; }

    /// <summary>Points on the body where blood appears.</summary>
    public Transform[] BloodPoints { get; set; } = [];

    /// <summary>The splash shown where the hero's shots hit, or none.</summary>
    public AssetTemplate? BloodImpact { get; set; }

    /// <summary>
    /// The body the unit leaves at its death, or none for the shared one. A copy is reserved while the unit is
    /// live, so a death in the fight builds no body.
    /// </summary>
    internal AssetTemplate? _ragdoll;

    internal float _minDetectDist = 100f;
    internal Transform? _target;
    internal bool _targetIsPlayer = true;
    internal EnemyBase? _targetEnemyBase;
    internal bool _friendlyToPlayer;

    public bool IsFriendlyToPlayer => _friendlyToPlayer;

    /// <summary>One of the blood points drawn uniformly; the unit's own position when it has none.</summary>
    public Vector3 RandomBloodPoint =>
        BloodPoints.Length == 0 ? Transform.Position : BloodPoints[GameRandom.RangeInclusive(0, BloodPoints.Length - 1)].Position;

    public void SetMinDetectDist(float amount) => _minDetectDist = amount;

    public virtual void OnEnableOverride() { }
    public virtual void OnDisableOverride() { }
    public virtual void OnGetDamage(bool byPlayer) { }
    public virtual void OnDie(bool byPlayer) { }
    public virtual void OnStart() { }
    public virtual void OnUpdate() { }
    public virtual void CreateRagdoll() { }

    protected override void OnEnable()
    {
        if (_ragdoll is not null) GameObject.World.ReserveCopy(_ragdoll);
        OnEnableOverride();
    }

    protected override void OnDisable()
    {
        if (_ragdoll is not null) GameObject.World.ReleaseCopy(_ragdoll);
        OnDisableOverride();
    }

    protected override void Start() => OnStart();

    protected override void Update()
    {
        if (GameModel.GameStarted) OnUpdate();
    }

    /// <summary>
    /// Health goes below 0 for a death: damage of exactly what is left leaves the unit alive.
    /// <paramref name="byPlayer"/>: the hero (or a level's hurting volume) caused it, which earns kill credit.
    /// </summary>
    public void GetDamage(float amount, bool byPlayer)
    {
        _health -= amount;
        OnGetDamage(byPlayer);
        if (_health < 0f) OnDie(byPlayer);
    }

    /// <summary>
    /// The nearest hostile unit, or the hero when it is nearer still; ties keep the earlier one. Finding none
    /// clears the target but keeps the unit last chosen.
    /// </summary>
    public void FindClosestTarget()
    {
        _targetIsPlayer = false;
        var position = Transform.Position;
        var nearest = TargetGrid.Shared.Nearest(this, position, Team, SearchDistance);
        float best = SearchDistance;
        Transform? candidate = null;
        if (nearest is not null)
        {
            candidate = nearest.Transform;
            _targetEnemyBase = nearest;
            best = Vector3.Distance(position, candidate.Position);
        }

        // A plain comparison of sides: a unit of side -1 does consider the hero.
        if (!_friendlyToPlayer && Team != GameModel.PlayerTeam)
        {
            var hero = AnyHero;
            if (hero && Vector3.Distance(position, hero!.Position) < best)
            {
                candidate = hero;
                _targetIsPlayer = true;
            }
        }
        _target = candidate;
    }

    /// <summary>The gun-side hero, or else the zombie-side one, or null.</summary>
    internal static Transform? AnyHero
    {
        get
        {
            if (GameModel.Player) return GameModel.Player!.Transform;
            if (GameModel.PlayerZombie) return GameModel.PlayerZombie!.Transform;
            return null;
        }
    }

    /// <summary>What a ray from 2 units above the feet towards the target meets first, if anything; unlimited, default layers.</summary>
    internal bool RayTowardsTarget(out RaycastHit hit)
    {
        var origin = Transform.Position + new Vector3(0f, 2f, 0f);
        var toTarget = _target!.Position - origin;
        if (toTarget.LengthSquared() < 1e-8f)
        {
            hit = default;
            return false;
        }
        return Physics.Raycast(origin, Vector3.Normalize(toTarget), out hit);
    }

    internal float DistanceToTarget => Vector3.Distance(Transform.Position, _target!.Position);

    /// <summary>Turn about the vertical axis only, pitch and roll dropped.</summary>
    internal void StandUpright() => Transform.EulerAngles = new Vector3(0f, Transform.EulerAngles.Y, 0f);

    /// <summary>
    /// Adds <paramref name="count"/> copies of the pooled asset at <paramref name="path"/> to its pool as the unit comes,
    /// so what the crowd's fighting makes many of at once finds copies waiting.
    /// </summary>
    internal void Bring(string path, int count)
    {
        if (Assets.Load(path) is { } template) GameObject.World.StockCopies(template, count);
    }

    /// <summary>
    /// Builds copies of the pooled asset at <paramref name="path"/> until <paramref name="count"/> wait in its pool:
    /// for what a unit may leave at its death but seldom does, such as a dropped gun.
    /// </summary>
    internal void KeepReady(string path, int count)
    {
        if (Assets.Load(path) is not { } template) return;
        var world = GameObject.World;
        world.StockCopies(template, count - world.KeptCopies(template));
    }

    /// <summary>Seconds a body lies before it goes.</summary>
    public const float BodySeconds = 15f;

    /// <summary>A body left behind vanishes after a while, and keeps the unit's size.</summary>
    internal void LeaveBody(GameObject? body)
    {
        if (!body) return;
        body!.Transform.LocalScale = Transform.LossyScale;
        // the units' own bodies come with their timer; the shared ones get one here
        var timer = body.GetComponent<DestroyAfterTime>();
        if (timer is null) timer = body.AddComponent<DestroyAfterTime>();
        timer.TimerMax = BodySeconds;
    }
}
