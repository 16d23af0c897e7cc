/*
 * Registers the melee stickmen and builds each from its row in Looks. Register gives the registry
 * two entries for a look: the unit, made by Build, and the body it leaves, made through UnitRig.
 * Build puts together the root, figure, weapon and optional shield, then hands them to
 * EnemyStickmanMelee through its fields. Both entries take their name and figure options from the
 * same Look, so the body matches the unit in band colour and scale, and Build finds it under the
 * name Register used.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// The campaign's melee stickmen "Game/EnemyMeleeA" to "Game/EnemyMeleeE" and "Game/EnemyMeleePurple":
/// figures in their own colour with a hand weapon (club, sword or axe), some with a round shield, quicker
/// the later they come. Weapon and shield fall where the stickman dies.
/// </summary>
public static class MeleeAssets
{
    /// <summary>The melee stickman starts at 0.5 to 0.9 of its asset's size; at this scale it averages the hero's height.</summary>
    private const float FigureScale = 1.45f;

    /// <summary>
    /// 1.8 * 1.45 = 2.61 in the root's own units. The capsule and the blood points both use it, so
    /// they stay in step with the figure when FigureScale changes.
    /// </summary>
    private const float Height = 1.8f * FigureScale;

    public enum Arm { Club, Sword, Axe }

    /// <summary>
    /// Band colours the shield as well as the figure, and Speed goes to the navigation agent.
    /// </summary>
    public sealed record Look(string Path, Color Band, Arm Weapon, bool Shield, float Speed);

    /// <summary>
    /// EnemyScenes stands these in this order with spacing centred for six, from x = 6 down to x =
    /// -6, so a seventh row would put its line off centre.
    /// </summary>
    public static readonly Look[] Looks =
    [
        new("Game/EnemyMeleeA", Color.FromBytes(150, 150, 150), Arm.Club, false, 5f),
        new("Game/EnemyMeleeB", Color.FromBytes(70, 160, 70), Arm.Sword, false, 5.5f),
        new("Game/EnemyMeleeC", Color.FromBytes(150, 100, 50), Arm.Axe, true, 5f),
        new("Game/EnemyMeleeD", Color.FromBytes(40, 60, 150), Arm.Sword, true, 6f),
        new("Game/EnemyMeleeE", Color.FromBytes(170, 30, 30), Arm.Axe, false, 6.5f),
        new("Game/EnemyMeleePurple", Color.FromBytes(150, 70, 200), Arm.Sword, true, 7f),
    ];

    private static readonly Color Wood = Color.FromBytes(120, 80, 45);
    private static readonly Color Steel = Color.FromBytes(190, 195, 205);

    public static void Register(ContentRegistry registry)
    {
        // Each pass has its own look variable, so the lambdas keep the look they were made for.
        foreach (var look in Looks)
        {
            registry.AddAsset(look.Path, () => Build(look));
            UnitRig.AddBody(registry, UnitName(look), () => Options(look));
        }
    }

    /// <summary>
    /// "Game/EnemyMeleeA" gives "EnemyMeleeA". A path with no slash comes back whole, as
    /// LastIndexOf then returns -1.
    /// </summary>
    private static string UnitName(Look look) => look.Path[(look.Path.LastIndexOf('/') + 1)..];

    private static StickFigureOptions Options(Look look) =>
        new() { Band = UnitRig.Paint(UnitName(look) + " band", look.Band), Scale = FigureScale };

    public static GameObject Build(Look look)
    {
        string name = UnitName(look);
        var options = Options(look);
        var root = UnitRig.Root(name, Height, 0.35f);
        var t = root.Transform;
        var figure = UnitRig.Figure(t, options);
        var body = figure.Root.AddComponent<AnimationPlayer>();
        FigureClips.Melee.AddTo(body);
        UnitRig.Shadow(t, 1.3f);

        var melee = root.AddComponent<EnemyStickmanMelee>();
        melee._footstepSounds = UnitRig.Footsteps(root);
        // The number the red, purple and orange soldiers carry in SoldierAssets.
        melee.Team = 2;
        melee.BloodType = BloodType.RedBlood;
        melee.BloodPoints = UnitRig.BloodPoints(t, Height);
        melee.BloodImpact = Assets.Load(GameFactory.BLOOD_IMPACT);
        melee._agent = UnitRig.Agent(root, look.Speed, enabled: false);
        melee._headRenderer = figure.Head;
        melee._characterAnimation = body;
        melee._weapon = Weapon(figure.WeaponHolder(ArmTypes.NoWeapon)!, look.Weapon);
        // Looks without a shield (A, B and E) leave this field unset.
        if (look.Shield) melee._shield = Shield(figure.ShieldHolder(ArmTypes.NoWeapon)!, look.Band);
        melee._flankMarker = new GameObject("FlankMarker", t).Transform;
        // Must be the path AddBody registered, here "EnemyMeleeA" plus "Body", so both sides go
        // through BodyPath.
        melee._ragdoll = Assets.Load(UnitRig.BodyPath(name));
        melee._attackSounds = Swings(t);
        return root;
    }

    /// <summary>The weapon's own box is its longest part, so the box collider it gets when it drops fits it.</summary>
    internal static GameObject Weapon(Transform hand, Arm arm)
    {
        switch (arm)
        {
            case Arm.Club:
                // The quarter turn about x lays the cylinder's long y axis along the hand's z, the
                // way the sword and axe already point.
                return UnitRig.Piece("Club", hand, ArtNames.Cylinder, new Vector3(0f, 0f, 0.3f), new Vector3(0.11f, 0.75f, 0.11f), Wood, new Vector3(90f, 0f, 0f));
            case Arm.Sword:
            {
                var blade = UnitRig.Piece("Sword", hand, ArtNames.Box, new Vector3(0f, 0f, 0.42f), new Vector3(0.04f, 0.1f, 0.8f), Steel);
                // A child is scaled by its parent, so these numbers are multiples of the blade's
                // size: the guard sits 0.45 * 0.8 = 0.36 behind the blade's middle and is 6 * 0.04
                // = 0.24 wide.
                UnitRig.Piece("Guard", blade.Transform, ArtNames.Box, new Vector3(0f, 0f, -0.45f), new Vector3(6f, 1.2f, 0.06f), Wood);
                return blade;
            }
            // Takes Axe and also any value added to Arm later, which would show as an axe until it
            // gets its own case.
            default:
            {
                var haft = UnitRig.Piece("Axe", hand, ArtNames.Box, new Vector3(0f, 0f, 0.35f), new Vector3(0.05f, 0.05f, 0.85f), Wood);
                // In the haft's scale again: 2.4 * 0.05 = 0.12 to the side and 0.4 * 0.85 = 0.34
                // towards the tip.
                UnitRig.Piece("Head", haft.Transform, ArtNames.Box, new Vector3(0f, 2.4f, 0.4f), new Vector3(0.6f, 4f, 0.25f), Steel);
                return haft;
            }
        }
    }

    /// <summary>A round shield on the forearm; solid and out of every ray, so it lands on the ground when it drops.</summary>
    private static GameObject Shield(Transform forearm, Color band)
    {
        var shield = UnitRig.Piece("Shield", forearm, ArtNames.Cylinder, new Vector3(0f, 0f, 0.06f), new Vector3(0.55f, 0.05f, 0.55f), band, new Vector3(90f, 0f, 0f));
        shield.Layer = Physics.IgnoreRaycastLayer;
        shield.AddComponent<BoxCollider>();
        // Half the disc's thickness from its middle, 0.5 * 0.05 = 0.025, which puts the boss on
        // the face.
        UnitRig.Piece("Boss", shield.Transform, ArtNames.SmallSphere, new Vector3(0f, 0.5f, 0f), new Vector3(0.3f, 1.5f, 0.3f), Steel);
        return shield;
    }

    private static SoundsGroup Swings(Transform root)
    {
        var holder = new GameObject("Swings", root);
        var group = holder.AddComponent<SoundsGroup>();
        group._soundClips = Player.ContentClips.All([SoundNames.Punch]);
        // The array's length sets how many voices the loop makes. Their pitches are 0.8 and 0.95,
        // so the single punch clip does not sound the same from both.
        group._audioSource = new AudioSource?[2];
        for (int i = 0; i < group._audioSource.Length; i++)
        {
            var voice = holder.AddComponent<AudioSource>();
            voice.Spatial = true;
            voice.Pitch = 0.8f + 0.15f * i;
            group._audioSource[i] = voice;
        }
        return group;
    }
}
