using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>A practice unit for the hero's tests: counts its deaths and, when it breaks, goes at the first.</summary>
public sealed class TrainingTarget : EnemyBase
{
    public int Deaths { get; private set; }
    public bool Breaks { get; set; }
    public float Health => _health;

    public override void OnDie(bool byPlayer)
    {
        Deaths++;
        if (Breaks) GameObject.Destroy(GameObject);
    }

    /// <summary>A person-sized body tagged "Enemy", its origin at the middle like the hero's.</summary>
    public static TrainingTarget At(Vector3 position, int team = 1, float health = 1000f, float height = 1.8f)
    {
        var body = new GameObject("Target") { Tag = "Enemy" };
        body.Transform.Position = position;
        body.AddComponent<BoxCollider>().Size = new Vector3(0.8f, height, 0.8f);
        var target = body.AddComponent<TrainingTarget>();
        target.Team = team;
        target._health = health;
        return target;
    }
}
