using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class GameModelEventsTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _game.Dispose();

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

    [Theory]
    [MemberData(nameof(RaiserNames))]
    public void Raising_with_no_handler_does_nothing_but_the_extra_work(string raiser) => Raisers[raiser]();

    public static TheoryData<string> RaiserNames => new(Raisers.Keys);

    [Fact]
    public void A_kill_is_counted_before_its_handlers_run()
    {
        int seen = -1;
        GameModel.OnKillEnemy += () => seen = GameModel.Kills;

        GameModel.OnKillEnemyInvoke();
        GameModel.OnKillEnemyInvoke();

        Assert.Equal(2, seen);
        Assert.Equal(2, GameModel.Kills);
    }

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
        GameModel.OnCollectWeapon += _ => seen = GameModel.Ammo;

        GameModel.CollectWeaponInvoke(weapon);

        Assert.Equal(3f, seen);
        Assert.Equal(ammo, GameModel.Ammo);
    }

    [Fact]
    public void A_raising_calls_the_handlers_attached_when_it_began_in_the_order_they_were_added()
    {
        var order = new List<string>();
        void Late() => order.Add("late");
        void Second() => order.Add("second");
        void First()
        {
            order.Add("first");
            GameModel.OnGameOver -= Second;
            GameModel.OnGameOver += Late;
        }
        GameModel.OnGameOver += First;
        GameModel.OnGameOver += Second;

        GameModel.OnGameOverInvoke();
        Assert.Equal(new[] { "first", "second" }, order);

        order.Clear();
        GameModel.OnGameOver -= First;
        GameModel.OnGameOverInvoke();
        Assert.Equal(new[] { "late" }, order);
    }

    [Fact]
    public void An_object_destroyed_by_an_earlier_handler_still_hears_that_raising_but_not_the_next()
    {
        GameObject? ally = null;
        GameModel.OnFriendlySpeech += () => GameObject.Destroy(ally);
        ally = new GameObject("Ally");
        var listener = ally.AddComponent<SpeechListener>(); // listens from its OnEnable, after the destroyer

        GameModel.OnFriendlySpeechInvoke();
        Assert.Equal(1, listener.Heard);

        GameModel.OnFriendlySpeechInvoke();
        Assert.Equal(1, listener.Heard);
    }
}
