using Quillmoor.Engine;
using Quillmoor.Game.Content;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

public sealed class BodyCopiesTests : IDisposable
{
    private readonly GameTestWorld _t = new(registry =>
    {
        PlayerAssets.Register(registry);
        EnemyAssets.Register(registry);
    });

    public BodyCopiesTests() => ContentAssets.Register(_t.World);

    public void Dispose() => _t.Dispose();

    // a zombie, the dog, one in a cart, a soldier and a melee stickman
    public static TheoryData<string> Bodies => new(new[] { "EnemyZombie1", "EnemyZombieDog", "EnemyZombieVehi", "EnemyBlue", "EnemyMeleeC" }.Select(UnitRig.BodyPath));

    private GameObject Make(string path, Vector3 at) => GameObject.Instantiate(_t.World.Content.Asset(path), at, Quaternion.Identity)!;

    // The body's speed and every object's local place, frame after frame, from the body's appearing.
    private List<(Vector3, Quaternion, Vector3)> Life(GameObject body, int frames)
    {
        var seen = new List<(Vector3, Quaternion, Vector3)>();
        var parts = body.GetComponentsInChildren<Transform>(includeInactive: true);
        var rigidbody = body.GetComponent<Rigidbody>()!;
        for (int i = 0; i < frames; i++)
        {
            _t.Step();
            seen.Add((rigidbody.Velocity, Quaternion.Identity, Vector3.Zero));
            seen.AddRange(parts.Select(p => (p.LocalPosition, p.LocalRotation, p.LocalScale)));
        }
        return seen;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_that_comes_back_falls_and_goes_as_a_new_one(string path)
    {
        _t.Step(); // past the world's first frame, which runs no fixed step
        var first = Make(path, new Vector3(2f, 5f, 0f));
        var fresh = Life(first, 40);
        first.Transform.LocalScale = new Vector3(3f); // as a unit of another size leaves it
        first.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 9f, 0f);
        int frames = 40;
        for (; frames < EnemyBase.BodySeconds * 60 + 2 && first; frames++) _t.Step();
        Assert.False(first);
        // fixed steps of 1/50 s meet frames of 1/60 s alike every sixth frame: the next life starts as the first did
        for (; frames % 6 != 0; frames++) _t.Step();

        var next = Make(path, new Vector3(2f, 5f, 0f));
        Assert.Same(first, next);
        Assert.Equal(fresh, Life(next, 40));
    }

    [Fact]
    public void A_live_unit_has_its_body_ready_so_its_death_builds_none()
    {
        var template = _t.World.Content.Asset(UnitRig.BodyPath("EnemyZombie1"))!;
        var unit = Make(GameFactory.ENEMY_STICKMAN_PATH + "Zombie1", Vector3.Zero);
        Assert.Equal(1, _t.World.KeptCopies(template));
        _t.Step();
        var other = Make(GameFactory.ENEMY_STICKMAN_PATH + "Zombie1", new Vector3(5f, 0f, 0f));
        Assert.Equal(2, _t.World.KeptCopies(template));

        // one goes without dying: its copy stays kept, spare for the next unit
        GameObject.Destroy(other);
        _t.Step();
        Make(GameFactory.ENEMY_STICKMAN_PATH + "Zombie1", new Vector3(5f, 0f, 0f));
        Assert.Equal(2, _t.World.KeptCopies(template));

        unit.GetComponent<EnemyBase>()!.GetDamage(10f, false);
        Assert.Equal(1, _t.World.KeptCopies(template)); // the body left is a kept one
        Assert.NotNull(GameObject.Find("EnemyZombie1Body(Clone)"));
    }
}
