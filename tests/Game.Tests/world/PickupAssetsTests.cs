/*
 * Checks the real pickup, sparkle and sound assets as GameFactory creates them, and how finished
 * copies are reused. The fixture world is built with the pickup content, and the constructor adds
 * the shared content assets before a test asks for a copy. The reuse tests depend on stepping: a
 * destroyed or timed-out copy is handed out again as the same object, and must then behave like a
 * new one.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class PickupAssetsTests : IDisposable
{
    private readonly GameTestWorld _game = new(PickupAssets.Register);

    public PickupAssetsTests() => ContentAssets.Register(_game.World);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_gun_food_and_ammunition_pickup_is_a_trigger_with_its_behaviour()
    {
        // Walks the whole enum, None included, so adding a weapon type without a pickup asset
        // makes this test fail.
        foreach (var gun in Enum.GetValues<WeaponTypes>())
        {
            var pickup = GameFactory.CreateWeaponPickup(gun, Vector3.Zero)!;
            Assert.Equal(gun, pickup.GetComponent<WeaponPickup>()!.WeaponType);
            Assert.True(pickup.GetComponent<SphereCollider>()!.IsTrigger);
        }
        foreach (var food in Enum.GetValues<FoodTypes>())
            Assert.NotNull(GameFactory.CreateFoodPickup(food, Vector3.Zero)!.GetComponent<FoodPickup>());
        foreach (var ammo in Enum.GetValues<AmmoTypes>())
            Assert.NotNull(GameFactory.CreateAmmoPickup(ammo, Vector3.Zero)!.GetComponent<AmmoPickup>());
        Assert.NotNull(GameFactory.CreatePickupEffect(Vector3.Zero));
        Assert.NotNull(GameFactory.CreatePickupSpawnEffect(Vector3.Zero));
        Assert.NotNull(GameFactory.CreateGameObject(AmmoPickup.SoundPath, Vector3.Zero)!.GetComponent<AudioSource>()!.Clip);
        _game.Step();
    }

    public static TheoryData<string, float> Timed => new()
    {
        // path, seconds a copy stays
        { GameFactory.PICKUP, 1f },
        { GameFactory.SPAWN_PICKUP, 1f },
        { AmmoPickup.SoundPath, 2f },
    };

    [Theory]
    [MemberData(nameof(Timed))]
    public void A_finished_sparkle_or_sound_comes_back_for_its_whole_time(string path, float seconds)
    {
        var first = GameFactory.CreateGameObject(path, Vector3.Zero)!;
        Run(seconds + 0.1f);
        // A destroyed object converts to false although the C# reference is not null, which lets
        // the next lines compare it with the new copy.
        Assert.False(first);

        var again = GameFactory.CreateGameObject(path, Vector3.One)!;
        Assert.Same(first, again);
        // Just short of the full time. Had the reused copy kept its old, used-up timer, it would
        // be gone by now; 0.2 s more takes it past the end.
        Run(seconds - 0.1f);
        Assert.True(again);
        Run(0.2f);
        Assert.False(again);
    }

    [Fact]
    public void A_taken_gun_comes_back_as_the_same_gun_under_its_own_name()
    {
        var gun = GameFactory.CreateWeaponPickup(WeaponTypes.Ak47, Vector3.Zero)!;
        // Dirties the name so that the check below proves it is restored on reuse.
        gun.Name += "DROPPED!!";
        GameObject.Destroy(gun);
        // The destruction needs a frame to finish before the copy can be handed out again.
        _game.Step();

        var again = GameFactory.CreateWeaponPickup(WeaponTypes.Ak47, Vector3.One)!;
        Assert.Same(gun, again);
        Assert.Equal("PickupAk47(Clone)", again.Name);
        Assert.Equal(WeaponTypes.Ak47, again.GetComponent<WeaponPickup>()!.WeaponType);
        Assert.Equal(Vector3.One, again.Transform.Position);
    }

    private void Run(float seconds)
    {
        // Rounds, because a product that lands just under a whole number would lose a frame if cut
        // off: 1.1 s is 66 frames.
        for (int i = 0; i < (int)MathF.Round(seconds * 60f); i++) _game.Step();
    }
}
