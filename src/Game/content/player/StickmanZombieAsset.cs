using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// "Game/StickmanZombie", the zombie-side hero: a zombie figure whose upper body and legs play apart
/// ("Shoot", "Run", "Idle" on each), the follow and gun cameras, the turning pad and deeper hurt cries.
/// </summary>
public static class StickmanZombieAsset
{
    public const string Path = "Game/StickmanZombie";

    /// <summary>One zombie's limbs; the hero always looks the same.</summary>
    private const int LookSeed = 7;

    public static GameObject Build()
    {
        var root = HeroRig.Root("StickmanZombie");
        var hero = root.Transform;

        var figure = StickFigureBuilder.Build("Zombie", hero, new StickFigureOptions { Zombie = new ZombieLook { Seed = LookSeed } });
        figure.Root.Transform.LocalPosition = new Vector3(0f, -HeroRig.FeetBelow, 0f);
        var top = figure.Upper.GameObject.AddComponent<AnimationPlayer>();
        FigureClips.ZombieHeroUpper.AddTo(top);
        var legs = figure.Body.GameObject.AddComponent<AnimationPlayer>();
        FigureClips.ZombieHeroLegs.AddTo(legs);
        HeroRig.SetLayer(figure.Root.Transform, HeroRig.HeroLayer);

        var (main, _) = HeroRig.Cameras(hero);
        var pad = HeroRig.TurningPad(hero);
        HeroRig.Shadow(hero);

        var sounds = HeroRig.Sounds(root, 0.7f);
        var controller = root.AddComponent<StickmanControllerZombie>();
        controller._characterAnimationTop = top;
        controller._characterAnimationLegs = legs;
        controller._sounds = sounds;
        controller._camera = main;
        controller._turningPadHooks = pad;
        return root;
    }
}
