using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// "Game/Enemy" followed by each kind of the spawn pool: a grey-green (or otherwise undead) hunched figure
/// with uneven limbs, dressed as its kind, on an agent ready to walk, with a bite voice, a murmur and a
/// body of its own look. The dog goes on four legs; the rider sits in a cart.
/// </summary>
public static class ZombieAssets
{
    /// <summary>A zombie starts at 0.4 to 0.5 of its asset's size; at this scale a plain one stands as tall as the hero.</summary>
    private const float FigureScale = 2.2f;

    private const float DogScale = 1.3f;
    private const float CartLift = 0.35f;

    public static void Register(ContentRegistry registry)
    {
        foreach (var kind in ZombieKinds.All)
        {
            registry.AddAsset(kind.Path, () => Build(kind));
            if (kind.Has(ZombieGear.FourLegs))
                UnitRig.AddBody(registry, UnitName(kind), () => DogBody(UnitRig.BodyPath(UnitName(kind)), FigureScale * kind.Size * DogScale, Skin(kind)), falls: false);
            else
                UnitRig.AddBody(registry, UnitName(kind), () => Options(kind, Skin(kind)));
        }
    }

    private static string UnitName(ZombieKind kind) => "Enemy" + kind.Unit;

    private static Material Skin(ZombieKind kind) => UnitRig.Paint(UnitName(kind) + " skin", kind.Skin);

    private static StickFigureOptions Options(ZombieKind kind, Material skin) => new()
    {
        Body = skin,
        Band = kind.Band is { } band ? UnitRig.Paint(UnitName(kind) + " band", band) : null,
        Scale = FigureScale * kind.Size,
        Thickness = kind.Thickness,
        Zombie = new ZombieLook { Hunch = kind.Hunch, Unevenness = kind.Uneven, Seed = (int)kind.Unit },
    };

    public static GameObject Build(ZombieKind kind)
    {
        string name = UnitName(kind);
        float scale = FigureScale * kind.Size;
        var skin = Skin(kind);
        bool dog = kind.Has(ZombieGear.FourLegs);
        float height = (dog ? 1.1f : 1.8f) * scale * (dog ? DogScale : 1f);
        float girth = MathF.Sqrt(kind.Thickness / StickFigureBuilder.LimbThickness);
        var root = UnitRig.Root(name, height, (dog ? 0.3f : 0.16f) * scale * girth);
        var t = root.Transform;

        AnimationPlayer clips;
        if (dog)
        {
            clips = DogFigure.Build(t, scale * DogScale, skin).GetComponent<AnimationPlayer>()!;
        }
        else
        {
            var figure = UnitRig.Figure(t, Options(kind, skin));
            ZombieWear.Dress(figure, kind);
            if (kind.Has(ZombieGear.Vehicle))
            {
                figure.Root.Transform.LocalPosition = new Vector3(0f, CartLift * scale, 0f);
                ZombieWear.Cart(t, scale);
            }
            clips = figure.Root.AddComponent<AnimationPlayer>();
            FigureClips.Zombie.AddTo(clips);
        }
        UnitRig.Shadow(t, height * 0.5f);

        var zombie = root.AddComponent<EnemyStickmanZombie>();
        zombie.Team = 0;
        zombie.BloodType = BloodType.ZombieBlood;
        zombie.BloodPoints = UnitRig.BloodPoints(t, height);
        zombie.BloodImpact = Assets.Load(GameFactory.ZOMBIE_BLOOD_IMPACT);
        zombie.ATTACK_NAMES = kind.AttackNames;
        zombie._agent = UnitRig.Agent(root, kind.Speed, enabled: true);
        zombie._characterAnimation = clips;
        zombie._audioSourceAttack = Voice(root, 1f / kind.Size);
        // The last clip listed is never drawn for a bite: the bites come first.
        zombie._clipsAttack = ContentClips.All([SoundNames.ZombieBite1, SoundNames.ZombieBite2, SoundNames.ZombieMurmur3]);
        zombie._zombieHealth = kind.Health;
        zombie._zombieAttackDamage = kind.Bite;
        zombie._minAttackDist = kind.Range;
        zombie._zombieNotificationName = kind.Notice;
        zombie._ragdoll = Assets.Load(UnitRig.BodyPath(name));

        var murmur = root.AddComponent<ZombieIdleSounds>();
        murmur._audioSource = Voice(root, 0.9f / kind.Size);
        murmur._audioSource.Volume = 0.45f;
        murmur._clips = ContentClips.All(SoundNames.ZombieMurmurs);
        return root;
    }

    private static AudioSource Voice(GameObject root, float pitch)
    {
        var voice = root.AddComponent<AudioSource>();
        voice.Spatial = true;
        voice.MaxDistance = 30f;
        voice.Pitch = pitch;
        return voice;
    }

    /// <summary>A dead dog lies on its side.</summary>
    private static GameObject DogBody(string name, float scale, Material skin)
    {
        var root = RagdollAssets.Limp(name);
        DogFigure.Build(root.Transform, scale, skin).Transform.Find("Body")!.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        return root;
    }
}
