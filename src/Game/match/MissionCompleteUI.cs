using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The mission-complete panel. Shown once per won mission, it books the mission, wears the main weapon
/// (and its stored ammunition when the match ended with another weapon in hand) and leaves for the side
/// selection.
/// </summary>
public sealed class MissionCompleteUI : Behaviour
{
    private const float Wear = 0.1f;

    protected override void Start()
    {
        GameModel.Mission += 1;
        var main = GameModel.GetActiveWeapon();
        GameModel.SetGunCondition(main, GameModel.GetGunCondition(main) - GameRandom.Value * Wear);
        if (GameModel.ActiveWeapon != main)
            GameModel.SetWeaponAmmo(main, GameModel.GetWeaponAmmo(main) - GameRandom.Value * Wear);
        Invoke(LoadGame, 0.1f);
    }

    private void LoadGame() => SceneManager.LoadScene("SelectTeam");
}
