using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>One clip drawn uniformly from a set, through the game's random source.</summary>
internal static class RandomClip
{
    /// <summary>Null for an empty set, which draws nothing.</summary>
    public static AudioClip? From(AudioClip[] clips) =>
        clips.Length == 0 ? null : clips[GameRandom.RangeInclusive(0, clips.Length - 1)];
}
