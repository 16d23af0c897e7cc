/*
 * Checks how GameModel's static events are raised: which event each raiser reaches, what state the
 * handlers see, and what happens when handlers are added, removed or destroyed during a raising.
 * Raisers are looked up by name in a table, so the theories can pass plain strings as data. Two
 * tests run the same steps on an ordinary event and on the friendly speech event, through a trio
 * of add, remove and raise delegates.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameModelEventsTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Puts one handler on each event under test, each writing its own event's name, so that a
    /// raiser reaching a wrong or second event leaves an extra entry in the list.
    /// </summary>
    private void ListenToAll()
    {
        GameModel.OnCollectWeapon += w => _heard.Add($"OnCollectWeapon {w}");
        GameModel.OnHealthChanged += () => _heard.Add("OnHealthChanged");
        GameModel.OnGetDamage += a => _heard.Add($"OnGetDamage {a}");
        GameModel.OnKillEnemy += () => _heard.Add("OnKillEnemy");
        GameModel.OnGameOver += () => _heard.Add("OnGameOver");
        GameModel.OnGameWin += () => _heard.Add("OnGameWin");
        GameModel.OnKillStickman += () => _heard.Add("OnKillStickman");
        GameModel.OnKillZombie += () => _heard.Add("OnKillZombie");
        GameModel.OnFriendlySpeech += () => _heard.Add("OnFriendlySpeech");
        GameModel.OnMainMenuSelectItem += () => _heard.Add("OnMainMenuSelectItem");
    }

    /// <summary>
    /// The keys must match the names in the InlineData rows below, since the lookup throws on an
    /// unknown key.
    /// </summary>
    private static readonly Dictionary<string, Action> Raisers = new()
    {
        ["CollectWeaponInvoke"] = () => GameModel.CollectWeaponInvoke(WeaponTypes.Uzi),
        ["OnHealthChangedInvoke"] = GameModel.OnHealthChangedInvoke,
        ["OnGetDamageInvoke"] = () => GameModel.OnGetDamageInvoke(false),
        ["OnKillEnemyInvoke"] = GameModel.OnKillEnemyInvoke,
        ["OnGameOverInvoke"] = GameModel.OnGameOverInvoke,
        ["OnGameWinInvoke"] = GameModel.OnGameWinInvoke,
        ["OnKillStickmanInvoke"] = GameModel.OnKillStickmanInvoke,
        ["OnKillZombieInvoke"] = GameModel.OnKillZombieInvoke,
        ["OnFriendlySpeechInvoke"] = GameModel.OnFriendlySpeechInvoke,
        ["OnMainMenuSelectItemInvoke"] = GameModel.OnMainMenuSelectItemInvoke,
    };

    [Theory]
    [InlineData("CollectWeaponInvoke", "OnCollectWeapon Uzi")]
    [InlineData("OnHealthChangedInvoke", "OnHealthChanged")]
    [InlineData("OnGetDamageInvoke", "OnGetDamage False")]
    [InlineData("OnKillEnemyInvoke", "OnKillEnemy")]
    [InlineData("OnGameOverInvoke", "OnGameOver")]
    [InlineData("OnGameWinInvoke", "OnGameWin")]
    [InlineData("OnKillStickmanInvoke", "OnKillStickman")]
    [InlineData("OnKillZombieInvoke", "OnKillZombie")]
    [InlineData("OnFriendlySpeechInvoke", "OnFriendlySpeech")]
    [InlineData("OnMainMenuSelectItemInvoke", "OnMainMenuSelectItem")]
    public void Each_raiser_reaches_its_own_event_and_no_other(string raiser, string heard)
    {
        ListenToAll();
        Raisers[raiser]();
        Assert.Equal(new[] { heard }, _heard);
    }

    /// <summary>
    /// There is no assertion: the case passes if the call does not throw, as invoking an event with
    /// no handlers would without a null check.
    /// </summary>
    [Theory]
    [MemberData(nameof(RaiserNames))]
    public void Raising_with_no_handler_does_nothing_but_the_extra_work(string raiser) => Raisers[raiser]();

    public static TheoryData<string> RaiserNames => new(Raisers.Keys);

    [Fact]
    public void A_kill_is_counted_before_its_handlers_run()
    {
        // Starts at -1 so that a handler that never ran cannot pass. If the count rose after the
        // handlers, the second raising would leave 1 here and not 2.
        int seen = -1;
        GameModel.OnKillEnemy += () => seen = GameModel.Kills;

        GameModel.OnKillEnemyInvoke();
        GameModel.OnKillEnemyInvoke();

        Assert.Equal(2, seen);
        Assert.Equal(2, GameModel.Kills);
    }

    /// <summary>
    /// Sides 1 and 2 get the ammunition of the weapon taken, even when that is 0 as for the Sniper,
    /// while side 0 keeps the 3 it had.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponTypes.Shotgun, 7f)]
    [InlineData(2, WeaponTypes.M16, 190f)]
    [InlineData(1, WeaponTypes.Sniper, 0f)]
    [InlineData(0, WeaponTypes.Shotgun, 3f)]
    public void Taking_a_weapon_refills_a_gun_side_players_ammunition_after_the_handlers(int side, WeaponTypes weapon, float ammo)
    {
        GameModel.PlayerTeam = side;
        GameModel.Ammo = 3f;
        float seen = -1f;
        // The handler records the ammunition during the event. It still sees the old 3, so a
        // handler that needs the refilled amount cannot read it there.
        GameModel.OnCollectWeapon += _ => seen = GameModel.Ammo;

        GameModel.CollectWeaponInvoke(weapon);

        Assert.Equal(3f, seen);
        Assert.Equal(ammo, GameModel.Ammo);
    }

    // A plain event and the friendly speech, whose handlers are kept in a list of their own: both raise alike.
    public static TheoryData<string> Kept => new() { "OnGameOver", "OnFriendlySpeech" };

    /// <summary>
    /// Outside its own class an event can only be used with += and -=, so it cannot be passed as a
    /// value, and these lambdas stand for it. A name other than OnGameOver selects the friendly
    /// speech.
    /// </summary>
    private static (Action<GameModel.GameAction> Add, Action<GameModel.GameAction> Remove, Action Raise) EventNamed(string name) => name == "OnGameOver"
        ? (h => GameModel.OnGameOver += h, h => GameModel.OnGameOver -= h, GameModel.OnGameOverInvoke)
        : (h => GameModel.OnFriendlySpeech += h, h => GameModel.OnFriendlySpeech -= h, GameModel.OnFriendlySpeechInvoke);

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_raising_calls_the_handlers_attached_when_it_began_in_the_order_they_were_added(string name)
    {
        var (add, remove, raise) = EventNamed(name);
        var order = new List<string>();
        GameModel.GameAction late = () => order.Add("late");
        GameModel.GameAction second = () => order.Add("second");
        // Changes the subscriptions while the event is being raised. The raising in progress still
        // calls second, though it was just removed, and does not call late, though it was just
        // added.
        GameModel.GameAction first = () =>
        {
            order.Add("first");
            remove(second);
            add(late);
        };
        add(first);
        add(second);

        raise();
        Assert.Equal(new[] { "first", "second" }, order);

        order.Clear();
        // After the first raising the handlers are first and late. With first removed, the next
        // raising reaches late alone.
        remove(first);
        raise();
        Assert.Equal(new[] { "late" }, order);
    }

    [Theory]
    [MemberData(nameof(Kept))]
    public void Removing_a_handler_added_twice_takes_the_last_and_removing_a_stranger_changes_nothing(string name)
    {
        var (add, remove, raise) = EventNamed(name);
        var order = new List<string>();
        GameModel.GameAction a = () => order.Add("a");
        GameModel.GameAction b = () => order.Add("b");
        // Trace: twenty b, then a, b, a. Removing a drops the last a. Twenty removals of b then
        // take the b after the remaining a and nineteen from the front group, which leaves b, a.
        for (int i = 0; i < 20; i++) add(b); // past the list's first size
        add(a);
        add(b);
        add(a);
        remove(a);
        // This lambda is a delegate of its own, equal to none of those added, so the removal finds
        // no match and must not throw or shift the others.
        remove(() => order.Add("stranger"));
        for (int i = 0; i < 20; i++) remove(b);

        raise();
        Assert.Equal(new[] { "b", "a" }, order); // each b removed was the last one left
    }

    [Fact]
    public void An_object_destroyed_by_an_earlier_handler_still_hears_that_raising_but_not_the_next()
    {
        // Declared before the lambda that uses it, because the handler captures the variable and
        // so destroys the object assigned to it later.
        GameObject? ally = null;
        GameModel.OnFriendlySpeech += () => GameObject.Destroy(ally);
        ally = new GameObject("Ally");
        var listener = ally.AddComponent<SpeechListener>(); // listens from its OnEnable, after the destroyer

        // The destroyer runs first, yet the listener is still called in this raising, so handlers
        // can run on an object that is already destroyed. On the next raising the count stays at
        // 1.
        GameModel.OnFriendlySpeechInvoke();
        Assert.Equal(1, listener.Heard);

        GameModel.OnFriendlySpeechInvoke();
        Assert.Equal(1, listener.Heard);
    }
}
