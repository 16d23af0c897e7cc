/*
 * Checks what happens when a body touches coins, food, health, ammunition or a gun, and when the
 * spawners bring things back. Tests place a trigger at Spot with WorldFixture.Trigger, step once
 * so it starts, set the hero's state in the static GameModel, and then drop a tagged collider on
 * it with Touch. Where an amount is random, the draw is queued after that first step, right before
 * the touch, so start-up code cannot use it up.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class PickupTests : IDisposable
{
    private static readonly Vector3 Spot = new(5f, 0f, 5f);

    private readonly WorldFixture _w = new();

    /// <summary>
    /// Runs after the fixture has started the game, so this choice of the gun side is not
    /// overwritten by that start.
    /// </summary>
    public PickupTests() => GameModel.PlayerTeam = 1;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Lowering a single part is enough to bring the total health below 1.
    /// </summary>
    private static void Hurt() => GameModel.HealthParts[0] = 0.2f;

    [Fact]
    public void Coins_go_to_the_gun_side_hero_and_stay_for_the_zombie_side_while_the_spawner_counts_down()
    {
        var spawner = WorldFixture.Trigger<WeaponSpawner>("Spawner", new Vector3(50f, 0f, 0f));
        var coin = WorldFixture.Trigger<CoinsPickup>("Coin", Spot, spawner.Transform);
        coin.Coins = 7;
        var before = GameModel.Coins;
        GameModel.PlayerTeam = 0;
        _w.Step();

        _w.Touch(Spot);
        Assert.True(coin);
        Assert.Equal(before, GameModel.Coins);
        // The countdown runs although the coin was not taken: the zombie-side touch already
        // started the spawner's 10 s.
        Assert.Equal(10f, spawner.Timer, 0.5f);

        GameModel.PlayerTeam = 1;
        // The first body is still lying at Spot, so a second one is dropped slightly beside it,
        // now with the hero on the gun side.
        _w.Touch(Spot + new Vector3(0.1f, 0f, 0f));
        Assert.False(coin);
        Assert.Equal(before + 7, GameModel.Coins);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]    // a gain of 0.6
    [InlineData(0.5f, 0.125f, false)] // a gain of 0.45
    public void Food_heals_only_when_it_fills_the_bar_past_the_top(float food, float draw, bool heals)
    {
        WorldFixture.Trigger<FoodPickup>("Food", Spot);
        _w.Step();
        GameModel.Food = food;
        Hurt();
        _w.Random.Push(draw);

        _w.Touch(Spot);

        // The bar is expected full in both rows, even though 0.5 + 0.45 is only 0.95. The sum
        // before capping decides the healing: 0.5 + 0.6 = 1.1 passes the top and heals, 0.95 does
        // not.
        Assert.Equal(1f, GameModel.Food, 3);
        Assert.Equal(heals, GameModel.Health >= 1f);
        Assert.Contains("event [Pickup Food]", _w.Game.Analytics.Calls);
    }

    [Theory]
    [InlineData(0.98f, false)]
    [InlineData(0.99f, true)]
    public void A_health_pack_heals_a_hurt_hero_and_banks_itself_for_a_healthy_one(float health, bool banks)
    {
        var spawner = WorldFixture.Trigger<HealthSpawner>("Spawner", new Vector3(50f, 0f, 0f));
        var pack = WorldFixture.Trigger<HealthPickup>("Pack", Spot, spawner.Transform);
        // The spawner switches this same pack off and on, which is why the tests look at
        // ActiveSelf and not at whether the pack was destroyed.
        spawner.Health = pack.GameObject;
        _w.Step();
        // Setting the parts to one value makes the total equal to it. The limit lies between the
        // two rows: 0.98 counts as hurt and is healed to 1, 0.99 counts as healthy, so the pack is
        // banked and health stays at 0.99.
        Array.Fill(GameModel.HealthParts, health);

        _w.Touch(Spot);

        Assert.Equal(banks ? 1 : 0, GameModel.HealthPacks);
        Assert.Equal(banks ? health : 1f, GameModel.Health, 3);
        Assert.False(pack.GameObject.ActiveSelf);
        Assert.True(spawner.Timer > 0f);
    }

    [Fact]
    public void An_enemy_uses_up_a_health_pack_without_healing_and_the_spawner_brings_it_back()
    {
        var spawner = WorldFixture.Trigger<HealthSpawner>("Spawner", new Vector3(50f, 0f, 0f));
        var pack = WorldFixture.Trigger<HealthPickup>("Pack", Spot, spawner.Transform);
        spawner.Health = pack.GameObject;
        _w.Step();
        // The hero is hurt first, as healing a full bar by mistake would go unnoticed.
        Hurt();

        var enemy = _w.Touch(Spot, "Enemy");
        // Removes the enemy, which would otherwise still be standing there to use up the pack when
        // it returns.
        GameObject.Destroy(enemy);

        Assert.False(pack.GameObject.ActiveSelf);
        Assert.True(GameModel.Health < 1f);
        // Slightly more than the spawner's 10 s wait.
        _w.Run(10.2f);
        Assert.True(pack.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_wall_pack_heals_a_hero_already_standing_in_it_once_it_appears()
    {
        // The order matters: the body has to be in place before the pack exists, so that the pack
        // must notice someone who never walks into it.
        _w.Touch(Spot);
        Hurt();
        WorldFixture.Trigger<WallHealthPickup>("WallPack", Spot);
        _w.Run(0.2f);
        Assert.Equal(1f, GameModel.Health, 3);
        Assert.Equal(0, _w.CountNamed("WallPack"));
    }

    [Theory]
    [InlineData(0f, 200.2f)]
    [InlineData(1f, 300.2f)]
    public void Ammunition_adds_200_to_300_rounds_and_logs_the_food_event(float draw, float added)
    {
        WorldFixture.Trigger<AmmoPickup>("Ammo", Spot);
        _w.Step();
        GameModel.Ammo = 10f;
        _w.Random.Push(draw);

        _w.Touch(Spot);

        // Starting from 10 rounds, a draw of 0 gives 210.2 and a draw of 1 gives 310.2.
        Assert.Equal(10f + added, GameModel.Ammo, 2);
        Assert.Contains("event [Pickup Food]", _w.Game.Analytics.Calls);
        Assert.Equal(1, _w.CountNamed("PickupSoundAmmo" + AssetTemplate.CopySuffix));
    }

    [Fact]
    public void A_gun_pickup_is_collected_and_held()
    {
        var gun = WorldFixture.Trigger<WeaponPickup>("Gun", Spot);
        gun.WeaponType = WeaponTypes.Shotgun;
        WeaponTypes? collected = null;
        // Records the event's argument; it stays null if the event is not raised, and the
        // comparison below then fails.
        GameModel.OnCollectWeapon += w => collected = w;
        _w.Step();

        _w.Touch(Spot);

        Assert.Equal(WeaponTypes.Shotgun, collected);
        Assert.Equal(WeaponTypes.Shotgun, GameModel.ActiveWeapon);
        Assert.Contains("event [Pickup Weapon Shotgun]", _w.Game.Analytics.Calls);
    }

    [Fact]
    public void Weapon_spawners_never_offer_a_pistol_or_the_sniper()
    {
        // Nothing is scripted here, so sixty spawners serve as a sample of the weapons on offer.
        for (var i = 0; i < 60; i++) new GameObject("Spawner").AddComponent<WeaponSpawner>();
        _w.Step();
        foreach (var banned in new[] { WeaponTypes.None, WeaponTypes.Pistol1, WeaponTypes.Pistol2, WeaponTypes.Sniper })
            Assert.Equal(0, _w.CountNamed("Pickup" + banned + AssetTemplate.CopySuffix));
        // Guards against an empty pass: if no spawner had produced anything, the zero counts above
        // would hold too.
        Assert.True(_w.CountNamed("PickupM16" + AssetTemplate.CopySuffix) > 0);
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 50f, false)]
    [InlineData(true, 121f, true)]
    public void Food_and_ammunition_refill_only_with_the_hero_more_than_120_units_away(bool hero, float distance, bool refills)
    {
        var spawner = new GameObject("Spawner").AddComponent<AmmoSpawner>();
        _w.Step();
        if (hero)
        {
            var body = new GameObject("Hero").AddComponent<StickmanController>();
            body.Transform.Position = new Vector3(distance, 0f, 0f);
            GameModel.Player = body;
        }
        // Starts the wait without removing the pickup made at start, so that copy counts as 1 and
        // a refill makes 2. Without a hero there is no refill, whatever the distance.
        spawner.StartEmpty();

        _w.Run(10.2f);

        Assert.Equal(refills ? 2 : 1, _w.CountNamed("PickupAmmoA" + AssetTemplate.CopySuffix));
    }
}
