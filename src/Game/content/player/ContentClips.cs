using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Player;

/// <summary>The sound library's clips as the world has them; absent where the sounds are not registered (tests).</summary>
internal static class ContentClips
{
    public static AudioClip? Find(string name) => World.Current.Audio.Clips.Find(name);

    /// <summary>The registered ones of <paramref name="names"/>.</summary>
    public static AudioClip[] All(IEnumerable<string> names) =>
        names.Select(Find).OfType<AudioClip>().ToArray();
}
