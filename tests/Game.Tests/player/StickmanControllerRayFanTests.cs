/*
 * Checks which unit EnemyRayFan.EnemyInFront picks for a hero that stands still and looks along
 * +z. Each test lays out boxes and units ahead of it, syncs the physics scene and then asks,
 * without running a frame. Box makes plain colliders that are not units, while TrainingTarget.At
 * makes units with a collider of their own.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class StickmanControllerRayFanTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly Transform _hero = new GameObject("hero").Transform;

    public void Dispose() => _game.Dispose();

    private static GameObject Box(string name, Vector3 at, float height = 0.4f, string tag = GameObject.Untagged)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = new Vector3(1f, height, 1f);
        return go;
    }

    [Theory]
    [InlineData(-9f, true)]
    [InlineData(7f, true)]
    [InlineData(0f, true)]
    [InlineData(-10f, false)]
    [InlineData(8f, false)]
    [InlineData(0.5f, false)]
    public void Seventeen_rays_from_9_below_to_7_above_find_a_unit_only_on_their_lines(float height, bool found)
    {
        // The box reaches 0.2 either side of its centre and the rays lie 1 apart. At 0.5 it spans
        // 0.3 to 0.7 and slips between the rays at 0 and 1; at 8 it begins at 7.8, above the top
        // ray at 7.
        var target = TrainingTarget.At(new Vector3(0f, height, 30f), height: 0.4f);
        Physics.SyncTransforms();
        Assert.Equal(found, EnemyRayFan.EnemyInFront(_hero) == target);
    }

    [Fact]
    public void A_wall_hides_a_unit_a_hit_zone_answers_for_its_unit_and_a_bare_enemy_tag_lets_the_search_go_on()
    {
        var hidden = TrainingTarget.At(new Vector3(0f, 0f, 20f));
        // Spans -1.5 to 1.5, so it stops the ray at 0, the only one that meets the 1.8 high target
        // behind it.
        Box("wall", new Vector3(0f, 0f, 10f), height: 3f);
        Physics.SyncTransforms();
        Assert.Null(EnemyRayFan.EnemyInFront(_hero));

        var unit = new GameObject("unit").AddComponent<TrainingTarget>();
        unit.Transform.Position = new Vector3(0f, 4f, 15f);
        var limb = Box("arm", new Vector3(0f, 4f, 15f), tag: EnemyRayFan.EnemyHitZoneTag);
        // The unit has no collider itself and sits two parents above the arm, so looking only at
        // the direct parent would miss it.
        limb.Transform.SetParent(new GameObject("arms", unit.Transform).Transform);
        Box("decoy", new Vector3(0f, -9f, 5f), tag: EnemyRayFan.EnemyTag); // no unit behind the tag
        Physics.SyncTransforms();

        Assert.Same(unit, EnemyRayFan.EnemyInFront(_hero));
    }

    [Fact]
    public void A_disabled_unit_in_front_counts_as_none_even_with_another_unit_higher_up()
    {
        var first = TrainingTarget.At(new Vector3(0f, -3f, 10f), height: 0.4f);
        TrainingTarget.At(new Vector3(0f, 2f, 10f), height: 0.4f);
        first.Enabled = false;
        Physics.SyncTransforms();

        // Both boxes lie on rays, at -3 and 2. Null shows that the search ends at the disabled
        // lower unit instead of going on upwards.
        Assert.Null(EnemyRayFan.EnemyInFront(_hero));
    }
}
