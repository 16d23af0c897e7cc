using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// The clips one animation player of a figure needs, by the names the game plays them by. Built once and
/// shared by every figure; the set's summary in <see cref="FigureClips"/> says which object the player sits on.
/// </summary>
public sealed class ClipSet
{
    private readonly AnimationClip[] _clips;

    internal ClipSet(string name, params AnimationClip[] clips)
    {
        Name = name;
        _clips = clips;
    }

    public string Name { get; }
    public IReadOnlyList<AnimationClip> Clips => _clips;

    public AnimationClip this[string clip] =>
        Array.Find(_clips, c => c.Name == clip) ?? throw new KeyNotFoundException($"clip set '{Name}' has no clip '{clip}'");

    /// <summary>Adds every clip to <paramref name="player"/>; the first of the set becomes its default.</summary>
    public void AddTo(AnimationPlayer player)
    {
        foreach (var clip in _clips) player.AddClip(clip);
    }

    public override string ToString() => Name;
}
