using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// The gunner soldiers: "Game/EnemyBlue", "Game/EnemyRed" and "Game/EnemyWhite" of the team battle, and the
/// campaign's "Game/EnemyPurple" and "Game/EnemyOrange". Black stick figures wearing their side's colour on
/// the chest and upper arms, with the weapon view of every gun, a wide hit zone for the player's aim, a
/// speech bubble, a flank marker and a body of their own look.
/// </summary>
public static class SoldierAssets
{
    /// <summary>The soldiers' start scale is about 1.6, so a figure of this size stands as tall as the hero.</summary>
    private const float FigureScale = 0.62f;

    private const float Height = 1.8f * FigureScale;

    public sealed record Look(string Path, int Team, Color Band, WeaponTypes Gun);

    // White, purple and orange are a third side, hostile to everyone; the campaign's sit with the reds.
    public static readonly Look[] Looks =
    [
        new("Game/EnemyBlue", 1, FigurePalette.Blue, WeaponTypes.M16),
        new("Game/EnemyRed", 2, FigurePalette.Red, WeaponTypes.Ak47),
        new("Game/EnemyWhite", 3, FigurePalette.White, WeaponTypes.Shotgun),
        new("Game/EnemyPurple", 2, Color.FromBytes(150, 70, 200), WeaponTypes.Uzi),
        new("Game/EnemyOrange", 2, Color.FromBytes(245, 140, 30), WeaponTypes.MachineGun),
    ];

    public static void Register(ContentRegistry registry)
    {
        foreach (var look in Looks)
        {
            registry.AddAsset(look.Path, () => Build(look));
            UnitRig.AddBody(registry, UnitName(look), () => Options(look));
        }
    }

    private static string UnitName(Look look) => look.Path[(look.Path.LastIndexOf('/') + 1)..];

    private static StickFigureOptions Options(Look look)
    {
        WeaponsModel.Init();
        return new StickFigureOptions
        {
            Band = UnitRig.Paint(UnitName(look) + " band", look.Band),
            Scale = FigureScale,
            GunArms = true,
            ShownArms = WeaponsModel.WeaponArmsDict![look.Gun],
        };
    }

    public static GameObject Build(Look look)
    {
        string name = UnitName(look);
        var options = Options(look);
        var root = UnitRig.Root(name, Height, 0.2f);
        var t = root.Transform;
        var figure = UnitRig.Figure(t, options);
        var top = figure.Root.AddComponent<AnimationPlayer>();
        FigureClips.Guns.AddTo(top);
        UnitRig.Shadow(t, 0.8f);

        var hitZone = new GameObject("HitZone", t) { Tag = UnitRig.HitZoneTag };
        hitZone.Transform.LocalPosition = new Vector3(0f, Height * 0.5f, 0f);
        hitZone.Transform.LocalScale = new Vector3(4.27f, 5f, 4.27f);
        var zone = hitZone.AddComponent<BoxCollider>();
        zone.Size = new Vector3(0.3f, Height / 5f * 1.1f, 0.3f);
        zone.IsTrigger = true;
        var drop = new GameObject("WeaponDrop", t);
        drop.Transform.LocalPosition = new Vector3(0.3f, 0.4f, 0.4f);

        var soldier = root.AddComponent<EnemyStickman>();
        soldier._footstepSounds = UnitRig.Footsteps(root);
        soldier.Team = look.Team;
        soldier.BloodType = BloodType.RedBlood;
        soldier.BloodPoints = UnitRig.BloodPoints(t, Height);
        soldier.BloodImpact = Assets.Load(GameFactory.BLOOD_IMPACT);
        soldier._agent = UnitRig.Agent(root, 8f, enabled: false);
        soldier._characterAnimationTop = top;
        soldier._weapon = look.Gun;
        soldier._weaponsView = WeaponRig.Build(t, figure, look.Gun, isPlayer: false);
        soldier._sounds = root.AddComponent<StickmanSounds>();
        soldier._weaponDropPos = drop.Transform;
        soldier._enemyHitZone = hitZone.Transform;
        soldier._friendBubble = FriendBubble.Build(t, Height + 0.5f);
        soldier._headRenderer = figure.Head;
        soldier._flankMarker = new GameObject("FlankMarker", t).Transform;
        soldier._ragdoll = Assets.Load(UnitRig.BodyPath(name));
        return root;
    }
}
