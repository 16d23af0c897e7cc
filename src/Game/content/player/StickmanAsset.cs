using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// "Game/Stickman", the gun-side hero: an armed body (gun poses, the weapon view) and an unarmed body
/// (fists), the follow and gun cameras, the turning pad, the front point, the hurt cries and the blows'
/// sounds, a shadow and a ring in the colour of the hero's side.
/// </summary>
public static class StickmanAsset
{
    public const string Path = "Game/Stickman";

    private const float RingSize = 1.5f;

    public static GameObject Build()
    {
        var root = HeroRig.Root("Stickman");
        var hero = root.Transform;

        var armed = StickFigureBuilder.Build("Armed", hero, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.Pistol });
        armed.Root.Transform.LocalPosition = new Vector3(0f, -HeroRig.FeetBelow, 0f);
        var top = armed.Root.AddComponent<AnimationPlayer>();
        FigureClips.Guns.AddTo(top);

        var unarmed = StickFigureBuilder.Build("Unarmed", hero, new StickFigureOptions());
        unarmed.Root.Transform.LocalPosition = new Vector3(0f, -HeroRig.FeetBelow, 0f);
        var melee = unarmed.Root.AddComponent<AnimationPlayer>();
        FigureClips.Fists.AddTo(melee);

        var view = WeaponRig.Build(hero, armed, WeaponTypes.Pistol1, isPlayer: true);
        HeroRig.SetLayer(armed.Root.Transform, HeroRig.HeroLayer);
        HeroRig.SetLayer(unarmed.Root.Transform, HeroRig.HeroLayer);
        var (main, gun) = HeroRig.Cameras(hero);
        var pad = HeroRig.TurningPad(hero);
        var front = new GameObject("FrontPoint", hero);
        front.Transform.LocalPosition = new Vector3(0f, 0f, 4f);
        HeroRig.Shadow(hero);
        var ring = HeroRig.GroundSprite(hero, "TeamRing", RingPicture.Sprite(), RingSize, 0.03f);
        var setter = root.AddComponent<SpritesTeamMaterialSetter>();
        setter.Renderers = [ring];
        setter.Colors = Battlefield.SideColors;

        var sounds = HeroRig.Sounds(root, 1f);
        var controller = root.AddComponent<StickmanController>();
        controller._characterAnimationTop = top;
        controller._characterAnimationMelee = melee;
        controller._weaponsView = view;
        controller._sounds = sounds;
        controller._attackSounds = Blows(hero);
        controller._camera = main;
        controller._stickMainCamera = main;
        controller._stickGunCamera = gun;
        controller._materialSetter = setter;
        controller._frontPoint = front.Transform;
        controller._turningPadHooks = pad;
        return root;
    }

    /// <summary>Two voices for the blows, so quick ones overlap.</summary>
    private static SoundsGroup Blows(Transform hero)
    {
        var holder = new GameObject("AttackSounds", hero);
        var voices = new AudioSource[2];
        for (int i = 0; i < voices.Length; i++) voices[i] = new GameObject("Voice" + i, holder.Transform).AddComponent<AudioSource>();
        var group = holder.AddComponent<SoundsGroup>();
        group._audioSource = voices;
        group._soundClips = ContentClips.All([SoundNames.Punch]);
        return group;
    }
}
