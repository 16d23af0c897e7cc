using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// A campaign level in the level list. A level still locked loses its button, so it cannot be pressed, and
/// greys out; the newest unlocked level turns green.
/// </summary>
public sealed class LevelButton : Behaviour
{
    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 0.5f);
    private static readonly Color Newest = new(0f, 1f, 0f, 1f);

    /// <summary>The level it opens, 1 to 15.</summary>
    public int LevelIndex { get; set; }

    public Image? Image { get; set; }

    /// <summary>Shown on a locked level, for the look.</summary>
    public GameObject? LockMark { get; set; }

    protected override void Start()
    {
        int unlocked = GameModel.LevelUnlocked;
        bool locked = unlocked < LevelIndex;
        if (locked)
        {
            GameObject.Destroy(GetComponent<Button>());
            if (Image) Image!.Color = Locked;
        }
        else if (unlocked == LevelIndex && Image)
        {
            Image!.Color = Newest;
        }
        if (LockMark) LockMark!.SetActive(locked);
    }
}
