using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Bodies left behind at a death: a figure that falls as it appears and then lies still, its player
/// resting on the last pose of the fall.
/// </summary>
public static class RagdollBuilder
{
    /// <summary>A person's body, or a zombie's when <paramref name="options"/> has a zombie look.</summary>
    public static StickFigure Figure(string name, Transform? parent, StickFigureOptions options)
    {
        var figure = StickFigureBuilder.Build(name, parent, options with { GunArms = false, ShownArms = ArmTypes.NoWeapon });
        Fall(figure.Root, options.Zombie is null ? FigureClips.Ragdoll : FigureClips.RagdollZombie);
        return figure;
    }

    public static SpiderFigure Spider(string name, Transform? parent, float scale = 1f, Material? body = null)
    {
        var spider = SpiderBuilder.Build(name, parent, scale, body);
        Fall(spider.Root, FigureClips.SpiderRagdoll);
        return spider;
    }

    private static void Fall(GameObject root, ClipSet clips)
    {
        var player = root.AddComponent<AnimationPlayer>();
        clips.AddTo(player);
        player.Play();
    }
}
