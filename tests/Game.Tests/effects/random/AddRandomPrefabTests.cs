/*
 * Checks components that attach a randomly chosen prefab to their host on the first step.
 * AddRandomPrefab first draws against a chance and resets the child's local transform, while the
 * melee weapon version always adds one and keeps the prefab's scale. Pushed draws decide both the
 * chance and the choice.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class AddRandomPrefabTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly AssetTemplate _bottle = new("Game/Bottle", () => new GameObject("Bottle"));
    private readonly AssetTemplate _tyre = new("Game/Tyre", () =>
    {
        var tyre = new GameObject("Tyre");
        // A scale other than one shows whether a component resets the prefab's scale or keeps it.
        tyre.Transform.LocalScale = new Vector3(2, 2, 2);
        return tyre;
    });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.049f, true)]
    [InlineData(0.05f, false)]
    public void An_extra_grows_only_when_the_chance_exceeds_the_draw_and_sits_exactly_on_its_host(float draw, bool grows)
    {
        // The first draw is compared with the chance: 0.049 succeeds and 0.05 does not. The second
        // picks the template: 0.9 of 2 is 1.8, so index 1, the tyre.
        _game.Random.Push(draw, 0.9f);
        var host = new GameObject("wreck");
        host.Transform.Position = new Vector3(5, 0, 5);
        host.Transform.Rotation = MathX.Euler(0, 45, 0);
        host.AddComponent<AddRandomPrefab>()._templates = new[] { _bottle, _tyre };
        _game.Step();

        Assert.Equal(grows ? 1 : 0, host.Transform.ChildCount);
        if (!grows) return;
        var extra = host.Transform.GetChild(0);
        Assert.Equal("Tyre(Clone)", extra.Name);
        Assert.Equal(Vector3.Zero, extra.LocalPosition);
        Assert.Equal(Quaternion.Identity, extra.LocalRotation);
        Assert.Equal(Vector3.One, extra.LocalScale);
    }

    [Fact]
    public void A_melee_weapon_keeps_its_own_scale_times_the_multiplier_and_no_turn_of_its_own()
    {
        // One draw is enough here, as no chance is rolled before the choice.
        _game.Random.Push(0.9f);
        var hand = new GameObject("hand");
        hand.Transform.Position = new Vector3(1, 2, 3);
        var adder = hand.AddComponent<AddRandomMeleeWeaponPrefabs>();
        adder._templates = new[] { _bottle, _tyre };
        adder._scaleMultiplier = 1.5f;
        _game.Step();

        var weapon = hand.Transform.GetChild(0);
        Assert.Equal("Tyre(Clone)", weapon.Name);
        Assert.Equal(new Vector3(1, 2, 3), weapon.Position);
        // The tyre's own scale of 2 times the multiplier 1.5 gives 3.
        Assert.Equal(new Vector3(3, 3, 3), weapon.LocalScale);
        Assert.Equal(Quaternion.Identity, weapon.LocalRotation);
    }
}
