using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The scene's music object. It survives scene loads, so a reload or a next level finds it playing and
/// must not start a second one.
/// </summary>
public static class SceneMusic
{
    public const string Name = "Music";

    public static void StartOnce(AssetTemplate? template)
    {
        if (template is null || GameObject.Find(Name) != null) return;
        var music = GameObject.Instantiate(template);
        if (music) music!.Name = template.Name;
    }
}
