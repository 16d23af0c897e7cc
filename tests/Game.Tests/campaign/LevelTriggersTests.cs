/*
 * Exercises the level's trigger volumes by putting tagged bodies inside them and running the
 * world. Volume makes a trigger box at a point and Body a small sphere with a tag; a body moved to
 * x = 20 is well clear of the box. Results are read from the static GameModel, from its events, or
 * from the objects the trigger changes.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class LevelTriggersTests : IDisposable
{
    private readonly WorldFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The behaviour is added last, so its position and trigger collider are already in place when
    /// it comes to life.
    /// </summary>
    private static T Volume<T>(Vector3 at) where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(3f);
        return go.AddComponent<T>();
    }

    private static GameObject Body(string tag, Vector3 at)
    {
        var body = new GameObject("Body") { Tag = tag };
        body.Transform.Position = at;
        body.AddComponent<SphereCollider>().Radius = 0.5f;
        return body;
    }

    /// <summary>
    /// The health parts add up to 6 at the start, so the result is 0 until something hurts the
    /// hero.
    /// </summary>
    private static float HealthLost() => 6f - GameModel.HealthParts.Sum();

    [Fact]
    public void The_finish_wins_once_for_the_hero_and_never_for_anyone_else()
    {
        int wins = 0;
        GameModel.OnGameWin += () => wins++;
        Volume<GameFinishTrigger>(new Vector3(0f, 0f, 0f));

        var enemy = Body("Enemy", new Vector3(0f, 0f, 0f));
        _w.Run(0.1f);
        Assert.Equal(0, wins);
        Assert.False(GameModel.EnteredWinTrigger);

        var hero = Body("Player", new Vector3(20f, 0f, 0f));
        // The hero enters, leaves and enters again: a trigger that fired on each entry would count
        // two wins.
        for (int i = 0; i < 2; i++)
        {
            hero.Transform.Position = Vector3.Zero;
            _w.Run(0.1f);
            hero.Transform.Position = new Vector3(20f, 0f, 0f);
            _w.Run(0.1f);
        }

        Assert.Equal(1, wins);
        Assert.True(GameModel.EnteredWinTrigger);
        GameObject.Destroy(enemy);
    }

    [Fact]
    public void A_hurting_floor_takes_about_one_unit_of_health_a_second_from_the_hero_only()
    {
        Volume<GameHealthDecreaseTrigger>(Vector3.Zero);
        Body("Enemy", Vector3.Zero);
        // The enemy stands alone for a full second first, so any loss measured later can only come
        // from the hero's stay.
        _w.Run(1f);
        Assert.Equal(0f, HealthLost(), 3);

        var hero = Body("Player", Vector3.Zero);
        _w.Run(1f);
        hero.Transform.Position = new Vector3(20f, 0f, 0f);
        // Half a second outside must cost nothing more, which keeps the total near 1. The margin
        // of 0.05 allows for a physics step more or less at the edges.
        _w.Run(0.5f);

        Assert.InRange(HealthLost(), 0.95f, 1.05f);
    }

    /// <summary>
    /// The hero loses 1 in both rows, although Amount is 2 and the stay lasts a second. With OnStay
    /// set, health events still keep coming, about fifty in that second, so their number is no
    /// measure of the loss.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 50)]
    public void A_two_sided_volume_hurts_the_hero_once_on_entry_and_an_enemy_as_long_as_it_stays_when_set_to(bool onStay, int healthEvents)
    {
        var volume = Volume<GameEnemyHealthDecreaseTrigger>(Vector3.Zero);
        volume.Amount = 2f;
        volume.OnStay = onStay;
        int changes = 0;
        GameModel.OnHealthChanged += () => changes++;
        var enemy = Body("Enemy", Vector3.Zero).AddComponent<EnemyBase>();
        enemy._health = 10f;
        _w.Random.Push(0.5f);
        Body("Player", Vector3.Zero);

        _w.Run(1f);

        Assert.Equal(1f, HealthLost(), 3);
        Assert.InRange(changes, healthEvents, healthEvents + 2);
        // The enemy loses Amount times the fixed step on entry and, with OnStay, the same again
        // for each step it stays. With a step of 0.02 s that is 0.04 for entry alone and 2.04 for
        // a second's stay.
        float expectedEnemyLoss = onStay ? 2f * (1f + Time.FixedDeltaTime) : 2f * Time.FixedDeltaTime;
        Assert.InRange(10f - enemy._health, expectedEnemyLoss - 0.1f, expectedEnemyLoss + 0.1f);
    }

    [Fact]
    public void A_dummy_sleeps_until_anything_crosses_its_wake_line_then_the_line_goes()
    {
        var dummy = Body("Enemy", new Vector3(10f, 0f, 0f)).AddComponent<TrainingEnemy>();
        var hit = dummy.GetComponent<SphereCollider>()!;
        dummy._colliderHit = hit;
        var wake = Volume<TrainingEnemyActivateTrigger>(Vector3.Zero);
        wake.Enemy = dummy;
        wake.ColliderHit = hit;
        // Nothing touches the line yet, so this shows that both the dummy and its hit collider are
        // held off until the wake-up.
        _w.Run(0.5f);
        Assert.False(dummy.Enabled);
        Assert.False(hit.Enabled);

        // An untagged body is enough, since the wake line does not look at tags.
        Body("Untagged", Vector3.Zero);
        _w.Run(0.1f);

        Assert.True(dummy.Enabled);
        Assert.True(hit.Enabled);
        Assert.False(wake);
    }

    /// <summary>
    /// Counts its presses, so a second press shows up as a number.
    /// </summary>
    private sealed class CountingActivator : SceneButtonActivator
    {
        public int Presses;
        public override void OnPress() => Presses++;
    }

    [Theory]
    [InlineData("Untagged")]
    [InlineData("Enemy")]
    [InlineData("Player")]
    public void A_floor_button_is_pressed_by_anything_that_lands_on_it_and_only_once(string tag)
    {
        var activator = new GameObject("Activator").AddComponent<CountingActivator>();
        var button = Volume<SceneButton>(Vector3.Zero);
        button.Activator = activator;
        var red = new GameObject("Red").AddComponent<MeshRenderer>();
        var green = new GameObject("Green").AddComponent<MeshRenderer>();
        button.RendererRed = red;
        button.RendererGreen = green;
        _w.Run(0.1f);
        Assert.True(red.Enabled);
        Assert.False(green.Enabled);

        var thing = Body(tag, Vector3.Zero);
        _w.Run(0.1f);
        // Taking the body away and bringing it back makes a second landing. It must not press
        // again; by the end the button component itself is gone, while the renderers and the
        // activator live on.
        thing.Transform.Position = new Vector3(20f, 0f, 0f);
        _w.Run(0.1f);
        thing.Transform.Position = Vector3.Zero;
        _w.Run(0.1f);

        Assert.Equal(1, activator.Presses);
        Assert.False(red.Enabled);
        Assert.True(green.Enabled);
        Assert.False(button);
    }

    [Fact]
    public void A_restart_volume_reloads_the_scene_for_the_hero()
    {
        Volume<GameRestartTrigger>(Vector3.Zero);
        // Loads are counted from here because the fixture may already have loaded scenes. The
        // enemy must leave the count alone, the hero must add exactly one, and the active scene
        // must still be the same one.
        int loads = _w.Game.World.ScenesLoaded.Count;
        Body("Enemy", Vector3.Zero);
        _w.Run(0.1f);
        Assert.Equal(loads, _w.Game.World.ScenesLoaded.Count);

        Body("Player", Vector3.Zero);
        _w.Run(0.1f);

        Assert.Equal(loads + 1, _w.Game.World.ScenesLoaded.Count);
        Assert.Equal(WorldFixture.Scene, _w.Game.World.ActiveScene);
    }
}
