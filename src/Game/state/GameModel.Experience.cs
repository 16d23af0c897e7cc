using Quillmoor.Engine;

namespace Quillmoor.Game;

// Experience from kills. The level divides the gain, so each level takes on average 4 × Level kills.
public static partial class GameModel
{
    /// <summary>Experience for one qualifying kill; above 1.0 the player levels up and the overshoot is dropped.</summary>
    public static void AddPlayerXp()
    {
        Xp += GameRandom.Value * 0.5f / Level;
        if (Xp > 1f)
        {
            Xp = 0f;
            Level += 1;
            var banner = NotificationLevelUPUI.Instance;
            if (banner != null) banner.ShowNotification();
        }
    }
}
