namespace Quillmoor.Game;

// The game's events. Behaviours add their handler when enabled and remove it when disabled; raising goes
// through the Invoke operations only. Delegates are immutable, so a raising calls the handlers attached
// when it began: a handler added or removed meanwhile (also by an object destroyed during it) counts
// from the next raising.
public static partial class GameModel
{
    public delegate void GameAction();
    public delegate void DamageAction(bool attack);
    public delegate void CollectWeaponAction(WeaponTypes weaponType);

    public static event CollectWeaponAction? OnCollectWeapon;
    public static event GameAction? OnHealthChanged;
    public static event DamageAction? OnGetDamage;
    public static event GameAction? OnKillEnemy;
    public static event GameAction? OnGameOver;
    public static event GameAction? OnGameWin;
    public static event GameAction? OnKillStickman;
    public static event GameAction? OnKillZombie;
    private static readonly GameActionList FriendlySpeech = new();

    /// <summary>Every soldier listens while it is live, so its handlers are kept in a list that allocates nothing.</summary>
    public static event GameAction? OnFriendlySpeech
    {
        add => FriendlySpeech.Add(value);
        remove => FriendlySpeech.Remove(value);
    }
    public static event GameAction? OnMainMenuSelectItem;

    /// <summary>A listener to <see cref="OnFriendlySpeech"/> is on its way: its handler will find room.</summary>
    internal static void MakeRoomForFriendlySpeech() => FriendlySpeech.MakeRoom();

    /// <summary>Raises <see cref="OnCollectWeapon"/>; afterwards a gun-side player's ammunition is refilled to the weapon's capacity.</summary>
    public static void CollectWeaponInvoke(WeaponTypes weaponType)
    {
        OnCollectWeapon?.Invoke(weaponType);
        if (PlayerTeam == 0) return;
        // The raisers may come before anyone filled the catalogue; filling it twice changes nothing.
        WeaponsModel.Init();
        Ammo = WeaponsModel.WeaponsMaxAmmoDict![weaponType];
    }

    public static void OnHealthChangedInvoke() => OnHealthChanged?.Invoke();

    public static void OnGetDamageInvoke(bool attack) => OnGetDamage?.Invoke(attack);

    /// <summary>Counts the kill, then raises <see cref="OnKillEnemy"/>.</summary>
    public static void OnKillEnemyInvoke()
    {
        Kills += 1;
        OnKillEnemy?.Invoke();
    }

    public static void OnGameOverInvoke() => OnGameOver?.Invoke();

    public static void OnGameWinInvoke() => OnGameWin?.Invoke();

    public static void OnKillStickmanInvoke() => OnKillStickman?.Invoke();

    public static void OnKillZombieInvoke() => OnKillZombie?.Invoke();

    public static void OnFriendlySpeechInvoke() => FriendlySpeech.Invoke();

    public static void OnMainMenuSelectItemInvoke() => OnMainMenuSelectItem?.Invoke();

    private static void ResetEvents()
    {
        OnCollectWeapon = null;
        OnHealthChanged = null;
        OnGetDamage = null;
        OnKillEnemy = null;
        OnGameOver = null;
        OnGameWin = null;
        OnKillStickman = null;
        OnKillZombie = null;
        FriendlySpeech.Clear();
        OnMainMenuSelectItem = null;
    }
}
