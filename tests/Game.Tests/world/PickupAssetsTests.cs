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
}
